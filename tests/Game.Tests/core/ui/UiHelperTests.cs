/*
 * Tests UI_CloseWithFade and SliderValueText on a headless host with real canvas, button, slider
 * and text objects. The fade is followed by stepping frames after a click, while the label is
 * compared with the slider value both right after a change and after a frame.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;

namespace Game.Tests.Core.UI;

/// <summary>The close-with-fade button and the slider label at fixed frame steps of a tenth of a second.</summary>
public sealed class UiHelperTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ClosingFadesThePanelOutHidesItAndLeavesItOpaque(float timeScale)
    {
        host.TimeScale = timeScale;
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = GameObject.CreateUI("Panel", canvas.transform);
        var group = panel.AddComponent<CanvasGroup>();
        var closeButton = GameObject.CreateUI("Close", panel.transform).AddComponent<Button>();
        var closer = panel.AddComponent<UI_CloseWithFade>();
        closer._closeButton = closeButton;
        // Gives the closer a frame to start with _closeButton already set; the click below relies
        // on that.
        host.Step();

        closeButton.onClick.Invoke();
        // After 0.2 s the fade is still under way; by 0.4 s the panel is hidden and its alpha is
        // back at 1, so it is not transparent when next shown. The row with time scale 0 demands
        // the same timing.
        host.Step(2);
        Assert.True(panel.activeSelf);
        Assert.InRange(group.alpha, 0.01f, 0.99f);

        host.Step(2);
        Assert.False(panel.activeSelf);
        Assert.Equal(1f, group.alpha);
    }

    [Fact]
    public void TheSliderLabelFollowsTheValueInTheCurrentCulture()
    {
        // Restored in the finally block, or the German decimal comma could leak into later tests.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var slider = GameObject.CreateUI("Volume", canvas.transform).AddComponent<Slider>();
            var text = GameObject.CreateUI("Value", canvas.transform).AddComponent<Text>();
            var labelObject = GameObject.CreateUI("Label", canvas.transform);
            // Kept inactive until slider and text are assigned, so that enabling it can write the
            // first value.
            labelObject.SetActive(false);
            var label = labelObject.AddComponent<SliderValueText>();
            label.slider = slider;
            label.textComp = text;
            slider.value = 0.75f;

            labelObject.SetActive(true);
            Assert.Equal("0,75", text.text);

            // Set before the label started listening: it still shows up once the label starts.
            slider.value = 0.25f;
            host.Step();
            Assert.Equal("0,25", text.text);

            // The label is listening by now, so the text changes at once, without a frame in
            // between.
            slider.value = 0.5f;
            Assert.Equal("0,5", text.text);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
