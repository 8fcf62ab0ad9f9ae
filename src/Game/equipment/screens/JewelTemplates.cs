/*
 * Builds the jewel page and the jewel detail screen in code and hands their controllers the parts
 * they work with. BuildPage fills an existing page and returns its controller, using Row for the
 * list's template and Panel for the worn piece's panel. BuildDetail makes a separate screen root,
 * and Register gives that builder to the template registry. The code here sets only layout and
 * starting visibility; what the parts show later is up to the controllers.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Equipment.Screens.EquipmentScreenParts;

namespace Game.Equipment.Screens;

/// <summary>Builds the jewel tab's page (rows of free jewels, the swap background "JewelSwapBackground" and the panel
/// "JewelPanel" with "PanelSocket0" … "PanelSocket2" and "CloseJewelPanel") and "screen_jewel_detail" with
/// "SocketJewel", "TakeOutJewel" and "CloseJewelDetail".</summary>
public static class JewelTemplates
{
    /// <summary>
    /// Serves both as the registry key and as the name of the root object, so the two stay equal.
    /// </summary>
    public static readonly string DetailName = UIManager.TemplateName(Features.JewelDetail);
    public const string RowName = "JewelRow";
    public const string PanelName = "JewelPanel";
    public const string ClosePanelName = "CloseJewelPanel";
    public const string SwapBackgroundName = "JewelSwapBackground";
    public const string SocketButtonName = "SocketJewel";
    public const string TakeOutButtonName = "TakeOutJewel";
    public const string CloseDetailName = "CloseJewelDetail";
    /// <summary>
    /// The Key constants are text keys for captions and buttons, while the Name constants become
    /// object names.
    /// </summary>
    public const string SocketKey = "jewel_socket";
    public const string TakeOutKey = "jewel_take_out";
    public const string PanelEmptyKey = "jewel_panel_empty";
    public const string InventoryEmptyKey = "jewel_inventory_empty";
    public const string WarningKey = "jewel_cannot_equip_special";

    /// <summary>
    /// Socket 0 gives "PanelSocket0"; the invariant culture keeps the name the same under any
    /// language setting.
    /// </summary>
    public static string PanelSocketName(int socket) => "PanelSocket" + socket.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(DetailName, BuildDetail);

    /// <summary>Fills the jewel tab's page with its list, swap background and panel.</summary>
    public static JewelController BuildPage(RectTransform page, Transform templates)
    {
        var controller = page.gameObject.AddComponent<JewelController>();
        var viewSize = new Vector2(1020, 560);
        var listView = UiStyle.Box(page, "JewelList", viewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        listView.anchoredPosition = new Vector2(0, 110);
        // Clips rows that scroll beyond the 1020 by 560 box.
        listView.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", listView).transform;
        var scroll = listView.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = listView.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 10;
        // The list gets an inactive row as its template, parented to the content that the scroll
        // view moves.
        list.itemTemplates.Add(Row(content, templates));
        controller._mLoopListView = list;

        var empty = HeroScreenParts.Caption(page, "Empty", InventoryEmptyKey, new Vector2(900, 120), new Vector2(0, 60), UiStyle.BodySize);
        // Starts hidden; the controller holds the object so that it can show the caption when
        // needed.
        empty.gameObject.SetActive(false);
        controller._emptyObject = empty.gameObject;
        controller._gotoChestButton = Button(page, "GoToJewelChest", EquipmentTemplate.GoToChestKey, new Vector2(300, -260), 340);
        var pack = Button(page, "OpenJewelPack", "jewelpack", new Vector2(-300, -260), 300);
        pack.gameObject.SetActive(false);
        controller._openPackButton = pack.gameObject;

        // Fully transparent, yet it carries a button over an area far larger than the list, so it
        // works as a tap surface in swap mode. It is created after the list and the buttons but
        // before the panel, so it lies over the former and under the latter; moving this block
        // changes which of them receives a tap.
        var dark = UiStyle.Box(page, SwapBackgroundName, new Vector2(1060, 1900), UiStyle.WithAlpha(UiStyle.Backdrop, 0f));
        dark.anchoredPosition = new Vector2(0, 380);
        controller._blackBackground = dark.gameObject.AddComponent<Button>();
        dark.gameObject.SetActive(false);

        // Has to stay the last child made here, so that the panel is drawn over the swap
        // background.
        controller._equipmentPopupInfor = Panel(page);
        return controller;
    }

    /// <summary>
    /// Makes the row template at the height of a single group, 170 + 51 = 221; InitData later
    /// resizes each row to its real number of groups. The pivot at the top edge makes a taller row
    /// grow downwards.
    /// </summary>
    private static GameObject Row(Transform parent, Transform templates)
    {
        var row = (RectTransform)GameObject.CreateUI(RowName, parent).transform;
        row.sizeDelta = new Vector2(1000, JewelInventorySlotController.RowHeight(1));
        row.pivot = new Vector2(0.5f, 1);
        var slot = row.gameObject.AddComponent<JewelInventorySlotController>();
        // The group template is parked under the templates parent, outside the row, so a row holds
        // only the groups it clones. It is hidden, which is why the row activates each clone
        // itself.
        slot._itemTemplate = Hidden<EquipmentItemGroupController>(EquipmentTemplate.Row(templates, templates, "JewelGroup"), templates);
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    /// <summary>
    /// Builds the panel of the worn piece and wires every field its controller reads. The socket
    /// views must be in place before FillJewel runs, since it goes by the length of their array.
    /// </summary>
    private static JewelItemEquipmentInforController Panel(RectTransform page)
    {
        var panel = UiStyle.RoundedBox(page, PanelName, new Vector2(1000, 720), UiStyle.PanelBorder);
        panel.anchoredPosition = new Vector2(0, 20);
        // The fill is 16 units smaller than the outer box in both directions, which leaves a
        // border 8 units wide on each side.
        var fill = UiStyle.RoundedBox(panel, "Fill", new Vector2(984, 704), UiStyle.PanelFill);
        // Makes the fill catch taps, so that a tap on a blank part of the panel does not fall
        // through to the swap background behind it and end the swap.
        fill.gameObject.GetComponent<Image>()!.raycastTarget = true;
        var info = panel.gameObject.AddComponent<JewelItemEquipmentInforController>();
        var cell = ItemTemplates.ItemElement();
        cell.name = "PanelItem";
        // False keeps the cell's local layout values under the new parent instead of its world
        // placement; the position is then set relative to the panel.
        cell.transform.SetParent(panel, false);
        ((RectTransform)cell.transform).anchoredPosition = new Vector2(-360, 220);
        info._itemPreview = cell.GetComponent<ItemElementController>();
        info._itemName = HeroScreenParts.Text(panel, "Name", new Vector2(560, 70), new Vector2(80, 290), UiStyle.BodySize, TextAnchor.MiddleLeft);
        info._itemRarity = HeroScreenParts.Text(panel, "Rarity", new Vector2(560, 60), new Vector2(80, 215), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        info._itemLevel = HeroScreenParts.Text(panel, "Level", new Vector2(560, 60), new Vector2(80, 150), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        var (closeButton, closeLabel) = HeroScreenParts.Button(panel, ClosePanelName, "", new Vector2(410, 290), 130);
        // The label is created without a text key and gets a literal "X", so it reads the same in
        // every language.
        closeLabel.text = "X";
        info._closeButton = closeButton;
        // The array and the loop share one limit, so every index has a view. The x positions step
        // by 260 from -260, which puts three sockets at -260, 0 and 260, centred on the panel.
        info._jewelPreview = new JewelElementController?[JewelManager.LimitJewelSlot];
        for (int i = 0; i < JewelManager.LimitJewelSlot; i++)
            info._jewelPreview[i] = EquipmentDetailTemplate.Socket(panel, PanelSocketName(i), new Vector2(-260 + i * 260, -20));
        info._effectContent = HeroScreenParts.Text(panel, "Effects", new Vector2(920, 190), new Vector2(0, -240), UiStyle.SmallSize);
        // Takes the same box as the effect text. FillJewel shows it only when that text is empty,
        // so the two do not overlap.
        var empty = HeroScreenParts.Caption(panel, "NoJewel", PanelEmptyKey, new Vector2(920, 190), new Vector2(0, -240), UiStyle.SmallSize);
        info._emptyText = empty.gameObject;
        return info;
    }

    /// <summary>
    /// Builds the detail screen from its root down and returns the root. The jewel's name, type,
    /// level and effect start without real content, as the jewel only arrives with the request when
    /// the screen opens.
    /// </summary>
    public static GameObject BuildDetail()
    {
        var root = UiStyle.ScreenRoot(DetailName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", new Vector2(900, 1000), "");
        var screen = root.AddComponent<JewelDetailController>();
        // Must be the same feature that DetailName is derived from, so that the template and its
        // screen belong together.
        screen.FeatureType = Features.JewelDetail;
        screen.MainUI = panel;
        // The panel's title is created blank and doubles as the label for the jewel's name.
        screen._nameText = title;
        var cell = ItemTemplates.ItemElement();
        cell.name = "JewelView";
        cell.transform.SetParent(panel, false);
        ((RectTransform)cell.transform).anchoredPosition = new Vector2(-270, 240);
        screen._itemElementView = cell.GetComponent<ItemElementController>();
        screen._typeText = HeroScreenParts.Text(panel, "Type", new Vector2(500, 70), new Vector2(120, 290), UiStyle.BodySize, TextAnchor.MiddleLeft);
        screen._levelText = HeroScreenParts.Text(panel, "Level", new Vector2(500, 70), new Vector2(120, 200), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        screen._contentText = HeroScreenParts.Text(panel, "Content", new Vector2(800, 200), new Vector2(0, -20), UiStyle.SmallSize);
        var warning = HeroScreenParts.Caption(panel, "Warning", WarningKey, new Vector2(800, 110), new Vector2(0, -190), UiStyle.SmallSize);
        warning.color = UiStyle.Notification;
        // The warning text is fixed when built; only its visibility is left to the screen.
        warning.gameObject.SetActive(false);
        screen._warningText = warning.gameObject;
        var buttons = Block(panel, "ButtonGroup", new Vector2(860, 150), new Vector2(0, -340));
        screen._buttonGroup = buttons.gameObject;
        // Both action buttons sit on the same spot, which fits a request that offers either
        // socketing or taking out. Showing both would stack them, so a change that needs the two
        // together must move one.
        screen._equipButton = Button(buttons, SocketButtonName, SocketKey, new Vector2(180, 0), 380, focus: true);
        screen._unEquipButton = Button(buttons, TakeOutButtonName, TakeOutKey, new Vector2(180, 0), 380);
        // The close button hangs on the panel, not in the button group, so hiding the group still
        // leaves a way out. It shares the group's height of -340 and stands to the left of the
        // action button.
        var close = Button(panel, CloseDetailName, EquipmentTemplate.CloseKey, new Vector2(-230, -340), 300);
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
