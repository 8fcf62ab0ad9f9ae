using System.Numerics;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>What the account screens are built of: labelled text fields and the Cancel and accept pair at the panel's foot.</summary>
public static class AccountScreenParts
{
    /// <summary>A Cancel button at the left and the focused accept button <paramref name="acceptName"/> at the right of the panel's foot.</summary>
    public static (Button Close, Button Accept) CloseAndAccept(Transform panel, float panelHeight, string acceptName, string acceptKey)
    {
        float y = -panelHeight / 2 + 40 + UiStyle.ButtonHeight / 2;
        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "button1", 400, focus: false);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(-230, y);
        LocalizeHelper.AttachWithThaiFont(closeLabel, "button1");
        var (accept, _, acceptLabel) = UiStyle.PillButton(panel, acceptName, acceptKey, 400, focus: true);
        ((RectTransform)accept.transform).anchoredPosition = new Vector2(230, y);
        LocalizeHelper.AttachWithThaiFont(acceptLabel, acceptKey);
        return (close, accept);
    }

    /// <summary>A label above a rounded box that clips the typed text.</summary>
    public static InputField Field(Transform panel, string name, string labelKey, float y, Vector2 size, int limit, InputContentType contentType)
    {
        var label = UiStyle.Label(panel, name + "Label", labelKey, UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(label.rectTransform, new Vector2(size.X, 70), new Vector2(0, y));
        LocalizeHelper.AttachWithThaiFont(label, labelKey);
        var box = UiStyle.RoundedBox(panel, name, size, UiStyle.ButtonEdge);
        box.anchoredPosition = new Vector2(0, y - 110);
        var text = UiStyle.Label(box, "Text", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(text.rectTransform, size - new Vector2(48, 0), Vector2.Zero);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        box.gameObject.AddComponent<RectMask2D>();
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.characterLimit = limit;
        field.contentType = contentType;
        return field;
    }
}
