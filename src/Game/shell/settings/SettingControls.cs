using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Shell.Settings;

/// <summary>Builder parts of the settings screens: localized labels, pill buttons, slider and switch rows, a text field.</summary>
/// <remarks>Every part is placed by its centre, in canvas units from the centre of its parent.</remarks>
internal static class SettingControls
{
    public const float RowHeight = 130;

    private static readonly Color Track = new(0.08f, 0.1f, 0.16f, 1f);

    public static Text Label(Transform parent, string name, string key, Vector2 size, Vector2 at,
        TextAnchor alignment = TextAnchor.MiddleLeft, int fontSize = UiStyle.BodySize)
    {
        var label = UiStyle.Label(parent, name, key, fontSize, alignment);
        UiStyle.Place(label.rectTransform, size, at);
        FitInside(label, fontSize);
        if (key.Length > 0) LocalizeHelper.AttachWithThaiFont(label, key);
        return label;
    }

    public static Button Button(Transform parent, string name, string key, float width, Vector2 at, bool focus = false)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, key, width, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        // Clear of the pill's rounded ends, so a long word shrinks or wraps before it touches them.
        label.rectTransform.sizeDelta = new Vector2(-2 * LabelInset, -12);
        FitInside(label, UiStyle.BodySize);
        if (key.Length > 0) LocalizeHelper.AttachWithThaiFont(label, key);
        return button;
    }

    /// <summary>How far a button's label keeps from the pill's ends.</summary>
    public const float LabelInset = 22;

    // Texts run longer in some languages: a label wraps and shrinks to fit its box, never below the smallest readable size.
    private static void FitInside(Text label, int size)
    {
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = UiStyle.SmallSize;
        label.resizeTextMaxSize = size;
    }

    /// <summary>A caption on the left and a 0 to 1 slider on the right; the whole strip takes the drag.</summary>
    public static Slider SliderRow(Transform parent, string name, string key, float width, Vector2 at)
    {
        float captionWidth = width * 0.38f, sliderWidth = width - captionWidth - 20;
        Label(parent, name + "Caption", key, new Vector2(captionWidth, RowHeight), at + new Vector2(-width / 2 + captionWidth / 2, 0));
        const float height = 90, knob = 80;
        var hit = UiStyle.Box(parent, name, new Vector2(sliderWidth, height), UiStyle.WithAlpha(Track, 0f));
        hit.anchoredPosition = at + new Vector2(width / 2 - sliderWidth / 2, 0);
        var track = UiStyle.Pill(hit, "Track", new Vector2(sliderWidth - knob, 28), Track);
        var fill = UiStyle.Pill(track, "Fill", Vector2.Zero, UiStyle.FocusButton);
        UiStyle.Stretch(fill.gameObject);
        var handleArea = GameObject.CreateUI("HandleArea", hit);
        var areaRect = (RectTransform)handleArea.transform;
        areaRect.anchorMin = Vector2.Zero;
        areaRect.anchorMax = Vector2.One;
        areaRect.sizeDelta = new Vector2(-knob, 0);
        var handle = UiStyle.Pill(handleArea.transform, "Handle", new Vector2(knob, knob), UiStyle.PanelBorder);
        handle.anchorMin = new Vector2(0, 0.5f);
        handle.anchorMax = new Vector2(0, 0.5f);
        var slider = hit.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handle.gameObject.GetComponent<Image>();
        return slider;
    }

    /// <summary>A check box with its caption beside it; the whole row takes the tap.</summary>
    public static Toggle ToggleRow(Transform parent, string name, string key, float width, Vector2 at)
    {
        var row = UiStyle.Box(parent, name, new Vector2(width, RowHeight - 10), UiStyle.WithAlpha(UiStyle.ButtonEdge, 0.35f));
        row.anchoredPosition = at;
        var box = UiStyle.RoundedBox(row, "Box", new Vector2(88, 88), UiStyle.ButtonEdge);
        box.anchoredPosition = new Vector2(-width / 2 + 64, 0);
        var check = UiStyle.RoundedBox(box, "Check", new Vector2(60, 60), UiStyle.Checked);
        Label(row, "Caption", key, new Vector2(width - 150, RowHeight - 10), new Vector2(55, 0));
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box.gameObject.GetComponent<Image>();
        toggle.graphic = check.gameObject.GetComponent<Image>();
        return toggle;
    }

    /// <summary>A single-line text box with a localized placeholder.</summary>
    public static InputField Field(Transform parent, string name, string placeholderKey, Vector2 size, Vector2 at, int characterLimit)
    {
        var box = UiStyle.RoundedBox(parent, name, size, UiStyle.ButtonEdge);
        box.anchoredPosition = at;
        var text = UiStyle.Label(box, "Text", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(text.rectTransform, size - new Vector2(48, 0), Vector2.Zero);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var placeholder = Label(box, "Placeholder", placeholderKey, size - new Vector2(48, 0), Vector2.Zero);
        placeholder.color = UiStyle.WithAlpha(UiStyle.TextLight, 0.45f);
        box.gameObject.AddComponent<RectMask2D>();
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        field.characterLimit = characterLimit;
        return field;
    }
}
