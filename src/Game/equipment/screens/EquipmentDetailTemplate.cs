/*
 * Builds the equipment detail screen in code as a tree of UI objects and hands the finished parts
 * to an EquipmentItemDetailController through its fields. Register ties Build to the screen's
 * template name, so the tree is made when the registry calls for it. Build works from the root
 * down: panel, item header, effect and part columns, sockets, scroll cost, then the buttons.
 * StatRow and Socket make the repeated pieces, and the row template must exist before the scroll
 * cost is copied from it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Heroes.Screens;
using Game.Shell.Tutorial.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Equipment.Screens.EquipmentScreenParts;

namespace Game.Equipment.Screens;

/// <summary>Builds "screen_equipment_detail": the piece's cell, name, rarity and slot level, its effect rows, its set
/// part, the sockets "Socket0" … "Socket2", the scroll cost, and the buttons "tut_equipment_equip" (equip),
/// "Unequip", "Upgrade" (tap or hold, with its coin price), the max marker "UpgradeMax" and "CloseItemDetail".</summary>
public static class EquipmentDetailTemplate
{
    /// <summary>
    /// Serves both as the registry key and as the name of the root object, so the two cannot drift
    /// apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.EquipmentDetail);
    public const string EquipButtonName = TutorialObjectNames.EquipmentEquip;
    public const string UnequipButtonName = "Unequip";
    public const string UpgradeButtonName = "Upgrade";
    public const string UpgradeMaxName = "UpgradeMax";
    public const string CloseButtonName = "CloseItemDetail";
    public const string EquipKey = "equip_item";
    public const string UnequipKey = "unequip_item";
    public const string UpgradeKey = "upgrade";
    public const string MaxKey = "max";
    public const string CloseKey = "boss_chest_close";

    /// <summary>
    /// Socket names count from zero and match the index in _jewelPreview: SocketName(2) gives
    /// "Socket2".
    /// </summary>
    public static string SocketName(int socket) => "Socket" + socket.ToString(CultureInfo.InvariantCulture);

    private static readonly Vector2 PanelSize = new(1000, 1640);
    private const float RowWidth = 900;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<EquipmentItemDetailController>();
        screen.FeatureType = Features.EquipmentDetail;
        screen.MainUI = panel;
        screen._itemName = title;

        var close = Button(panel, CloseButtonName, CloseKey, new Vector2(-340, 620), 220);
        var cell = ItemTemplates.ItemElement();
        cell.name = "ItemView";
        cell.transform.SetParent(panel, false);
        ((RectTransform)cell.transform).anchoredPosition = new Vector2(-300, 440);
        screen._itemView = cell.GetComponent<ItemElementController>();
        screen._itemRarity = HeroScreenParts.Text(panel, "Rarity", new Vector2(560, 70), new Vector2(160, 500), UiStyle.BodySize, TextAnchor.MiddleLeft);
        screen._itemLevel = HeroScreenParts.Text(panel, "Level", new Vector2(560, 70), new Vector2(160, 410), UiStyle.BodySize, TextAnchor.MiddleLeft);

        // The row hangs under the root, outside the panel and its columns, and StatRow leaves it
        // inactive, so it serves only as a source for copies.
        screen._statInforTemplate = StatRow(root.transform, "StatRow");
        screen._effectInforParent = HeroScreenParts.ScrollColumn(panel, "Effects", new Vector2(920, 400), new Vector2(0, 110), 4);
        screen._partTitle = HeroScreenParts.Text(panel, "PartTitle", new Vector2(900, 60), new Vector2(0, -130), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        screen._partInforParent = HeroScreenParts.ScrollColumn(panel, "Part", new Vector2(920, 140), new Vector2(0, -240), 4);

        var sockets = Block(panel, "SocketPanel", new Vector2(900, 170), new Vector2(0, -410));
        screen._socketPanel = sockets.gameObject;
        screen._jewelPreview = new JewelElementController?[JewelManager.LimitJewelSlot];
        for (int i = 0; i < JewelManager.LimitJewelSlot; i++)
        {
            // The loop index sets name, place and array slot together. Sockets stand 200 apart:
            // indexes 0, 1 and 2 land at x -200, 0 and 200.
            var socket = Socket(sockets, SocketName(i), new Vector2(-200 + i * 200, 0));
            screen._jewelPreview[i] = socket;
        }

        var costPanel = Block(panel, "UpgradeResourcePanel", new Vector2(900, 70), new Vector2(0, -540));
        screen._upgradeResourcePanel = costPanel.gameObject;
        var cost = EngineObject.Instantiate(screen._statInforTemplate.gameObject, costPanel);
        cost.name = "ScrollCost";
        // The copy comes from an inactive row and would stay hidden without this.
        cost.SetActive(true);
        screen._currencyPreview = cost.GetComponent<EquipmentStatInforController>();

        var buttons = Block(panel, "ButtonPanel", new Vector2(960, 160), new Vector2(0, -680));
        screen._buttonPanel = buttons.gameObject;
        // Equip and unequip share one position and size, so only one of them should be active at a
        // time; Build itself hides neither.
        screen._equipButon = Button(buttons, EquipButtonName, EquipKey, new Vector2(-230, 0), 400, focus: true);
        screen._unequipButton = Button(buttons, UnequipButtonName, UnequipKey, new Vector2(-230, 0), 400);
        var (upgrade, upgradeLabel) = HeroScreenParts.Button(buttons, UpgradeButtonName, UpgradeKey, new Vector2(230, 0), 420, focus: true);
        var labelRect = (RectTransform)upgradeLabel.transform;
        // The label is anchored to the upper half of the button, from half height to the top, and
        // zero offsets make it fill that area exactly. This leaves the lower half for the price,
        // which is moved down by 28.
        labelRect.anchorMin = new Vector2(0, 0.5f);
        labelRect.anchorMax = new Vector2(1, 1);
        labelRect.offsetMin = labelRect.offsetMax = Vector2.Zero;
        upgradeLabel.resizeTextMaxSize = UiStyle.SmallSize;
        var price = HeroesTemplate.PriceLabel(upgrade.transform, "UpgradePrice", new Vector2(0.7f, 0.7f));
        price.gameObject.SetActive(true);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(0, -28);
        // The price is part of the button's face: presses go to the button.
        foreach (var graphic in price.gameObject.GetComponentsInChildren<Graphic>()) graphic.raycastTarget = false;
        // The price label brings its own Button component, which must be present here; disabling
        // it leaves the upgrade button as the one control that reacts.
        price.GetComponent<Button>()!.enabled = false;
        screen._upgradeCurrency = price;
        screen._upgradeButton = upgrade;
        screen._notifObject = HeroScreenParts.Badge((RectTransform)upgrade.transform, "UpgradeBadge");
        // Takes the same place as the upgrade button and starts hidden; showing it while that
        // button is active would make the two overlap.
        var max = UiStyle.Pill(buttons, UpgradeMaxName, new Vector2(420, 130), UiStyle.ButtonEdge);
        max.anchoredPosition = new Vector2(230, 0);
        HeroScreenParts.Caption(max, "Label", MaxKey, new Vector2(400, 110), Vector2.Zero, UiStyle.BodySize);
        max.gameObject.SetActive(false);
        screen._maxButton = max.gameObject;

        // The close button is passed on only here, once the controller's fields are filled.
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>The effect row: an icon and a rich text line.</summary>
    public static EquipmentStatInforController StatRow(Transform parent, string name)
    {
        var row = UiStyle.Box(parent, name, new Vector2(RowWidth, 64), UiStyle.CounterFill);
        HeroScreenParts.Height(row.gameObject, 64);
        var item = row.gameObject.AddComponent<EquipmentStatInforController>();
        // Offsets run from the row's centre. With a width of 900 the icon sits at x -414, and the
        // text is 810 wide and shifted right by 36, so it starts clear of the icon.
        item._icon = HeroScreenParts.Image(row, "Icon", new Vector2(52, 52), new Vector2(-RowWidth / 2 + 36, 0));
        item._content = HeroScreenParts.Text(row, "Content", new Vector2(RowWidth - 90, 62), new Vector2(36, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        // Best fit gets equal lower and upper limits, so the text has no range to shrink or grow
        // in and stays at SmallSize.
        item._content.resizeTextForBestFit = true;
        (item._content.resizeTextMinSize, item._content.resizeTextMaxSize) = (UiStyle.SmallSize, UiStyle.SmallSize);
        // Returned inactive; whoever copies or uses the row has to activate it.
        row.gameObject.SetActive(false);
        return item;
    }

    /// <summary>A socket cell with its lock and swap highlight, scaled to 150.</summary>
    public static JewelElementController Socket(Transform parent, string name, Vector2 at, float scale = 0.75f)
    {
        var cell = ItemTemplates.ItemElement<JewelElementController>();
        cell.name = name;
        cell.transform.SetParent(parent, false);
        ((RectTransform)cell.transform).anchoredPosition = at;
        // Scaling the whole cell also scales the highlight and lock added below, so their sizes
        // are given in unscaled units. At 0.75 the 90-wide lock shows about 68 wide.
        cell.transform.localScale = new System.Numerics.Vector3(scale, scale, 1);
        var socket = cell.GetComponent<JewelElementController>()!;
        // The highlight is 24 larger than the cell on both axes, which leaves a rim of 12 on each
        // side. As first sibling it draws behind the cell's other children, so it frames them
        // instead of covering them.
        var highlight = UiStyle.RoundedBox(cell.transform, "Highlight", ItemTemplates.CellSize + new Vector2(24), UiStyle.WithAlpha(UiStyle.LoadingFill, 0.55f));
        highlight.gameObject.GetComponent<Image>()!.raycastTarget = false;
        highlight.SetAsFirstSibling();
        highlight.gameObject.SetActive(false);
        socket._highLightObject = highlight.gameObject;
        // Added after the cell's own children, so it draws over them. Lock, keyhole and highlight
        // take no raycasts, which lets a tap on them reach the cell. Lock and highlight both start
        // hidden, and the socket controller holds them for switching.
        var lockMark = UiStyle.Pill(cell.transform, "Lock", new Vector2(90, 90), UiStyle.PanelBorder);
        lockMark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var hole = UiStyle.Box(lockMark, "Keyhole", new Vector2(20, 46), UiStyle.ButtonEdge);
        hole.gameObject.GetComponent<Image>()!.raycastTarget = false;
        lockMark.gameObject.SetActive(false);
        socket._lockIcon = lockMark.gameObject;
        return socket;
    }
}
