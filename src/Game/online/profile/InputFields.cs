/*
 * Builds a captioned text input in one call: the label and box go on the panel, the text goes
 * inside the box, and the mask and InputField are added to the box's own object, so the returned
 * field moves with the box.
 */
using System.Numerics;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>The labelled text field of the account screens: a label above a rounded box that clips its text.</summary>
public static class InputFields
{
    public static InputField Field(Transform panel, string name, string labelKey, float y, Vector2 size, int limit, InputContentType contentType)
    {
        var label = UiStyle.Label(panel, name + "Label", labelKey, UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(label.rectTransform, new Vector2(size.X, 70), new Vector2(0, y));
        LocalizeHelper.AttachWithThaiFont(label, labelKey);
        var box = UiStyle.RoundedBox(panel, name, size, UiStyle.ButtonEdge);
        // With a height of 120 the box spans y - 170 to y - 50, clear of the 70-high label centred
        // on y.
        box.anchoredPosition = new Vector2(0, y - 110);
        var text = UiStyle.Label(box, "Text", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(text.rectTransform, size - new Vector2(48, 0), Vector2.Zero);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        // Overflowing text runs on past the box's edge, so this mask has to cut it off.
        box.gameObject.AddComponent<RectMask2D>();
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.characterLimit = limit;
        field.contentType = contentType;
        return field;
    }
}
