/*
 * Runs the tween shortcuts of images, sliders and scroll views on controls built with UiBuilder,
 * and checks what the control itself shows or reports. The host advances 0.25 s a step, so the
 * one-second tweens are halfway after two steps and done after four.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.UI;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Tests.Tweens;

public sealed class UiTweenTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFillTweenRunsThroughTheImageAndEndsInsideItsRange()
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Bar", new Vector2(540, 960), new Vector2(400, 40));
        image.type = ImageType.Filled;
        image.fillAmount = 0f;

        // The end value of 1.5 is limited to 1 before the tween runs. That is why halfway reads
        // 0.5; limiting only the written values would give 0.75 there.
        image.DOFillAmount(1.5f, 1f).SetEase(Ease.Linear);
        host.Step(2);
        Assert.Equal(0.5f, image.fillAmount, 5);

        host.Step(2);
        Assert.Equal(1f, image.fillAmount);
    }

    [Fact]
    public void ASliderTweenReportsEachStepAndSnapsToWholeUnitsWhenAsked()
    {
        var canvas = UiBuilder.Canvas();
        var slider = UiBuilder.Image(canvas.transform, "Volume", new Vector2(540, 960), new Vector2(600, 40)).gameObject.AddComponent<Slider>();
        slider.maxValue = 10f;
        var reported = new List<float>();
        slider.onValueChanged.AddListener(reported.Add);

        // Three steps of a 0.75 s tween pass 3.33, 6.67 and 10, which snap to 3, 7 and 10.
        // Listeners hear the snapped numbers.
        slider.DOValue(10f, 0.75f, snapping: true).SetEase(Ease.Linear);
        host.Step(3);

        Assert.Equal(new[] { 3f, 7f, 10f }, reported);
        Assert.Equal(10f, slider.value);
    }

    [Fact]
    public void AScrollTweenMovesTheContentFromTheTopToTheBottom()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(600, 800));
        scroll.content!.sizeDelta = new Vector2(0, 2800);
        // One frame lets the scroll view take in the new content size before its position is read.
        host.Step();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);

        // Position 1 is the top and 0 the bottom. Content of 2800 in a view of 800 leaves 2000 to
        // scroll, so halfway the content has moved up by 1000.
        scroll.DOVerticalNormalizedPos(0f, 1f).SetEase(Ease.Linear);
        host.Step(2);
        Assert.Equal(1000f, scroll.content.anchoredPosition.Y, 1);

        host.Step(2);
        Assert.Equal(2000f, scroll.content.anchoredPosition.Y, 1);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void ControlTweensBelongToTheirControlAndDieWithIt()
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Bar", new Vector2(540, 960), new Vector2(400, 40));
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(600, 800));
        image.DOFillAmount(0f, 1f);
        scroll.DONormalizedPos(Vector2.Zero, 1f);
        scroll.DOHorizontalNormalizedPos(1f, 1f);
        Assert.True(DOTween.IsTweening(image));

        // DOKill returns how many tweens it stopped. The count of 1 shows that the two scroll
        // tweens belong to another target.
        Assert.Equal(1, image.DOKill());
        EngineObject.Destroy(scroll.gameObject);
        // The scroll view is destroyed with both its tweens pending. The steps that follow must
        // leave no active tween and no exception in the log.
        host.Step(6);

        Assert.Equal(0, DOTween.TotalActiveTweens());
        Assert.False(host.Log.Contains("Exception"));
    }
}
