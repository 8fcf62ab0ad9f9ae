/*
 * Assembles the equipment screen's object tree in code and puts the finished parts into the fields
 * of one EquipmentController on the root. Register stores Build under the screen's template name;
 * Build lays out the panel, adds the controller, then passes it to BuildHeroAndSlots and
 * BuildInventory, which fill further fields. The inventory row and the jewel preview are built as
 * inactive templates. Several arrays are matched by index alone: Tabs with _bottomTab and
 * _tabPages, Filters with _filterButton, and the slot cells with EquipmentTypes less one, so a
 * reordering in one place must be made in the others too.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Heroes.Screens;
using Game.Shell.Tutorial.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Equipment.Screens.EquipmentScreenParts;

namespace Game.Equipment.Screens;

/// <summary>Builds "screen_equipment": the hero with the slots "Slot1" … "Slot6" (slot k in cell k − 1), the health and
/// damage summary, the set bonus, the scroll count and "GoToChest"; the inventory page with the filters "FilterBest",
/// "FilterAll", "FilterHelmet" … "FilterRing" over a recycling list of rows; the jewel page; the tabs "TabEquipment",
/// "TabBlacksmith", "TabLoadout", "TabJewel", "TabGemCutter"; and "CloseEquipment".</summary>
/// <remarks>Pages of other features are made from their templates inside "HostedPages", a 1020 × 1500 area over the
/// hero and the inventory.</remarks>
public static class EquipmentTemplate
{
    /// <summary>
    /// Computed by a call, so it can't be a const. Both the registration and the root object use
    /// it, which keeps the two names equal.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.Equipment);
    public const string RowName = "InventoryRow";
    public const string FilterBestName = "FilterBest";
    public const string FilterAllName = "FilterAll";
    public const string FilterHelmetName = "FilterHelmet";
    public const string FilterBootsName = "FilterBoots";
    public const string FilterArmorName = "FilterArmor";
    public const string FilterGlovesName = "FilterGloves";
    public const string FilterAmuletName = "FilterAmulet";
    public const string FilterRingName = "FilterRing";
    public const string TabEquipmentName = "TabEquipment";
    public const string TabBlacksmithName = "TabBlacksmith";
    public const string TabLoadoutName = "TabLoadout";
    public const string TabJewelName = "TabJewel";
    public const string TabGemCutterName = "TabGemCutter";
    public const string GoToChestName = "GoToChest";
    public const string CloseButtonName = "CloseEquipment";
    public const string TitleKey = "equipment";
    public const string CloseKey = "boss_chest_close";
    public const string GoToChestKey = "go_to_chest";
    public const string EmptyKey = "equipment_inventory_empty";
    /// <summary>
    /// The slot number, 1 to 6, is appended to this, so the first slot loads "EquipmentIconTag/1".
    /// </summary>
    public const string SlotIconFolder = "EquipmentIconTag/";

    /// <summary>The filter toggles' role names and label keys, in the order of <see cref="EquipmentController.FilterTypes"/>.</summary>
    public static readonly (string Name, string Key)[] Filters =
    [
        (FilterBestName, "filter_best"), (FilterAllName, "filter_all"), (FilterHelmetName, "slot_helmet"), (FilterBootsName, "slot_boots"),
        (FilterArmorName, "slot_armor"), (FilterGlovesName, "slot_gloves"), (FilterAmuletName, "slot_amulet"), (FilterRingName, "slot_ring"),
    ];

    /// <summary>The tabs' role names and label keys, in tab order.</summary>
    public static readonly (string Name, string Key)[] Tabs =
    [
        (TabEquipmentName, "tab_equipment"), (TabBlacksmithName, "tab_blacksmith"), (TabLoadoutName, "tab_loadouts"),
        (TabJewelName, "tab_jewels"), (TabGemCutterName, "tab_gem_cutter"),
    ];

    /// <summary>The role name of the cell that shows <paramref name="slot"/>.</summary>
    public static string SlotName(EquipmentTypes slot) => "Slot" + ((int)slot).ToString(CultureInfo.InvariantCulture);

    private static readonly Vector2 PanelSize = new(1060, 1900);
    /// <summary>
    /// Distance of both slot columns from the middle. A frame 190 wide centred at 390 covers 295 to
    /// 485, which stays inside the 1020-wide top block, whose half width is 510.
    /// </summary>
    private const float SlotX = 390;
    /// <summary>
    /// Heights of a column's three slots from top to bottom, indexed by the slot index modulo 3.
    /// </summary>
    private static readonly float[] SlotY = [220, 0, -220];

    /// <summary>
    /// Passes the method itself, so nothing is built until the registry calls Build.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.96f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        Game.Data.Saves.LocalizeHelper.Attach(title, TitleKey);
        // Added before the helpers run, because they write the parts they create straight into its
        // fields.
        var screen = root.AddComponent<EquipmentController>();
        screen.FeatureType = Features.Equipment;

        var close = Button(panel, CloseButtonName, CloseKey, new Vector2(-380, 760), 220);
        screen._gotoChestButton = Button(panel, GoToChestName, GoToChestKey, new Vector2(40, 760), 340);
        var scrolls = UiStyle.RoundedBox(panel, "Scrolls", new Vector2(220, 90), UiStyle.CounterFill);
        scrolls.anchoredPosition = new Vector2(380, 760);
        var scrollIcon = HeroScreenParts.Image(scrolls, "ScrollIcon", new Vector2(70, 70), new Vector2(-65, 0));
        scrollIcon.sprite = Game.Data.Saves.PlayerResource.GetCurrencyImage(MoneyTypes.ScrollHelmet);
        // A missing sprite switches the image off, so no Image without a picture is drawn beside
        // the number.
        scrollIcon.enabled = scrollIcon.sprite != null;
        screen._scrollNumber = HeroScreenParts.Text(scrolls, "ScrollNumber", new Vector2(130, 80), new Vector2(35, 0), UiStyle.SmallSize);

        // Measured from block centres, this block covers y −40 to 680 and the inventory page −860
        // to −60, which leaves 20 between them. Changing one height or position means checking the
        // other.
        var top = Block(panel, "EquipmentTop", new Vector2(1020, 720), new Vector2(0, 320));
        screen._equipmentTopContent = top.gameObject;
        BuildHeroAndSlots(top, root.transform, screen);

        var inventory = Block(panel, "InventoryPage", new Vector2(1020, 800), new Vector2(0, -460));
        screen._inventoryParent = inventory.gameObject;
        BuildInventory(inventory, root.transform, screen);
        // Takes the same rectangle as the inventory page. The two belong to different tabs, so
        // just one of them should be active at a time.
        var jewel = Block(panel, "JewelPage", new Vector2(1020, 800), new Vector2(0, -460));
        JewelTemplates.BuildPage(jewel, root.transform);
        // Created after the hero, inventory and jewel blocks so that, as a later sibling, it is
        // drawn over them. It covers y −800 to 700.
        var hosted = Block(panel, "HostedPages", new Vector2(1020, 1500), new Vector2(0, -50));
        screen._hostedPageParent = hosted;
        // Indexed by the tab numbers of EquipmentTabPages: 0 is the inventory and 3 the jewel
        // page. Entries 1, 2 and 4 are null because those tabs host pages made from templates
        // registered elsewhere, and no such page exists at this point.
        screen._tabPages = [inventory.gameObject, null, null, jewel.gameObject, null];

        // Above the overlay's version label in the bottom-right corner.
        var tabs = Block(panel, "Tabs", new Vector2(1040, 110), new Vector2(0, -850));
        // Makes the five tabs exclusive: turning one on turns the others off.
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        screen._bottomTab = new Toggle?[Tabs.Length];
        // Puts tab i at x = −416 + 208i, that is −416, −208, 0, 208 and 416. At 200 wide they
        // stand 8 apart and end at ±516, just inside the 1040-wide bar. A sixth tab would need a
        // new start and step. Tab 0 starts switched on, matching the equipment page.
        for (int i = 0; i < Tabs.Length; i++)
            screen._bottomTab[i] = Toggle(tabs, group, Tabs[i].Name, Tabs[i].Key, new Vector2(200, 100), new Vector2(-416 + i * 208, 0), i == 0);

        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Fills the hero, slot, summary and set bonus fields of the screen. The root is needed only as
    /// the parent of the jewel preview template, which must not sit among the slots.
    /// </summary>
    private static void BuildHeroAndSlots(RectTransform top, Transform root, EquipmentController screen)
    {
        // The skeletal figure and the portrait image below are placed at the same point, (0, 160).
        // Neither is switched off here, so choosing which one to show is left to the controller.
        var figure = new GameObject("HeroFigure");
        figure.transform.SetParent(top, false);
        figure.transform.localPosition = new System.Numerics.Vector3(0, 160, 0);
        screen._heroSke = figure.AddComponent<SkeletonAnimation>();
        screen._heroPortrait = HeroScreenParts.Image(top, "HeroPortrait", new Vector2(260, 260), new Vector2(0, 160));

        // Built once before the loop, since all six slot widgets share it as their template.
        var preview = JewelPreviewTemplate(root);
        screen._listEquipment = new ItemElementController?[6];
        for (int i = 0; i < 6; i++)
        {
            // Slot values start at 1 while the array starts at 0. For i = 4 the slot is 5, the
            // cell is named "Slot5", and it stands in the right column at SlotY[1], so at (390,
            // 0).
            var slot = (EquipmentTypes)(i + 1);
            bool left = i < 3;
            var at = new Vector2(left ? -SlotX : SlotX, SlotY[i % 3]);
            var frame = UiStyle.RoundedBox(top, "SlotFrame" + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(190, 190), UiStyle.CounterFill);
            frame.anchoredPosition = at;
            // A faint slot icon at 35% opacity. It belongs to the frame, which is added before the
            // cell, so the cell's item is drawn over it.
            var tag = HeroScreenParts.Image(frame, "SlotIcon", new Vector2(120, 120), Vector2.Zero);
            tag.sprite = Engine.Assets.Resources.Load<Engine.Graphics.Sprite>(SlotIconFolder + (i + 1).ToString(CultureInfo.InvariantCulture));
            tag.enabled = tag.sprite != null;
            tag.color = UiStyle.WithAlpha(Engine.Maths.Color.white, 0.35f);

            var cellObject = ItemTemplates.ItemElement();
            cellObject.name = SlotName(slot);
            cellObject.transform.SetParent(top, false);
            ((RectTransform)cellObject.transform).anchoredPosition = at;
            cellObject.transform.localScale = new System.Numerics.Vector3(0.9f, 0.9f, 1);
            var cell = cellObject.GetComponent<ItemElementController>()!;
            screen._listEquipment[i] = cell;

            // Sits on the same object as the item cell: the cell draws the item, while this widget
            // holds the slot's type, badge and jewel icons.
            var widget = cellObject.AddComponent<EquipmentItemController>();
            widget._type = slot;
            widget._notifObject = HeroScreenParts.Badge((RectTransform)cellObject.transform, "SlotBadge");
            // Jewel icons go on the side facing the hero. The cell's scale of 0.9 applies to them
            // too, so the left column's icons end up at −390 + 135 × 0.9 = −268.5.
            var icons = Block(cellObject.transform, "JewelIcons", new Vector2(60, 200), new Vector2(left ? 135 : -135, 0));
            // With child control and expansion off below, the icons keep their own size of 56.
            // Three of them with two gaps of 6 take 180 of the column's 200; a fourth would not
            // fit.
            var column = icons.gameObject.AddComponent<VerticalLayoutGroup>();
            column.spacing = 6;
            column.childAlignment = TextAnchor.MiddleCenter;
            (column.childControlWidth, column.childControlHeight, column.childForceExpandWidth, column.childForceExpandHeight) = (false, false, false, false);
            widget._jewelPreviewGroup = icons;
            widget._jewelItemTemplate = preview;
        }

        var lines = new StatViewItemController?[2];
        for (int i = 0; i < 2; i++)
        {
            var line = HeroDetailTemplate.StatLine(top, 480);
            line.gameObject.name = i == 0 ? "HealthSummary" : "DamageSummary";
            // Switched on explicitly, so the line shows whatever state StatLine returns it in.
            line.gameObject.SetActive(true);
            ((RectTransform)line.transform).anchoredPosition = new Vector2(0, -20 - i * 66);
            lines[i] = line;
        }
        // Order matters: index 0 is the health line at y −20 and index 1 the damage line at y −86.
        screen._mainStatAnalytics = lines;

        // Between the two slot columns, under the summary.
        var set = UiStyle.RoundedBox(top, "SetBonus", new Vector2(560, 150), UiStyle.CounterFill);
        // The box covers x −280 to 280, which leaves 15 to the slot frames that begin at ±295.
        set.anchoredPosition = new Vector2(0, -265);
        screen._setImg = HeroScreenParts.Image(set, "SetIcon", new Vector2(60, 60), new Vector2(-240, 40));
        screen._setName = HeroScreenParts.Text(set, "SetName", new Vector2(440, 56), new Vector2(30, 40), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        screen._setBonusText = HeroScreenParts.Text(set, "SetBonusText", new Vector2(540, 80), new Vector2(0, -30), UiStyle.SmallSize);
        // The smallest and largest sizes set below are both SmallSize, so best fit has a single
        // size to choose and the text keeps it.
        screen._setBonusText.resizeTextForBestFit = true;
        (screen._setBonusText.resizeTextMinSize, screen._setBonusText.resizeTextMaxSize) = (UiStyle.SmallSize, UiStyle.SmallSize);
    }

    private static void BuildInventory(RectTransform page, Transform root, EquipmentController screen)
    {
        var filters = Block(page, "Filters", new Vector2(1020, 180), new Vector2(0, 300));
        var group = filters.gameObject.AddComponent<ToggleGroup>();
        screen._filterButton = new Toggle?[Filters.Length];
        for (int i = 0; i < Filters.Length; i++)
        {
            // Lays the eight filters out as two rows of four, 254 apart for a width of 244. Filter
            // 5, the gloves, has column 1 and the lower row, so it lands at (−127, −45).
            var at = new Vector2(-381 + (i % 4) * 254, i < 4 ? 45 : -45);
            // Index 1 is FilterAll, so the list opens unfiltered even though FilterBest comes
            // first.
            screen._filterButton[i] = Toggle(filters, group, Filters[i].Name, Filters[i].Key, new Vector2(244, 84), at, i == 1);
        }

        var viewSize = new Vector2(1020, 520);
        var listView = UiStyle.Box(page, "InventoryList", viewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        listView.anchoredPosition = new Vector2(0, -70);
        // Clips the rows to the 520-high view; without it, rows scrolled past the edge would cover
        // the filters and tabs.
        listView.gameObject.AddComponent<RectMask2D>();
        // Named through the tutorial's constant, so the name here and the one used there can't
        // drift apart.
        var content = (RectTransform)GameObject.CreateUI(TutorialObjectNames.EquipmentInventory, listView).transform;
        var scroll = listView.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = listView.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 6;
        // Row returns its object inactive, so the template itself doesn't show inside the content
        // it is parented to.
        list.itemTemplates.Add(Row(content, root));
        screen._mLoopListView = list;

        var empty = HeroScreenParts.Caption(page, "Empty", EmptyKey, new Vector2(900, 120), new Vector2(0, -100), UiStyle.BodySize);
        // Hidden at first; the controller receives the object so that it can show it when the list
        // has no rows.
        empty.gameObject.SetActive(false);
        screen._emptyObject = empty.gameObject;
    }

    /// <summary>The inventory row: a title bar ("0") over the cells ("1/0/0" … "1/0/5"), each cell named "0" under its anchor.</summary>
    public static GameObject Row(Transform parent, Transform templates, string name = RowName, float width = 1000) =>
        Row<EquipmentItemGroupController>(parent, templates, name, width);

    /// <summary>The inventory row's layout under a row behaviour of its own.</summary>
    public static GameObject Row<TGroup>(Transform parent, Transform templates, string name, float width = 1000) where TGroup : EquipmentItemGroupController, new()
    {
        var row = (RectTransform)GameObject.CreateUI(name, parent).transform;
        row.sizeDelta = new Vector2(width, EquipmentItemGroupController.LineHeight);
        // The pivot at the top edge makes a change of height extend the row downwards and leaves
        // its top where it is.
        row.pivot = new Vector2(0.5f, 1);
        var group = row.gameObject.AddComponent<TGroup>();

        var titleBar = UiStyle.Box(row, "0", new Vector2(width, EquipmentItemGroupController.TitleHeight), UiStyle.WithAlpha(UiStyle.TitleBand, 0.8f));
        TopAnchored(titleBar, 0);
        // Lets pointer input pass through the title to whatever lies behind it.
        titleBar.gameObject.GetComponent<Image>()!.raycastTarget = false;
        group._titleName = HeroScreenParts.Text(titleBar, "Title", new Vector2(width - 20, EquipmentItemGroupController.TitleHeight), Vector2.Zero, UiStyle.SmallSize);
        group._titleBar = titleBar.gameObject;
        // Titles start hidden, as a row may carry none (a TitleSet of −1 in InventoryRow).
        titleBar.gameObject.SetActive(false);

        var body = (RectTransform)GameObject.CreateUI("1", row).transform;
        body.sizeDelta = new Vector2(width, EquipmentItemGroupController.LineHeight);
        // The body starts at the row's top, where the hidden title bar also lies. Showing the
        // title without moving _body down by the title's height would make them overlap.
        TopAnchored(body, 0);
        group._body = body;
        var cells = Block(body, "0", new Vector2(width, EquipmentItemGroupController.LineHeight), Vector2.Zero);
        group._slotItem = new Transform?[EquipmentItemGroupController.CellsPerLine];
        // Spaces the cells one LineHeight apart, from −2.5 to +2.5 line heights for cells 0 to 5.
        // The −2.5 centres exactly six cells, so it has to change together with CellsPerLine: for
        // n cells it is −(n − 1) / 2.
        for (int i = 0; i < group._slotItem.Length; i++)
            group._slotItem[i] = Block(cells, i.ToString(CultureInfo.InvariantCulture), new Vector2(160, 160),
                new Vector2(-2.5f * EquipmentItemGroupController.LineHeight + i * EquipmentItemGroupController.LineHeight, 0));
        group._itemTemplate = Hidden<ItemElementController>(ItemTemplates.ItemElement(), templates);
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    /// <summary>
    /// Pins a rectangle to the middle of its parent's top edge. Equal anchors keep its size fixed,
    /// and y counts from that edge, so negative values move it down.
    /// </summary>
    private static void TopAnchored(RectTransform rect, float y)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1);
        rect.pivot = new Vector2(0.5f, 1);
        rect.anchoredPosition = new Vector2(0, y);
    }

    /// <summary>
    /// Builds the small jewel icon: a round button holding a plus sign and a shrunken item cell.
    /// Both children start active, so the code that fills the icon has to choose between them.
    /// </summary>
    private static JewelPreviewItemController JewelPreviewTemplate(Transform parent)
    {
        var root = UiStyle.Pill(parent, "JewelPreview", new Vector2(56, 56), UiStyle.ButtonEdge);
        var preview = root.gameObject.AddComponent<JewelPreviewItemController>();
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = root.gameObject.GetComponent<Image>();
        preview._button = button;
        var plus = HeroScreenParts.Text(root, "Plus", new Vector2(56, 56), Vector2.Zero, UiStyle.SmallSize);
        plus.text = "+";
        preview._plusImg = plus.gameObject;
        var cell = ItemTemplates.ItemElement();
        cell.transform.SetParent(root, false);
        // At 0.28, a cell 200 wide would exactly fill the 56-wide icon.
        cell.transform.localScale = new System.Numerics.Vector3(0.28f, 0.28f, 1);
        // The icon's own cell takes no taps: the icon's button does.
        foreach (var image in cell.GetComponentsInChildren<Image>()) image.raycastTarget = false;
        // The cell must come with a Button; if it had none, this line would throw while the screen
        // is being built.
        cell.GetComponent<Button>()!.enabled = false;
        preview._item = cell.GetComponent<ItemElementController>();
        root.gameObject.SetActive(false);
        return preview;
    }
}
