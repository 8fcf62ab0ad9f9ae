/*
 * Builds the item cell, the currency label, the rows that hold them and the tooltip. Each builder
 * makes the tree and stores its parts in the controller on the root. The two rows start without
 * children: they load the cell or label template by path and keep it in their controller, so those
 * paths must be registered before a row is built. Parts that mark a state, such as level,
 * notification or checked, are created inactive.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using static Game.Core.UI.Widgets.Templates.WidgetParts;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>Builders of the item cell and row, the currency label and row, and the tooltip label.</summary>
internal static class ItemTemplates
{
    /// <summary>
    /// Shared with the item detail screen, which scales it by 1.2, and with the preview row, which
    /// takes its height from it; a change here moves both.
    /// </summary>
    public static readonly Vector2 CellSize = new(200, 200);
    private static readonly Color CellBack = new(0.1f, 0.12f, 0.22f, 1f);
    private static readonly Color SkillRing = new(0.55f, 0.42f, 0.85f, 1f);

    /// <summary>
    /// The registry needs a builder without type arguments, so this overload fixes the plain cell
    /// behaviour.
    /// </summary>
    public static GameObject ItemElement() => ItemElement<ItemElementController>();

    /// <summary>The item cell's layout under a cell behaviour of its own.</summary>
    public static GameObject ItemElement<TCell>() where TCell : ItemElementController, new()
    {
        var root = Root("ItemElement", CellSize);
        var face = RoundedFace(root, CellBack);
        var cell = root.AddComponent<TCell>();
        var button = root.AddComponent<Button>();
        // The border, ring, icon, texts and overlays all ignore raycasts, so a tap anywhere on the
        // cell reaches this face.
        button.targetGraphic = face;
        cell._itemButton = button;

        var itemBorder = UiStyle.RoundedBox(root.transform, "ItemBorder", CellSize, UiStyle.ButtonEdge);
        // Stretching makes the border follow the cell when a copy is resized, as on the detail
        // screen; the skill ring and icon below keep their fixed sizes.
        UiStyle.Stretch(itemBorder.gameObject);
        itemBorder.gameObject.GetComponent<Image>()!.raycastTarget = false;
        cell._itemBorder = itemBorder.gameObject;
        var skillBorder = At(UiStyle.Pill(root.transform, "SkillBorder", CellSize, SkillRing), Center, CellSize);
        skillBorder.gameObject.GetComponent<Image>()!.raycastTarget = false;
        skillBorder.gameObject.SetActive(false);
        cell._skillBorder = skillBorder.gameObject;

        cell._itemBackground = Stretched(root.transform, "Frame", Color.white);
        cell._itemIcon = Picture(root.transform, "Icon", new Vector2(150, 150), Center);
        // The box is 184 wide and ends 10 from the right edge, so it spans x from 6 to 190 and a
        // long amount grows leftwards.
        cell._quantityText = Label(root.transform, "Amount", new Vector2(184, 56), BottomRight, TextAnchor.LowerRight, 40, new Vector2(-10, 6));

        var (level, levelText) = Badge(root.transform, "Level", new Vector2(96, 56), TopLeft, Color.white, new Vector2(-6, 6));
        level.gameObject.SetActive(false);
        cell._levelBackground = level;
        cell._levelText = levelText;

        var notif = At(UiStyle.Pill(root.transform, "Notif", new Vector2(44, 44), UiStyle.Notification), TopRight, new Vector2(44, 44), new Vector2(8, 8));
        notif.gameObject.GetComponent<Image>()!.raycastTarget = false;
        notif.gameObject.SetActive(false);
        cell._notifIcon = notif.gameObject;

        // Created last so that it tints everything beneath it, badges included; at 0.45 alpha the
        // item still shows through.
        var check = Stretched(root.transform, "Checked", UiStyle.WithAlpha(UiStyle.Checked, 0.45f));
        UiStyle.Round(check, UiSprites.Panel);
        check.gameObject.SetActive(false);
        cell._checkedObject = check.gameObject;
        return root;
    }

    public static GameObject ItemPreview()
    {
        // The row leaves its children at their own size. Four cells take 4 * 200 + 3 * 20 = 860 of
        // the 960, while a fifth would need 1080.
        var root = Row("ItemPreview", new Vector2(960, CellSize.Y), 20);
        var show = root.AddComponent<ShowingObjectController>();
        show.ApperType = ShowingObjectController.ApperTypes.Calling;
        show._isRealTime = true;
        var preview = root.AddComponent<ItemPreviewController>();
        // Null when the path yields no cell, so the controller would then have nothing to copy.
        preview._itemTemplate = WidgetTemplates.Load<ItemElementController>(WidgetTemplates.ItemElement);
        return root;
    }

    public static GameObject CurrencyElement()
    {
        var root = Root("CurrencyElement", new Vector2(320, 96));
        var face = PillFace(root, UiStyle.CounterFill);
        var label = root.AddComponent<CurrencyPreviewController>();
        root.AddComponent<Button>().targetGraphic = face;
        // The hidden frame is 96 wide and the 84 icon starts at 6, so the two share a centre. The
        // number starts at 104, just past the frame.
        var frame = Picture(root.transform, "Frame", new Vector2(96, 96), Left);
        frame.gameObject.SetActive(false);
        label._backgroundImage = frame;
        label._icon = Picture(root.transform, "Icon", new Vector2(84, 84), Left, new Vector2(6, 0));
        label._value = Label(root.transform, "Value", new Vector2(210, 80), Left, TextAnchor.MiddleLeft, 40, new Vector2(104, 0));
        return root;
    }

    public static GameObject CurrencyRow()
    {
        var root = Row("CurrencyRow", new Vector2(960, 96), 16);
        // The same controller class serves the single label and the row: here only the template is
        // set, and the icon and value fields stay empty, so code in the controller must allow for
        // both forms.
        var label = root.AddComponent<CurrencyPreviewController>();
        label._currencyTemplate = WidgetTemplates.Load<CurrencyPreviewController>(WidgetTemplates.CurrencyElement);
        return root;
    }

    public static GameObject TooltipElement()
    {
        var root = Root("TooltipElement", new Vector2(640, 110));
        // Face and text both ignore raycasts, so a tooltip shown over a control does not take its
        // taps.
        PillFace(root, UiStyle.WithAlpha(UiStyle.ButtonEdge, 0.92f)).raycastTarget = false;
        var tooltip = root.AddComponent<TooltipElementController>();
        var text = UiStyle.Label(root.transform, "Name", string.Empty, UiStyle.BodySize);
        // The text fills the root, so resizing the tooltip resizes the text area with it.
        UiStyle.Stretch(text.gameObject);
        text.raycastTarget = false;
        tooltip._nameText = text;
        return root;
    }
}
