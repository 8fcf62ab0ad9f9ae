/*
 * Assembles the seasonal screens in code from a SeasonalLook, which supplies features, names,
 * texts and colours. Build makes the event screen: the panel, then four pages, each from its own
 * method that adds the tab's component and fills its fields, then the tab buttons over them;
 * BuildDetail and BuildDialog make the two smaller screens. Cell templates are built once and left
 * hidden for the tabs to copy when they load. Positions are offsets from the parent's centre with
 * y upwards, which is why half heights recur throughout.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.Time;
using Game.Core.UI.Kit.Tabs;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using Game.Live.Events;
using Game.Live.Seasonal.BlackFriday.Screens;
using Game.Shell.Settings;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// Builds the screens both seasonal events share in form: the event screen with its tabs "&lt;Prefix&gt;Tab0" … "Tab3"
/// (main, quests, shop, exchange), the gacha's contents and the exchange's quantity dialog. The main tab's figure and
/// its effects are the event's own, drawn by the event's template onto the stage it is handed.
/// </summary>
public static class SeasonalScreenTemplate
{
    /// <summary>
    /// These controls have the same name in each event, unlike the tabs and the shop and exchange
    /// cells, whose names start with the look's Prefix.
    /// </summary>
    public const string Draw1Name = "Draw1";
    public const string Draw10Name = "Draw10";
    public const string ExchangePlusName = "ExchangePlus";
    public const string ExchangeReduceName = "ExchangeReduce";
    public const string ExchangeMaxName = "ExchangeMax";
    public const string ExchangeSliderName = "ExchangeSlider";
    public const string ExchangeFieldName = "ExchangeField";
    public const string ExchangeBuyName = "ExchangeBuy";
    public const string CloseName = "CloseSeasonal";
    public const string X2BuyName = "BuyQuestX2";

    public const string DrawOneKey = "seasonal_draw_1";
    public const string DrawTenKey = "seasonal_draw_10";
    public const string DrawCountKey = "seasonal_draw_count";
    public const string DetailKey = "seasonal_detail";
    public const string LimitedGroupKey = "seasonal_group_limited";
    public const string CommonGroupKey = "seasonal_group_common";
    public const string SecretGroupKey = "seasonal_group_secret";
    public const string QuantityKey = "seasonal_quantity";
    public const string CloseKey = "boss_chest_close";

    /// <summary>The tabs' titles, in tab order.</summary>
    public static readonly string[] TabKeys = ["seasonal_tab_main", "seasonal_tab_quest", "seasonal_tab_shop", "seasonal_tab_exchange"];

    public static readonly Vector2 PanelSize = new(1000, 1800);
    public static readonly Vector2 PageSize = new(980, 1480);
    public static readonly Vector2 StageSize = new(620, 600);
    private static readonly Vector2 MilestoneSize = new(170, 210);
    private static readonly Vector2 QuestSize = new(940, 180);
    private static readonly Vector2 ShopSize = new(300, 500);
    private static readonly Vector2 ExchangeSize = new(290, 440);
    private static readonly Vector2 FeaturedSize = new(940, 440);

    /// <summary>Gives a pack's four buy buttons one name: only the one of its way to pay is ever shown.</summary>
    public static void NameButtons(PackagePurchaseBaseController widget, string name) => BlackFridayTemplate.NameButtons(widget, name);

    /// <summary>The event screen; <paramref name="figure"/> draws the event's figure, its tiers and its effects onto the main tab's stage.</summary>
    public static GameObject Build<TScreen, TMain>(SeasonalLook look, string templateName, Action<RectTransform, TMain> figure, bool currencyTip)
        where TScreen : SeasonalEventScreen, new() where TMain : SeasonalMainTab, new()
    {
        var root = UiStyle.ScreenRoot(templateName);
        // ClickBackgroundToExit is not set for this screen, while BuildDetail and BuildDialog set
        // it to true.
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.9f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, look.Prefix);
        LocalizeHelper.Attach(title, look.TitleKey);
        var face = UiStyle.RoundedBox(panel, "Face", PanelSize - new Vector2(24, 24 + UiStyle.TitleBandHeight), look.Fill);
        // Lowering the face by half the title band leaves 12 units free beneath the band and 12
        // above the panel's lower edge, as the face is 24 shorter than the space left.
        face.anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2);
        // Decoration must not catch taps meant for the controls around it; the same switch recurs
        // on the other pills and boxes that only decorate.
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var screen = root.AddComponent<TScreen>();
        screen.FeatureType = look.Screen;
        screen.MainUI = panel;
        // The y just beneath the title band, from which the tab row and the pages are measured.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        var pages = (RectTransform)GameObject.CreateUI("Pages", panel).transform;
        // The pages begin 150 beneath the title band, which leaves room for the tab buttons
        // centred 70 beneath it.
        UiStyle.Place(pages, PageSize, new Vector2(0, top - 150 - PageSize.Y / 2));
        var bar = panel.gameObject.AddComponent<TabHelper>();
        // The position in this list, the index handed to Tab and the title in TabKeys have to
        // agree. Each page is built before its button because it is an argument of Tab. The
        // exchange passes no badge and so gets no SeasonalNotif.
        bar.container =
        [
            Tab(look, panel, 0, MainPage<TMain>(look, pages, figure), top, badge: n => n.IsMainTab = true),
            Tab(look, panel, 1, QuestPage(look, pages, currencyTip), top, badge: n => n.IsQuestTab = true),
            Tab(look, panel, 2, ShopPage(look, pages), top, badge: n => n.IsShopTab = true),
            Tab(look, panel, 3, ExchangePage(look, pages), top, badge: null),
        ];

        var (close, _) = HeroScreenParts.Button(panel, CloseName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 70), 400);
        // Made after the pages and tabs, so that as a later child of the panel it is drawn over
        // them.
        screen._tutObject = Tut(look, panel);
        screen.Configure(closeButtons: [close], backgroundAlpha: 0.9f);
        return root;
    }

    /// <summary>A home button's badge: lit while anything of the event waits for the player.</summary>
    public static void HomeBadge(EventItemController button, SeasonalLook look)
    {
        var rect = (RectTransform)button.transform;
        var dot = UiStyle.Pill(rect, "EventBadge", new Vector2(36, 36), UiStyle.Notification);
        // Sits 16 in from the upper left corner, so a button of 200 by 200 gets its dot at (-84,
        // 84). The size is read once, here: the button needs its final sizeDelta before this call.
        dot.anchoredPosition = new Vector2(-rect.sizeDelta.X / 2 + 16, rect.sizeDelta.Y / 2 - 16);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);
        var badge = button.gameObject.AddComponent<SeasonalNotif>();
        badge._notifId = look.Notif;
        badge._notifObject = dot.gameObject;
        badge._event = look.Event;
        // SeasonalNotif.Execute tests IsTotal before the tab flags, so this badge follows the
        // event's total flag.
        badge.IsTotal = true;
    }

    /// <summary>
    /// Makes one tab button and ties it to its page and its marker in a TabContainer, which Build
    /// collects for the TabHelper.
    /// </summary>
    private static TabContainer Tab(SeasonalLook look, RectTransform panel, int index, GameObject page, float top, Action<SeasonalNotif>? badge)
    {
        // Four tabs of 236 with gaps of 8 take 968 of the panel's 1000. Taking 1.5 from the index
        // centres them, at x = -366, -122, 122 and 366.
        const float width = 236;
        var (button, face, label) = UiStyle.PillButton(panel, look.TabName(index), "", width, focus: false);
        ((RectTransform)button.transform).anchoredPosition = new Vector2((index - 1.5f) * (width + 8), top - 70);
        LocalizeHelper.Attach(label, TabKeys[index]);
        // A long translated title shrinks, down to 8 below the small size, instead of outgrowing
        // the fixed width.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = UiStyle.SmallSize - 8;
        label.resizeTextMaxSize = UiStyle.SmallSize;
        var selected = UiStyle.Pill(button.transform, "Selected", new Vector2(width - 20, 10), look.Accent);
        selected.anchoredPosition = new Vector2(0, -44);
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var tab = button.gameObject.AddComponent<TabContainer>();
        tab.btnClick = button;
        tab.subScene = page;
        tab.selected = selected.gameObject;
        face.color = UiStyle.PlainButton;
        // Page and marker start in the same state, with tab 0 showing, so the screen is consistent
        // before the first tap.
        page.SetActive(index == 0);
        selected.gameObject.SetActive(index == 0);
        // Badge has filled the id, the dot and the event by the time the callback sets the one
        // flag that picks this tab's state.
        if (badge != null) badge(Badge(look, (RectTransform)button.transform));
        return tab;
    }

    private static SeasonalNotif Badge(SeasonalLook look, RectTransform on)
    {
        var dot = HeroScreenParts.Badge(on, "Badge");
        // The component lives on a holder beside the dot, not on the dot itself, since hiding the
        // dot would disable a component sitting on it.
        var holder = GameObject.CreateUI("Notif", on);
        var badge = holder.AddComponent<SeasonalNotif>();
        badge._notifId = look.Notif;
        badge._notifObject = dot;
        badge._event = look.Event;
        return badge;
    }

    /// <summary>
    /// Gives each page the same size and place; they lie on top of one another and the tabs decide
    /// which one shows.
    /// </summary>
    private static RectTransform Page(RectTransform pages, string name)
    {
        var page = (RectTransform)GameObject.CreateUI(name, pages).transform;
        UiStyle.Place(page, PageSize, Vector2.Zero);
        return page;
    }

    private static UI_CooldownTimeView Countdown(RectTransform page)
    {
        // Only the view is made here. The end time arrives later, when the tab's StartCountdown
        // calls InitCustomCooldown, which is what the custom kind is for.
        var countdown = HeroScreenParts.Text(page, "Countdown", new Vector2(800, 56), new Vector2(0, PageSize.Y / 2 - 30), UiStyle.SmallSize);
        countdown.color = EventCountdownLabel.UnderADay;
        // Made inactive so that the countdown never starts as a daily one before it learns its kind.
        countdown.gameObject.SetActive(false);
        var view = countdown.gameObject.AddComponent<UI_CooldownTimeView>();
        view._cooldownType = CooldownTypes.Custom;
        countdown.gameObject.SetActive(true);
        return view;
    }

    /// <summary>
    /// Lays out the main tab from top to bottom and fills the fields that SeasonalMainTab reads.
    /// The event's own drawing comes in through the figure callback, called once the shared
    /// controls are in place.
    /// </summary>
    private static GameObject MainPage<TMain>(SeasonalLook look, RectTransform pages, Action<RectTransform, TMain> figure) where TMain : SeasonalMainTab, new()
    {
        var page = Page(pages, "MainPage");
        var tab = page.gameObject.AddComponent<TMain>();
        // Half the page, 740. From it the stage spans y 660 to 60, the limited group sits at 20,
        // the draw count at -60, the milestones at -210, the draw buttons at -510 and their prices
        // at -610.
        float h = PageSize.Y / 2;
        tab._cooldown = Countdown(page);

        var stage = (RectTransform)GameObject.CreateUI("Stage", page).transform;
        UiStyle.Place(stage, StageSize, new Vector2(0, h - 80 - StageSize.Y / 2));
        var (detail, _) = HeroScreenParts.Button(page, look.DetailButton, DetailKey, new Vector2(PageSize.X / 2 - 120, h - 120), 200);
        detail.onClick.AddListener(() => _ = UIManager.Instance.Show(look.Detail, UIManager.UIGroupName.Modal_Container));

        // The text is a child of the pill, so both vanish together when SeasonalMainTab.UpdateUI
        // finds that no limited result can be rolled.
        var group = UiStyle.Pill(page, "LimitedGroup", new Vector2(900, 60), UiStyle.WithAlpha(look.Accent, 0.35f));
        group.anchoredPosition = new Vector2(0, h - 720);
        group.gameObject.GetComponent<Image>()!.raycastTarget = false;
        tab._gachaValueGachaToLimitedGroup = group.gameObject;
        tab._gachaValueToLimitedItem = HeroScreenParts.Text(group, "LimitedText", new Vector2(880, 56), Vector2.Zero, UiStyle.SmallSize);

        // The label is right-aligned and ends at x 80, the number is left-aligned and starts at
        // 90, so a longer count grows away from the label.
        HeroScreenParts.Caption(page, "DrawCountLabel", DrawCountKey, new Vector2(400, 56), new Vector2(-120, h - 800), UiStyle.SmallSize).alignment = TextAnchor.MiddleRight;
        tab._drawCountText = HeroScreenParts.Text(page, "DrawCount", new Vector2(200, 56), new Vector2(190, h - 800), UiStyle.BodySize, TextAnchor.MiddleLeft);

        var row = (RectTransform)GameObject.CreateUI("Milestones", page).transform;
        UiStyle.Place(row, new Vector2(PageSize.X, MilestoneSize.Y), new Vector2(0, h - 950));
        Row(row, 40);
        tab._milestoneRewardParent = row;
        // The template hangs on the page, not in the row, so the row holds only the copies made by
        // UpdateUI.
        tab._milestoneReward = PreviewCell(page, look, milestone: true);

        float drawY = -h + 230;
        // No listeners or prices are set here: SeasonalMainTab.Start adds the taps for 1 and 10
        // draws and fills both costs.
        tab._draw1Button = HeroScreenParts.Button(page, Draw1Name, DrawOneKey, new Vector2(-230, drawY), 380, focus: true).Button;
        tab._draw10Button = HeroScreenParts.Button(page, Draw10Name, DrawTenKey, new Vector2(230, drawY), 380, focus: true).Button;
        tab._cost1 = BlackFridayCells.Cost(page, new Vector2(-230, drawY - 100), 0.8f);
        tab._cost10 = BlackFridayCells.Cost(page, new Vector2(230, drawY - 100), 0.8f);

        // Hidden until ShowTierByMilestone switches it on for a crossed tier; that method switches
        // it off first, so a second crossing starts it anew.
        var levelUp = UiStyle.Pill(stage, "LevelUp", new Vector2(StageSize.X, StageSize.Y * 0.9f), UiStyle.WithAlpha(look.Accent, 0.3f));
        levelUp.gameObject.GetComponent<Image>()!.raycastTarget = false;
        levelUp.gameObject.AddComponent<SeasonalEffect>();
        levelUp.gameObject.SetActive(false);
        tab._fxLevelUp = levelUp.gameObject;
        // Whatever the event draws lands after LevelUp among the stage's children, so LevelUp is
        // moved to the end afterwards to stay on top of the figure.
        figure(stage, tab);
        levelUp.SetAsLastSibling();
        return page.gameObject;
    }

    /// <summary>A reward cell of the gacha: hidden, copied once per row.</summary>
    public static SeasonalPreviewCell PreviewCell(Transform parent, SeasonalLook look, bool milestone)
    {
        var box = Frame(parent, "Reward", MilestoneSize, look);
        var cell = box.gameObject.AddComponent<SeasonalPreviewCell>();
        // Only milestone cells can be claimed. A contents cell keeps _button null, and
        // SeasonalPreviewCell.SetClaim wires no tap without it.
        if (milestone)
        {
            var button = box.gameObject.AddComponent<Button>();
            button.targetGraphic = box.gameObject.GetComponent<Image>();
            cell._button = button;
        }
        cell._item = BlackFridayCells.Icon(box, new Vector2(0, 24), 0.9f);
        var band = UiStyle.Pill(box, "Limited", new Vector2(MilestoneSize.X - 10, 44), UiStyle.WithAlpha(UiStyle.Backdrop, 0.7f));
        band.anchoredPosition = new Vector2(0, -MilestoneSize.Y / 2 + 28);
        band.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // InitData hides this band with its text; ShowMilestone or ShowLimit brings it back with
        // the matching count.
        cell._limitedObject = band.gameObject;
        cell._limitedText = HeroScreenParts.Text(band, "LimitedText", new Vector2(MilestoneSize.X - 16, 40), Vector2.Zero, UiStyle.SmallSize - 8);
        cell._limitedText.resizeTextForBestFit = true;
        cell._limitedText.resizeTextMinSize = 18;
        cell._limitedText.resizeTextMaxSize = UiStyle.SmallSize - 8;
        cell._dot = HeroScreenParts.Badge(box, "Dot");
        // Placed at (51, 71), inside the cell's upper right corner. The mark is written directly,
        // as it needs no translation.
        var check = HeroScreenParts.Text(box, "Check", new Vector2(80, 80), new Vector2(MilestoneSize.X / 2 - 34, MilestoneSize.Y / 2 - 34), UiStyle.TitleSize);
        check.text = "\u2713";
        check.color = UiStyle.Checked;
        check.gameObject.SetActive(false);
        cell._check = check.gameObject;
        // A template must not show itself; the code that copies it activates each copy.
        box.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Stacks the x2 pack over the quest list: the pack spans y 670 to 510 and the list 470 to
    /// -710, within a page that ends at -740.
    /// </summary>
    private static GameObject QuestPage(SeasonalLook look, RectTransform pages, bool currencyTip)
    {
        var page = Page(pages, "QuestPage");
        var tab = page.gameObject.AddComponent<SeasonalQuestTab>();
        tab._event = look.Event;
        float h = PageSize.Y / 2;

        var x2 = Frame(page, "QuestX2", new Vector2(940, 160), look);
        x2.anchoredPosition = new Vector2(0, h - 150);
        var pack = x2.gameObject.AddComponent<SeasonalX2Pack>();
        pack._event = look.Event;
        var template = PurchaseTemplateParts.Template(x2, X2BuyName, new Vector2(300, 0), 280);
        pack.purchaseTemplate = template;
        // The pack writes its price into the buy template's own text, so there is one price label
        // and not two.
        pack.PriceText = template.iapTxt;
        template.packName = HeroScreenParts.Text(x2, "PackName", new Vector2(560, 60), new Vector2(-160, 30), UiStyle.BodySize);
        var note = HeroScreenParts.Text(x2, "X2Note", new Vector2(560, 50), new Vector2(-160, -34), UiStyle.SmallSize);
        note.text = "x2";
        note.color = look.Accent;
        PurchaseTemplateParts.Sale(template, x2, new Vector2(300, 60));
        PurchaseTemplateParts.CoverAndDot(template, x2);
        // The PurchaseTemplateParts calls above must have filled hide before this line can switch
        // it off.
        template.hide!.SetActive(false);

        var list = HeroScreenParts.ScrollColumn(page, "Quests", new Vector2(960, 1180), new Vector2(0, -h + 620), 12);
        tab._questParent = list;
        // Kept outside the list on purpose: SeasonalQuestTab.Rebuild destroys every child of the
        // list before it copies the template again.
        tab._questItemTemplate = QuestCell(page, look, currencyTip);
        return page.gameObject;
    }

    /// <summary>
    /// Builds the hidden quest row that SeasonalQuestTab copies for each of today's quests, and
    /// hands its parts to the cell component.
    /// </summary>
    private static SeasonalQuestCell QuestCell(Transform parent, SeasonalLook look, bool currencyTip)
    {
        var row = Frame(parent, "QuestRow", QuestSize, look);
        HeroScreenParts.Height(row.gameObject, QuestSize.Y);
        // The row runs from x -470 to 470: the coin takes -450 to -350, description and bar -340
        // to 180, and the buttons 230 to 450, so widening one part needs a check against its
        // neighbour.
        var coin = UiStyle.Pill(row, "Points", new Vector2(100, 100), look.Accent);
        coin.anchoredPosition = new Vector2(-QuestSize.X / 2 + 70, 10);
        var points = HeroScreenParts.Text(coin, "Value", new Vector2(96, 60), Vector2.Zero, UiStyle.SmallSize);
        points.color = look.Page;
        var x2 = HeroScreenParts.Text(row, "X2", new Vector2(100, 40), new Vector2(-QuestSize.X / 2 + 70, -62), UiStyle.SmallSize - 6);
        x2.text = "x2";
        x2.color = UiStyle.Notification;
        x2.gameObject.SetActive(false);

        var description = HeroScreenParts.Text(row, "Description", new Vector2(520, 70), new Vector2(-80, 36), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        description.resizeTextForBestFit = true;
        description.resizeTextMinSize = 22;
        description.resizeTextMaxSize = UiStyle.SmallSize;
        var slider = UiStyle.ProgressBar(row, "Progress", new Vector2(520, 40), new Vector2(-80, -40));
        // The "cur/target" text is stretched over the bar it belongs to.
        var progress = UiStyle.Label(slider.transform, "Value", "", UiStyle.SmallSize - 6);
        UiStyle.Stretch(progress.gameObject);
        progress.raycastTarget = false;

        // The three buttons and the done mark share this place. They start hidden, and
        // SeasonalQuestCell.UpdateUI shows what fits the quest's state.
        float buttonX = QuestSize.X / 2 - 130;
        var claim = RowButton(row, "Claim", Quest.Screens.QuestScreenTemplate.ClaimKey, buttonX, true);
        var ads = RowButton(row, "Ads", Quest.Screens.QuestScreenTemplate.AdsKey, buttonX, true);
        var go = RowButton(row, "Goto", Quest.Screens.QuestScreenTemplate.GotoKey, buttonX, false);
        var done = HeroScreenParts.Caption(row, "Done", Quest.Screens.QuestScreenTemplate.DoneKey, new Vector2(220, 90), new Vector2(buttonX, 0), UiStyle.BodySize);
        done.color = UiStyle.Checked;
        done.gameObject.SetActive(false);

        var cell = row.gameObject.AddComponent<SeasonalQuestCell>();
        cell._event = look.Event;
        cell._points = points;
        cell._x2Label = x2.gameObject;
        cell._questDescription = description;
        cell._progress = progress;
        cell._progressSlider = slider;
        cell._claimButton = claim;
        cell._viewAdsButton = ads;
        cell._gotoButton = go;
        cell._doneObject = done.gameObject;
        // One parameter picks between two behaviours: with the currency tip the coin can be tapped
        // and an ad refreshes its own cell, without it an ad refreshes every quest cell.
        cell._refreshAllOnAd = !currencyTip;
        if (currencyTip)
        {
            // SeasonalQuestCell.Awake adds the listener, and skips a cell that has no such button.
            var handle = coin.gameObject.AddComponent<Button>();
            handle.targetGraphic = coin.gameObject.GetComponent<Image>();
            cell._buttonHandle = handle;
        }
        row.gameObject.SetActive(false);
        return cell;
    }

    private static Button RowButton(RectTransform row, string name, string key, float x, bool focus)
    {
        var (button, _) = HeroScreenParts.Button(row, name, key, new Vector2(x, 0), 220, focus);
        // Hidden at first, so that no action can be tapped before the quest's state is read.
        button.gameObject.SetActive(false);
        return button;
    }

    private static GameObject ShopPage(SeasonalLook look, RectTransform pages)
    {
        var page = Page(pages, "ShopPage");
        var tab = page.gameObject.AddComponent<SeasonalShopTab>();
        tab._event = look.Event;
        // A prefix of "Lunar" gives "LunarShop".
        tab._cellPrefix = look.Prefix + "Shop";
        tab._cooldown = Countdown(page);
        var cells = (RectTransform)GameObject.CreateUI("Packs", page).transform;
        // Three packs of 300 with gaps of 20 take 940 of the page's 980.
        UiStyle.Place(cells, new Vector2(PageSize.X, ShopSize.Y), new Vector2(0, 300));
        Row(cells, 20);
        tab._itemParent = cells;
        tab._packTemplate = ShopCell(page, look);
        return page.gameObject;
    }

    /// <summary>
    /// Builds the hidden pack cell. From the top it holds the name at y 206, the rewards at 40, the
    /// limit at -100 and the buy button at -180.
    /// </summary>
    private static SeasonalShopCell ShopCell(Transform parent, SeasonalLook look)
    {
        var box = Frame(parent, "Pack", ShopSize, look);
        var cell = box.gameObject.AddComponent<SeasonalShopCell>();
        cell._event = look.Event;
        float h = ShopSize.Y / 2;
        var template = PurchaseTemplateParts.Template(box, "Buy", new Vector2(0, -h + 70), ShopSize.X - 30);
        cell.purchaseTemplate = template;
        template.packName = HeroScreenParts.Text(box, "PackName", new Vector2(ShopSize.X - 20, 60), new Vector2(0, h - 44), UiStyle.SmallSize);
        template.packName.resizeTextForBestFit = true;
        template.packName.resizeTextMinSize = 22;
        template.packName.resizeTextMaxSize = UiStyle.SmallSize;
        PurchaseTemplateParts.Rewards(template, box, new Vector2(0, 40), ShopSize.X - 20, 0.6f);
        cell.LimitText = HeroScreenParts.Text(box, "Limit", new Vector2(ShopSize.X - 20, 50), new Vector2(0, -h + 150), UiStyle.SmallSize);
        // Called after the other parts are made, so that the cover comes later among the children
        // and lies over them.
        PurchaseTemplateParts.CoverAndDot(template, box);
        box.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Makes the featured cell as a real cell and the smaller one as a template:
    /// SeasonalExchangeTab.LoadItems puts the first row into the former and copies the latter for
    /// each further row.
    /// </summary>
    private static GameObject ExchangePage(SeasonalLook look, RectTransform pages)
    {
        var page = Page(pages, "ExchangePage");
        var tab = page.gameObject.AddComponent<SeasonalExchangeTab>();
        tab._event = look.Event;
        tab._cellPrefix = look.Prefix + "Exchange";
        tab._cooldown = Countdown(page);
        float h = PageSize.Y / 2;
        var featured = ExchangeCell(page, look, FeaturedSize, featured: true);
        ((RectTransform)featured.transform).anchoredPosition = new Vector2(0, h - 100 - FeaturedSize.Y / 2);
        // ExchangeCell returns its cell hidden, and this one is used in place and not copied, so
        // it is shown here.
        featured.gameObject.SetActive(true);
        tab._mainItem = featured;
        var cells = (RectTransform)GameObject.CreateUI("Items", page).transform;
        // The row spans y 140 to -300, which leaves 60 beneath the featured cell's lower edge at
        // 200. Three cells with their gaps take 918 of 980.
        UiStyle.Place(cells, new Vector2(PageSize.X, ExchangeSize.Y), new Vector2(0, h - 600 - ExchangeSize.Y / 2));
        Row(cells, 24);
        tab._itemParent = cells;
        tab._itemShopTemplate = ExchangeCell(page, look, ExchangeSize, featured: false);
        return page.gameObject;
    }

    /// <summary>
    /// Serves both sizes. The featured form adds the pet's image and skeleton and moves limit and
    /// cost to the right, clear of the figure in the middle.
    /// </summary>
    private static SeasonalExchangeCell ExchangeCell(Transform parent, SeasonalLook look, Vector2 size, bool featured)
    {
        var box = Frame(parent, "Exchange", size, look);
        var cell = box.gameObject.AddComponent<SeasonalExchangeCell>();
        cell._event = look.Event;
        cell._dialog = look.Dialog;
        var button = box.gameObject.AddComponent<Button>();
        button.targetGraphic = box.gameObject.GetComponent<Image>();
        cell._purchaseButton = button;
        float h = size.Y / 2;
        cell._itemName = HeroScreenParts.Text(box, "Name", new Vector2(size.X - 20, 60), new Vector2(0, h - 44), UiStyle.SmallSize);
        cell._itemName.resizeTextForBestFit = true;
        cell._itemName.resizeTextMinSize = 22;
        cell._itemName.resizeTextMaxSize = UiStyle.SmallSize;
        cell._item = BlackFridayCells.Icon(box, new Vector2(0, 40));
        // On the other cells _petImage and _petSke stay unset.
        if (featured)
        {
            cell._petImage = HeroScreenParts.Image(box, "PetImage", new Vector2(240, 240), new Vector2(0, 10));
            cell._petImage.gameObject.SetActive(false);
            var figure = (RectTransform)GameObject.CreateUI("Pet", box).transform;
            UiStyle.Place(figure, new Vector2(200, 200), new Vector2(0, -40));
            cell._petSke = figure.gameObject.AddComponent<Engine.Rendering.Skeletal.SkeletonAnimation>();
        }
        (cell._profitBadge, cell._profitText) = BlackFridayArt.Discount(box, new Vector2(-size.X / 2 + 80, h - 100));
        // In the featured cell of 940 this is x 350; in a small cell it is the centre.
        cell._limitText = HeroScreenParts.Text(box, "Limit", new Vector2(size.X - 20, 50), new Vector2(featured ? size.X / 2 - 120 : 0, -h + 130), UiStyle.SmallSize);
        cell._cost = BlackFridayCells.Cost(box, new Vector2(featured ? size.X / 2 - 120 : 0, -h + 60), 0.8f);
        // Made last, so that the sold-out frame covers everything else in the cell.
        var (frame, stamp) = BlackFridayArt.SoldOut(box, size);
        LocalizeHelper.Attach(stamp, PurchaseTemplateParts.PurchasedKey);
        cell._purchasedFrame = frame;
        box.gameObject.SetActive(false);
        return cell;
    }

    // The first-visit hint: a bubble over the panel's top that takes no taps and fades after a while.
    private static GameObject Tut(SeasonalLook look, RectTransform panel)
    {
        var bubble = Shape(UiStyle.RoundedBox(panel, "Tut", new Vector2(820, 220), UiStyle.WithAlpha(look.Page, 0.95f)));
        bubble.anchoredPosition = new Vector2(0, PanelSize.Y / 2 - UiStyle.TitleBandHeight - 380);
        var edge = Shape(UiStyle.Box(bubble, "Edge", new Vector2(820, 6), look.Accent));
        // The bubble reaches down to -110 and the edge is 6 high, so -107 sets it flush with the
        // lower border.
        edge.anchoredPosition = new Vector2(0, -107);
        var text = HeroScreenParts.Caption(bubble, "HintText", look.TutKey, new Vector2(780, 200), Vector2.Zero, UiStyle.SmallSize);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 22;
        text.resizeTextMaxSize = UiStyle.SmallSize;
        bubble.gameObject.AddComponent<SeasonalEffect>()._lifetime = 6f;
        // Starts hidden; Build hands the bubble to the screen as _tutObject.
        bubble.gameObject.SetActive(false);
        return bubble.gameObject;
    }

    /// <summary>The gacha's contents: a titled block per group with its chance and its rows.</summary>
    public static GameObject BuildDetail<T>(SeasonalLook look, string templateName, string titleKey, bool withSecret) where T : SeasonalGachaDetail, new()
    {
        // Each group uses up 320 of height, so the taller panel makes room for the third one with
        // some air to spare.
        var size = new Vector2(960, withSecret ? 1500 : 1100);
        var root = UiStyle.ScreenRoot(templateName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", size, look.Prefix);
        LocalizeHelper.Attach(title, titleKey);
        var screen = root.AddComponent<T>();
        screen.FeatureType = look.Detail;
        screen.MainUI = panel;
        screen.ClickBackgroundToExit = true;
        // A cursor that each Group call moves down by reference, so the order of the calls is the
        // order of the blocks.
        float y = size.Y / 2 - UiStyle.TitleBandHeight - 60;
        (screen._limitedParent, screen._limitedRateText) = Group(panel, "Limited", LimitedGroupKey, ref y);
        (screen._commonParent, screen._commonRateText) = Group(panel, "Common", CommonGroupKey, ref y);
        // Without this block both secret fields stay null, and SeasonalGachaDetail.LoadData then
        // makes no secret cells and writes no secret chance.
        if (withSecret) (screen._secretParent, screen._secretRateText) = Group(panel, "Secret", SecretGroupKey, ref y);
        screen._itemPreviewTemplate = PreviewCell(panel, look, milestone: false);
        var (close, _) = HeroScreenParts.Button(panel, "CloseDetail", CloseKey, new Vector2(0, -size.Y / 2 + 70), 360);
        screen.Configure(closeButtons: [close], backgroundAlpha: 0.8f);
        return root;
    }

    /// <summary>
    /// Lays a title at the left and its chance at the right of one line, puts a strip for the cells
    /// beneath, and leaves y where the next group begins.
    /// </summary>
    private static (Transform Cells, Text Rate) Group(RectTransform panel, string name, string key, ref float y)
    {
        HeroScreenParts.Caption(panel, name + "Title", key, new Vector2(500, 56), new Vector2(-180, y), UiStyle.BodySize).alignment = TextAnchor.MiddleLeft;
        var rate = HeroScreenParts.Text(panel, name + "Rate", new Vector2(260, 56), new Vector2(300, y), UiStyle.BodySize, TextAnchor.MiddleRight);
        // From the title line to the strip's centre is 145, and from there to the next title 175,
        // 320 in all.
        y -= 40 + MilestoneSize.Y / 2;
        var cells = (RectTransform)GameObject.CreateUI(name + "Cells", panel).transform;
        // Six rows fit the panel's width at four fifths of their size.
        UiStyle.Place(cells, new Vector2(1150, MilestoneSize.Y), new Vector2(0, y));
        // Scaled, the strip of 1150 takes 920 of the panel's 960, and six cells with their gaps
        // take 864. The heights reckoned with y are the unscaled ones, so some space stays free
        // above and below the cells.
        cells.localScale = new Vector3(0.8f, 0.8f, 1);
        Row(cells, 12);
        y -= MilestoneSize.Y / 2 + 70;
        return (cells, rate);
    }

    /// <summary>The exchange's quantity dialog: "ExchangeReduce", "ExchangePlus", "ExchangeMax", "ExchangeSlider", "ExchangeField" and "ExchangeBuy".</summary>
    public static GameObject BuildDialog<T>(SeasonalLook look, string templateName, string titleKey) where T : SeasonalExchangeDialog, new()
    {
        // Half the height, 575, fixes both ends: the item's parts are measured down from the title
        // band, the buy and close buttons up from the lower edge.
        var size = new Vector2(900, 1150);
        var root = UiStyle.ScreenRoot(templateName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", size, look.Prefix);
        LocalizeHelper.Attach(title, titleKey);
        var screen = root.AddComponent<T>();
        screen.FeatureType = look.Dialog;
        screen.MainUI = panel;
        screen.ClickBackgroundToExit = true;
        float top = size.Y / 2 - UiStyle.TitleBandHeight;

        screen._itemName = HeroScreenParts.Text(panel, "ItemName", new Vector2(800, 60), new Vector2(0, top - 50));
        screen._itemPreview = BlackFridayCells.Icon(panel, new Vector2(0, top - 200), 1.3f);
        screen._petOwn = HeroScreenParts.Text(panel, "PetOwn", new Vector2(820, 80), new Vector2(0, top - 345), UiStyle.SmallSize - 6);
        screen._petOwn.color = look.Accent;
        // Hidden at first, as the line about owned pets does not concern every item.
        screen._petOwn.gameObject.SetActive(false);
        screen._cost = BlackFridayCells.Cost(panel, new Vector2(0, top - 440), 1f);

        // The slider's y; the quantity controls sit 150 beneath it. Across, they take -365 to -235
        // for minus, -200 to 0 for the field, 35 to 165 for plus and 210 to 390 for max, within a
        // panel reaching 450 each way.
        const float row = -90;
        screen._sliderQuantity = SettingControls.SliderRow(panel, ExchangeSliderName, QuantityKey, 800, new Vector2(0, row));
        screen._reduceButton = Step(panel, ExchangeReduceName, "-", new Vector2(-300, row - 150));
        screen._quantityField = SettingControls.Field(panel, ExchangeFieldName, "", new Vector2(200, 100), new Vector2(-100, row - 150), 4);
        screen._plusButton = Step(panel, ExchangePlusName, "+", new Vector2(100, row - 150));
        screen._maxButton = HeroScreenParts.Button(panel, ExchangeMaxName, "max", new Vector2(300, row - 150), 180).Button;

        var (buy, _) = HeroScreenParts.Button(panel, ExchangeBuyName, "buy", new Vector2(-200, -size.Y / 2 + 90), 340, focus: true);
        screen._purchaseButton = buy;
        var (close, _) = HeroScreenParts.Button(panel, "CloseExchange", CloseKey, new Vector2(200, -size.Y / 2 + 90), 340);
        screen.Configure(closeButtons: [close], backgroundAlpha: 0.8f);
        return root;
    }

    private static Button Step(RectTransform panel, string name, string glyph, Vector2 at)
    {
        var (button, label) = HeroScreenParts.Button(panel, name, "", at, 130);
        // The button gets an empty key and its sign is set directly, because "+" and "-" read the
        // same in every language.
        label.text = glyph;
        return button;
    }

    private static RectTransform Frame(Transform parent, string name, Vector2 size, SeasonalLook look)
    {
        // The inner box is 10 smaller both ways, so 5 of the accent colour shows as a border on
        // each side. It takes no taps, which leaves them to the outer box, whose image is the
        // target graphic of the cells' buttons.
        var box = UiStyle.RoundedBox(parent, name, size, look.Accent);
        var face = UiStyle.RoundedBox(box, "Inner", size - new Vector2(10), look.Page);
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return box;
    }

    private static void Row(RectTransform parent, float spacing)
    {
        // The group only places its children. With control and expansion off, each cell keeps the
        // size its template was built with.
        var row = parent.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        (row.childControlWidth, row.childControlHeight, row.childForceExpandWidth, row.childForceExpandHeight) = (false, false, false, false);
    }

    /// <summary>A shape that takes no taps.</summary>
    public static RectTransform Shape(RectTransform rect)
    {
        // A rect without an image passes through unchanged, so the call can wrap any shape where
        // it is made.
        if (rect.gameObject.GetComponent<Image>() is { } image) image.raycastTarget = false;
        return rect;
    }

    /// <summary>
    /// Written the same in every culture, unlike the counts shown to the player.
    /// </summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
