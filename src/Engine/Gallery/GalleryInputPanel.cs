/*
 * Stacks two text fields over two lines of feedback text. The Field helper assembles each input
 * from a touchable box, a text label, a placeholder and a mask; Build then sets the second field's
 * limit and content and wires the events. The feedback labels change only through those events, so
 * Build writes their first texts itself.
 */
using Engine.Maths;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Gallery;

/// <summary>Two text fields (an empty one with a placeholder, a filled one with a limit) and an echo of what is typed.</summary>
internal static class GalleryInputPanel
{
    public const string Name = "InputPanel";

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        var name = Field(body, "NameField", "Type here, Ctrl+V pastes", 0, panel.BodyWidth);
        var limited = Field(body, "LimitedField", "", 66, panel.BodyWidth);
        // The limit is in place before the text arrives; the sample's 12 characters fit within 16.
        limited.characterLimit = 16;
        limited.text = "Xin chào 123";

        var echo = GalleryUi.Label(body, "Echo", "", GalleryStyle.SmallSize, GalleryStyle.Body);
        GalleryUi.Place(echo.rectTransform, 0, 132, panel.BodyWidth, 32);
        // Typed tags such as <b> must show as plain characters in the echo, not style it.
        echo.supportRichText = false;
        var limit = GalleryUi.Label(body, "Limit", "", GalleryStyle.SmallSize, GalleryStyle.Muted);
        GalleryUi.Place(limit.rectTransform, 0, 166, panel.BodyWidth, 32);
        name.onValueChanged.AddListener(v => echo.text = v.Length == 0 ? "typed: (nothing yet)" : "typed: " + v);
        // Ending the edit swaps the prefix to "done:" until the next change brings "typed:" back.
        name.onEndEdit.AddListener(v => echo.text = "done: " + v);
        limited.onValueChanged.AddListener(v => limit.text = $"second field: {v.Length} / {limited.characterLimit} characters");
        echo.text = "typed: (nothing yet)";
        // The text was assigned before the listener was added, so this first count, 12 / 16, has
        // to be written here.
        limit.text = $"second field: {limited.text.Length} / {limited.characterLimit} characters";
    }

    private static InputField Field(RectTransform body, string name, string placeholderText, float y, float width)
    {
        var box = GalleryUi.Box(body, name, GalleryStyle.Control, touchable: true);
        GalleryUi.Place(box.rectTransform, 0, y, width, 56);
        var text = GalleryUi.Label(box.transform, "Text", "", GalleryStyle.BodySize, GalleryStyle.Title);
        GalleryUi.Fill(text.rectTransform, 14, 0, 14, 0);
        // Without wrapping, a long entry stays on one line and runs past the box's edge, where the
        // mask added below cuts it off.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var placeholder = GalleryUi.Label(box.transform, "Placeholder", placeholderText, GalleryStyle.BodySize, GalleryStyle.Muted);
        GalleryUi.Fill(placeholder.rectTransform, 14, 0, 14, 0);
        // Long entries scroll out of the box instead of drawing over the panel.
        box.gameObject.AddComponent<RectMask2D>();
        // The text and placeholder labels share the same insets, so typed text begins exactly
        // where the placeholder stood.
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        var colors = ColorBlock.defaultColorBlock;
        // The tints multiply the box's colour, so values above 1 brighten it; the selected tint is
        // stronger and leans to blue, which tells focus from hover.
        colors.highlightedColor = new Color(1.15f, 1.15f, 1.15f, 1f);
        colors.selectedColor = new Color(1.45f, 1.45f, 1.6f, 1f);
        field.colors = colors;
        return field;
    }
}
