/*
 * Checks how a timer drives a fill view: the share shown, the reversed image, the end callback,
 * and letting go of the timer on rebinding or hiding. MakeView builds a hidden view with its
 * image, SetView binds it to a timer, and the tests then move time either by stepping the host or
 * by writing CooldownCurrent directly.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

/// <summary>The fill view of a timer at fixed frame steps of a quarter second.</summary>
public sealed class ProgressViewTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };

    public void Dispose() => host.Dispose();

    private ProgressView MakeView(bool isReverse = false)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var go = GameObject.CreateUI("Cooldown", canvas.transform);
        // Hidden while its fields are assigned, so the first test can show that binding and
        // starting a timer makes the object active.
        go.SetActive(false);
        var view = go.AddComponent<ProgressView>();
        view.image = go.AddComponent<Image>();
        view.isReverse = isReverse;
        return view;
    }

    [Theory]
    [InlineData(false, 0.7f)]
    [InlineData(true, 0.3f)]
    public void ATimerInALongerSpanFillsItsLastStretchAndCallsBackOnce(bool isReverse, float imageAtStart)
    {
        var view = MakeView(isReverse);
        int calls = 0;
        view.callback = () => calls++;

        // A 30 second timer in a span of 0 to 100 begins at (100 - 30) / 100 = 0.7, and 15 seconds
        // later stands near 0.85.
        var timer = ThreadService.Timer(null, 30f, startTime: 0, endTime: 100).Subscribe(null).SetView(view).Start();

        Assert.True(view.gameObject.activeSelf);
        Assert.Equal(0.7f, view.FillAmount, 4);
        // Reversal changes only the image, 1 - 0.7 = 0.3, while FillAmount stays 0.7 in both
        // cases.
        Assert.Equal(imageAtStart, view.image!.fillAmount, 4);

        host.StepSeconds(15f);
        Assert.InRange(view.FillAmount, 0.84f, 0.86f);
        Assert.Equal(0, calls);

        host.StepSeconds(16f);
        Assert.Equal(1f, view.FillAmount, 4);
        Assert.Equal(1, calls);

        // The callback belongs to the first run only: a full second run leaves the count at 1.
        timer.Restart();
        host.StepSeconds(31f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AReboundViewNoLongerFollowsItsFirstTimer()
    {
        var view = MakeView();
        var first = ThreadService.Timer(null, 10f).SetView(view);
        var second = ThreadService.Timer(null, 20f).SetView(view);

        // Would give 5 / 10 = 0.5 if the first timer were still bound.
        first.CooldownCurrent.Value = 5f;
        Assert.Equal(0f, view.FillAmount);

        second.CooldownCurrent.Value = 5f;
        Assert.Equal(0.25f, view.FillAmount, 4);

        // Hidden, the view lets go of its timer.
        view.gameObject.SetActive(false);
        second.CooldownCurrent.Value = 10f;
        Assert.Equal(0.25f, view.FillAmount, 4);
    }
}
