/*
 * Lays out two captioned sliders on the left and a radial dial on the right. Caption and Slider
 * build the parts, and a listener on each slider writes its value into the label Caption returned.
 * The volume slider waits for the user, while endless tweens drive the level slider and the dial.
 */
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Gallery;

/// <summary>A slider to drag, a whole-number slider driven by a value tween, and a radial fill driven by a fill tween.</summary>
internal static class GallerySliderPanel
{
    public const string Name = "SliderPanel";

    private const float DialSize = 84f;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        // The dial's 84 units and a gap of 16 are kept free on the right.
        float width = panel.BodyWidth - DialSize - 16;

        var volumeValue = Caption(body, "Volume", 0, width);
        var volume = Slider(body, "VolumeSlider", 30, width, GalleryStyle.Teal);
        // Attached before the value is set, so that setting 0.65 also fills the label, with "65%".
        volume.onValueChanged.AddListener(v => volumeValue.text = $"{v * 100:0}%");
        volume.value = 0.65f;

        var levelValue = Caption(body, "Level", 84, width);
        var level = Slider(body, "LevelSlider", 114, width, GalleryStyle.Purple);
        // The range is set before the tween starts, so its run from 1 to 10 fits inside the
        // limits.
        level.minValue = 1;
        level.maxValue = 10;
        level.wholeNumbers = true;
        level.onValueChanged.AddListener(v => levelValue.text = $"{v:0} / 10");
        level.value = 1;
        // Whole numbers make the knob move in steps although the tween passes through fractions.
        // Yoyo runs it back down, so a full cycle takes 4.8 seconds.
        level.DOValue(10, 2.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var hint = GalleryUi.Label(body, "Hint", "DOValue · DOFillAmount", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(hint.rectTransform, 0, 164, panel.BodyWidth, 36);

        // The dial: a dim full disc under a radial fill that empties and refills like a cooldown.
        var dialBack = GalleryUi.Box(body, "DialBack", GalleryStyle.Control);
        GalleryUi.Place(dialBack.rectTransform, panel.BodyWidth - DialSize, 20, DialSize, DialSize);
        var dial = GalleryUi.Box(dialBack.transform, "Dial", GalleryStyle.Orange);
        // The inset of 6 leaves a rim of the back visible around the dial, which is 72 across.
        GalleryUi.Fill(dial.rectTransform, 6, 6, 6, 6);
        dial.type = ImageType.Filled;
        dial.fillMethod = FillMethod.Radial360;
        dial.fillOrigin = 2;
        // Restart jumps back to the starting fill after each 1.8-second sweep, where Yoyo would
        // refill it gradually.
        dial.DOFillAmount(0f, 1.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        var dialCaption = GalleryUi.Label(body, "DialCaption", "fill", GalleryStyle.SmallSize, GalleryStyle.Muted, TextAnchor.MiddleCenter);
        GalleryUi.Place(dialCaption.rectTransform, panel.BodyWidth - DialSize, 20 + DialSize + 4, DialSize, 30);
    }

    /// <summary>A caption on the left and the value it reports on the right; returns the value label.</summary>
    private static Text Caption(RectTransform body, string caption, float y, float width)
    {
        // Both labels cover the same rectangle; the value's right alignment keeps the two texts
        // apart, provided they are short. The value stays empty until a listener writes to it.
        var label = GalleryUi.Label(body, caption + "Caption", caption, GalleryStyle.BodySize, GalleryStyle.Body);
        GalleryUi.Place(label.rectTransform, 0, y, width, 30);
        var value = GalleryUi.Label(body, caption + "Value", "", GalleryStyle.BodySize, GalleryStyle.Title, TextAnchor.MiddleRight, bold: true);
        GalleryUi.Place(value.rectTransform, 0, y, width, 30);
        return value;
    }

    /// <summary>A slider: a thin track, a fill that follows the value and a round knob; the whole strip takes touches.</summary>
    private static Slider Slider(RectTransform body, string name, float y, float width, Maths.Color color)
    {
        const float height = 40f, knob = 34f;
        // The transparent box is the touch target, so the whole 40-unit height responds and not
        // only the thin track.
        var hit = GalleryUi.Box(body, name, Maths.Color.clear, touchable: true);
        var root = GalleryUi.Place(hit.rectTransform, 0, y, width, height);
        var track = GalleryUi.Box(root, "Track", GalleryStyle.Control);
        // Insets of 14 above and below leave a track 12 high. The side insets of half a knob match
        // the handle area's, so the fill ends under the knob's centre.
        GalleryUi.Fill(track.rectTransform, knob / 2, 14, knob / 2, 14);
        var fill = GalleryUi.Box(track.transform, "Fill", color);
        GalleryUi.Fill(fill.rectTransform);
        // The knob's centre travels within this area, so at either end the knob reaches the
        // strip's edge without passing it.
        var handleArea = GalleryUi.Fill(GalleryUi.Node(root, "HandleArea"), knob / 2, 0, knob / 2, 0);
        var handle = GalleryUi.Disc(handleArea, "Handle", GalleryStyle.Title);
        var handleRect = handle.rectTransform;
        handleRect.anchorMin = new(0, 0);
        handleRect.anchorMax = new(0, 1);
        // The handle stretches vertically with its parent, so its height is given as a difference:
        // 40 - 6 = 34, equal to the width, which keeps the knob round.
        handleRect.sizeDelta = new(knob, -(height - knob));
        var slider = root.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handleRect;
        slider.targetGraphic = handle;
        return slider;
    }
}
