using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>A pill button whose label becomes a gem price beside the gem's disc.</summary>
public static class GemPriceLabel
{
    /// <summary>The price on a wide button: a large disc left of the middle, the number right of it.</summary>
    public static CurrencyPreviewController On(Button button, Text label) => On(button, label, 84, -62, new Vector2(150, 100), 62);

    /// <summary>The price with the disc of <paramref name="iconSide"/> at <paramref name="iconX"/> and the number in
    /// <paramref name="labelSize"/> at <paramref name="labelX"/>, both from the face's middle.</summary>
    public static CurrencyPreviewController On(Button button, Text label, float iconSide, float iconX, Vector2 labelSize, float labelX)
    {
        var face = label.transform.parent!;
        var icon = GameObject.CreateUI("Icon", face).AddComponent<Image>();
        UiStyle.Place((RectTransform)icon.transform, new Vector2(iconSide, iconSide), new Vector2(iconX, 0));
        icon.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.Gem);
        icon.raycastTarget = false;
        var rect = (RectTransform)label.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        UiStyle.Place(rect, labelSize, new Vector2(labelX, 0));
        label.alignment = TextAnchor.MiddleLeft;
        label.raycastTarget = false;
        var preview = button.gameObject.AddComponent<CurrencyPreviewController>();
        preview._icon = icon;
        preview._value = label;
        return preview;
    }
}
