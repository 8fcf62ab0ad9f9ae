/*
 * Builds the blacksmith page as one object tree and hands its parts to a BlackSmithController,
 * which sits on the root and gets references to the toggles, slots, buttons, effects and grid
 * through its fields. Register gives the registry the Build method; Build then makes the sub-tabs,
 * the merge area, the exchange area, the filters and the grid in that order. The merge and
 * exchange areas lie on the same spot, so the exchange area starts switched off to match the merge
 * tab being on. Item images, glows, the price and the cell's overlays also start inactive, and the
 * merge text starts transparent.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets.Templates;
using Game.Equipment.Screens;
using Game.Heroes.Screens;
using static Game.Equipment.Screens.EquipmentScreenParts;

namespace Game.Equipment.BlackSmith.Screens;

/// <summary>
/// Builds "equipment_tab_blacksmith", the page of the equipment screen's blacksmith tab: the sub-tabs "TabMerge" and
/// "TabExchange"; the merge circle of three slots with its result and text, "Merge", "AutoMerge" and "MergeInfo"; the
/// two exchange slots with their result and price, "Exchange" and "ExchangeInfo"; the slot filters "SmithFilterAll",
/// "SmithFilterHelmet" … "SmithFilterRing"; and a recycling grid of pieces, each cell named "SmithCell".
/// </summary>
public static class BlackSmithTemplate
{
    /// <summary>
    /// Taken from the tab pages' own constant, so the name the template is registered under and the
    /// name of the page stay equal.
    /// </summary>
    public const string Name = EquipmentTabPages.BlacksmithPage;
    public const string TabMergeName = "TabMerge";
    public const string TabExchangeName = "TabExchange";
    public const string MergeName = "Merge";
    public const string AutoMergeName = "AutoMerge";
    public const string ExchangeName = "Exchange";
    public const string MergeInfoName = "MergeInfo";
    public const string ExchangeInfoName = "ExchangeInfo";
    public const string CellName = "SmithCell";
    /// <summary>
    /// This key and the exchange key below serve twice, on the sub-tab and on the action button of
    /// its area, so a changed key relabels both.
    /// </summary>
    public const string TabMergeKey = "blacksmith_merge";
    public const string TabExchangeKey = "blacksmith_exchange";
    public const string AutoMergeKey = "blacksmith_auto_merge";

    /// <summary>The filter toggles' role names and label keys, in the order of <see cref="BlackSmithController.FilterTypes"/>.</summary>
    public static readonly (string Name, string Key)[] Filters =
    [
        ("SmithFilterAll", "filter_all"), ("SmithFilterHelmet", "slot_helmet"), ("SmithFilterBoots", "slot_boots"),
        ("SmithFilterArmor", "slot_armor"), ("SmithFilterGloves", "slot_gloves"), ("SmithFilterAmulet", "slot_amulet"),
        ("SmithFilterRing", "slot_ring"),
    ];

    public static readonly Vector2 PageSize = new(1020, 1500);
    private static readonly Vector2 SlotSize = new(150, 150);
    private const float CircleRadius = 150;
    /// <summary>
    /// Distance of either exchange slot from the middle. A frame is 170 wide, so its inner edge
    /// lies at 260 - 85 = 175, clear of the result, which reaches 97.5.
    /// </summary>
    private const float ExchangeSlotX = 260;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = GameObject.CreateUI(Name);
        ((RectTransform)root.transform).sizeDelta = PageSize;
        // The component is added before its fields are filled, so code that runs while it is being
        // added cannot rely on them.
        var panel = root.AddComponent<BlackSmithController>();

        var tabs = Block(root.transform, "SubTabs", new Vector2(700, 90), new Vector2(0, 690));
        var tabGroup = tabs.gameObject.AddComponent<ToggleGroup>();
        // Index 0 is merge and index 1 is exchange. The merge toggle starts on, which has to agree
        // with the area left active below.
        panel._tabSwitch =
        [
            Toggle(tabs, tabGroup, TabMergeName, TabMergeKey, new Vector2(330, 84), new Vector2(-170, 0), true),
            Toggle(tabs, tabGroup, TabExchangeName, TabExchangeKey, new Vector2(330, 84), new Vector2(170, 0), false),
        ];

        var merge = Block(root.transform, "MergeArea", new Vector2(1020, 640), new Vector2(0, 330));
        panel._mergeGroup = merge.gameObject;
        BuildMerge(merge, panel);
        // Same size and position as the merge area: with both active they would draw over one
        // another.
        var exchange = Block(root.transform, "ExchangeArea", new Vector2(1020, 640), new Vector2(0, 330));
        panel._exchangeGroup = exchange.gameObject;
        BuildExchange(exchange, panel);
        exchange.gameObject.SetActive(false);

        var filters = Block(root.transform, "SmithFilters", new Vector2(1020, 90), new Vector2(0, -50));
        var filterGroup = filters.gameObject.AddComponent<ToggleGroup>();
        // The array keeps the order of Filters, so a toggle's index also points at its entry in
        // the controller's filter types.
        panel._filterButton = new Toggle?[Filters.Length];
        for (int i = 0; i < Filters.Length; i++)
        {
            // The centres run from -438 to 438 in steps of 146, with the fourth toggle at 0. At
            // 138 wide, neighbours are 8 apart and the row spans -507 to 507 inside the 1020
            // block. The first toggle, for all slots, starts on.
            var toggle = Toggle(filters, filterGroup, Filters[i].Name, Filters[i].Key, new Vector2(138, 80), new Vector2(-438 + i * 146, 0), i == 0);
            // Seven filters share the page's width: long slot names shrink rather than wrap.
            if (toggle.transform.Find("Label")?.GetComponent<Text>() is { } label) label.resizeTextMinSize = 16;
            panel._filterButton[i] = toggle;
        }

        BuildGrid(root.transform, panel);
        return root;
    }

    private static void BuildMerge(RectTransform area, BlackSmithController panel)
    {
        // The effect and the ring slide with the circle, so the result text beside it stays clear.
        var rotate = Block(area, "MergeCircle", new Vector2(420, 420), new Vector2(0, 40));
        panel._circleRotate = rotate;
        panel._mergeFx = [Glow(rotate, "MergeFx", new Vector2(440, 440), Vector2.Zero)];
        var ring = UiStyle.Pill(rotate, "Ring", new Vector2(400, 400), UiStyle.WithAlpha(UiStyle.PanelBorder, 0.2f));
        ring.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // The block is as wide as the circle's diameter, 300. The slots go in at zero because the
        // layout group places them on the circle.
        var circle = Block(rotate, "Slots", new Vector2(2 * CircleRadius, 2 * CircleRadius), Vector2.Zero);
        var layout = circle.gameObject.AddComponent<CircleLayoutGroup>();
        layout.radius = CircleRadius;
        layout.startAngle = 90;
        panel._circleLayout = layout;
        // The number of slots follows the manager's merge count, so the circle and the merge rule
        // cannot drift apart.
        panel._itemListImg = new Image?[BlackSmithManager.MergeCount];
        for (int i = 0; i < panel._itemListImg.Length; i++) panel._itemListImg[i] = Slot(circle, "MergeSlot" + i, Vector2.Zero);
        panel._itemResultImage = Slot(rotate, "MergeResult", Vector2.Zero, 1.3f);
        panel._circleRotateValue = 450;
        panel._mergeDuration = 1.2f;
        // The curve leaves 0 and arrives at 1 with flat tangents, and has already reached 0.8 at
        // 0.7 of its span, so the last part eases out.
        panel._mergeAnim = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(0.7f, 0.8f, 1.4f, 1.4f), new Keyframe(1, 1, 0, 0));

        // The block spans 15 to 485 across, while the circle at rest reaches 210, so the two
        // overlap until the circle has moved aside.
        var info = Block(area, "MergeText", new Vector2(470, 420), new Vector2(250, 40));
        panel._newItemInforGroup = info.gameObject.AddComponent<CanvasGroup>();
        // Hidden through transparency rather than by switching the object off, so it can be faded
        // in.
        panel._newItemInforGroup.alpha = 0;
        panel._newItemInfor = HeroScreenParts.Text(info, "Text", new Vector2(460, 410), Vector2.Zero, UiStyle.SmallSize, TextAnchor.MiddleLeft);
        // The merge text marks new values with colour tags, which would show as plain characters
        // without rich text.
        panel._newItemInfor.supportRichText = true;

        panel._mergeButton = Button(area, MergeName, TabMergeKey, new Vector2(-150, -270), 260, focus: true);
        panel._autoMergeButton = Button(area, AutoMergeName, AutoMergeKey, new Vector2(150, -270), 300);
        panel._mergeInforButton = InfoButton(area, MergeInfoName);
    }

    private static void BuildExchange(RectTransform area, BlackSmithController panel)
    {
        // Made first so that it draws behind the frames and slots added after it.
        var fx = Glow(area, "ExchangeFx", new Vector2(360, 360), new Vector2(0, 40));
        panel._exchangeFx = [fx];
        // The frames stay active while the slot images start inactive, so an empty slot is still
        // visible. Each is 20 larger than the slot, leaving a border of 10 on every side.
        for (int i = 0; i < 2; i++)
        {
            var frame = UiStyle.RoundedBox(area, "ExchangeFrame" + i, SlotSize + new Vector2(20), UiStyle.CounterFill);
            frame.anchoredPosition = new Vector2(i == 0 ? -ExchangeSlotX : ExchangeSlotX, 40);
        }
        panel._exchangeItemImg =
        [
            Slot(area, "ExchangeSlot0", new Vector2(-ExchangeSlotX, 40)),
            Slot(area, "ExchangeSlot1", new Vector2(ExchangeSlotX, 40)),
        ];
        panel._exchangeItemResult = Slot(area, "ExchangeResult", new Vector2(0, 40), 1.3f);
        var price = HeroesTemplate.PriceLabel(area, "ExchangePrice", new Vector2(0.9f, 0.9f));
        ((RectTransform)price.transform).anchoredPosition = new Vector2(0, -160);
        price.gameObject.SetActive(false);
        panel._exchangeCurrency = price;
        panel._exchangeButton = Button(area, ExchangeName, TabExchangeKey, new Vector2(0, -270), 300, focus: true);
        panel._exchangeInforButton = InfoButton(area, ExchangeInfoName);
    }

    /// <summary>
    /// Makes a masked, vertically scrolling view and one cell that serves as the grid's template.
    /// </summary>
    private static void BuildGrid(Transform parent, BlackSmithController panel)
    {
        var viewSize = new Vector2(1020, 640);
        var view = UiStyle.Box(parent, "SmithGrid", viewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, -420);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var grid = view.gameObject.AddComponent<LoopGridView>();
        grid.scrollRect = scroll;
        grid.columnCount = 5;
        grid.cellSize = new Vector2(190, 190);
        grid.spacing = new Vector2(12, 12);
        grid.padding = new RectOffset(12, 12, 10, 10);

        var cellObject = ItemTemplates.ItemElement<BlackSmithItemElementController>();
        cellObject.name = CellName;
        cellObject.transform.SetParent(content, false);
        var cell = cellObject.GetComponent<BlackSmithItemElementController>()!;
        var mark = UiStyle.RoundedBox(cellObject.transform, "Selected", ItemTemplates.CellSize, UiStyle.WithAlpha(UiStyle.Checked, 0.4f));
        // The mark covers the cell, so it must not catch the taps meant for the cell's button.
        mark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        mark.gameObject.SetActive(false);
        cell._selectedObject = mark.gameObject;
        // Added after the selection mark, so it draws on top of it.
        var block = UiStyle.RoundedBox(cellObject.transform, "Blocked", ItemTemplates.CellSize, new Engine.Maths.Color(0, 0, 0, 0.65f));
        // The overlay does not stop taps itself; the cell's SetBlock does that by making the
        // button not interactable.
        block.gameObject.GetComponent<Image>()!.raycastTarget = false;
        block.gameObject.SetActive(false);
        cell._blockObject = block.gameObject;
        // The template lies inside the scrolled content, so it is switched off to keep it from
        // showing as a cell of its own.
        cellObject.SetActive(false);
        grid.itemTemplates.Add(cellObject);
        panel._itemTemplate = cell;
        panel._mLoopGridView = grid;
    }

    /// <summary>
    /// Makes an item image that starts hidden and lets taps through. The scale enlarges the size
    /// itself: 1.3 turns 150 into 195.
    /// </summary>
    private static Image Slot(Transform parent, string name, Vector2 at, float scale = 1f)
    {
        var image = HeroScreenParts.Image(parent, name, SlotSize * scale, at);
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image;
    }

    private static GameObject Glow(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var glow = UiStyle.Pill(parent, name, size, UiStyle.WithAlpha(UiStyle.LoadingFill, 0.25f));
        glow.anchoredPosition = at;
        glow.gameObject.GetComponent<Image>()!.raycastTarget = false;
        glow.gameObject.SetActive(false);
        return glow.gameObject;
    }

    /// <summary>
    /// Both areas put their info button at the same place, so it does not jump when the sub-tab
    /// changes.
    /// </summary>
    private static Button InfoButton(Transform parent, string name)
    {
        var (button, label) = HeroScreenParts.Button(parent, name, "", new Vector2(440, 270), 90);
        label.text = "?";
        return button;
    }
}
