/*
 * Drives UI_JustRotator, QueueObjectShowing and AutoHideGameObject frame by frame on a headless
 * host. Each component is added to an inactive object, set up, and only then activated, so its
 * enable step sees the final fields. The step of 0.125 is exact in binary, so eight frames add up
 * to exactly one second.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI;

namespace Game.Tests.Core.UI;

/// <summary>The spinner, the timed hide and the object switchers at fixed frame steps of an eighth of a second.</summary>
public sealed class MotionHelperTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.125f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANegativeSpeedSpinsClockwiseOneTurnPerHalfSecondEvenWhilePaused()
    {
        host.TimeScale = 0f;
        var go = new GameObject("Ring");
        go.SetActive(false);
        var rotator = go.AddComponent<UI_JustRotator>();
        rotator.SetRotateSpeed(-2f);
        go.SetActive(true);

        var angles = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            host.Step();
            angles.Add(MathF.Round(go.transform.eulerAngles.Z));
        }

        // Two turns a second is a quarter turn per 0.125 s frame, so the negative speed goes from
        // 0 to 270 and is back at 0 on the fourth frame. Time scale is 0, so the movement comes
        // from unscaled time.
        Assert.Equal(new[] { 270f, 180f, 90f, 0f, 270f, 180f }, angles);

        go.SetActive(false);
        host.Step(2);
        Assert.Equal(180f, MathF.Round(go.transform.eulerAngles.Z));
    }

    [Fact]
    public void AQueueShowsItsObjectsInTurnOnEachEnable()
    {
        var go = new GameObject("Queue");
        go.SetActive(false);
        var queue = go.AddComponent<QueueObjectShowing>();
        var items = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            var item = new GameObject("Item" + i);
            item.transform.SetParent(go.transform);
            item.SetActive(false);
            items.Add(item);
        }
        queue.objects = items;

        var shown = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // Each enable shows the next object and each disable hides it again; the fourth enable
            // wraps round to index 0.
            go.SetActive(true);
            shown.Add(items.FindIndex(o => o.activeSelf));
            Assert.Single(items, o => o.activeSelf);
            go.SetActive(false);
            Assert.DoesNotContain(items, o => o.activeSelf);
        }

        Assert.Equal(new[] { 0, 1, 2, 0 }, shown);
    }

    [Fact]
    public void AnEmptyQueueShowsNothing()
    {
        var go = new GameObject("Empty");
        go.SetActive(false);
        go.AddComponent<QueueObjectShowing>();

        go.SetActive(true);
        go.SetActive(false);

        Assert.Empty(host.Log.Entries);
    }

    /// <summary>
    /// A delay of 1 s takes 8 frames of 0.125 s, or 4 at double speed. With game time stopped the
    /// scaled wait never ends (-1), while the realtime one still takes 8.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, 8)]
    [InlineData(false, false, 0f, -1)]
    [InlineData(true, false, 0f, 8)]
    [InlineData(false, true, 2f, 4)]
    public void AnAutoHideWaitsItsTimeOnTheRightClock(bool realtime, bool destroy, float timeScale, int goneAtFrame)
    {
        host.TimeScale = timeScale;
        var go = new GameObject("Effect");
        go.SetActive(false);
        var hide = go.AddComponent<AutoHideGameObject>();
        hide._delayTime = 1f;
        hide._isRealtime = realtime;
        hide._isDestroy = destroy;
        go.SetActive(true);

        int goneAt = -1;
        for (int i = 0; i < 12 && goneAt < 0; i++)
        {
            host.Step();
            // A destroyed object compares equal to null, so that test comes before activeSelf is
            // read.
            if (go == null || !go.activeSelf) goneAt = host.Context.Time.FrameCount;
        }

        Assert.Equal(goneAtFrame, goneAt);
        if (goneAt > 0) Assert.Equal(destroy, go == null);
    }
}
