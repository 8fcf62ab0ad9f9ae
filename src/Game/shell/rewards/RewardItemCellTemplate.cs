/*
 * Assembles one square item cell whose parts scale from a single size, and hands them to an
 * ItemElementController that displays the item. The layers are added back to front: frame, rarity
 * fill, icon, amount. The finished cell is switched off, so it acts only as a pattern to copy.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;

namespace Game.Shell.Rewards;

/// <summary>Builds the hidden item cell that reward rows copy: rarity frame, icon and amount, tappable.</summary>
public static class RewardItemCellTemplate
{
    public static ItemElementController Build(Transform parent, float size)
    {
        var root = UiStyle.Box(parent, "ItemCell", new Vector2(size, size), UiStyle.ButtonEdge).gameObject;
        var frame = root.GetComponent<Image>()!;
        var button = root.AddComponent<Button>();
        button.targetGraphic = frame;

        // At size 200 the fill is 192, leaving 4 of the frame visible on each side, and the icon
        // is 140.
        var background = UiStyle.Box(root.transform, "Rarity", new Vector2(size - 8, size - 8), UiStyle.PanelFill);
        var icon = UiStyle.Box(root.transform, "Icon", new Vector2(size * 0.7f, size * 0.7f), UiStyle.TextLight);
        var amount = UiStyle.Label(root.transform, "Amount", "", UiStyle.SmallSize, TextAnchor.LowerRight);
        // Stretching must come first: on a stretched rect the size set next is relative to the
        // parent, so -12 and -8 shrink the label instead of giving it a negative size.
        UiStyle.Stretch(amount.gameObject);
        ((RectTransform)amount.transform).sizeDelta = new Vector2(-12, -8);

        var cell = root.AddComponent<ItemElementController>();
        cell._itemBackground = background.gameObject.GetComponent<Image>();
        cell._itemIcon = icon.gameObject.GetComponent<Image>();
        cell._quantityText = amount;
        cell._itemButton = button;
        root.SetActive(false);
        return cell;
    }
}
