/*
 * Builds the Black Friday screen in code and registers it under its template name. Build lays out
 * the panel, adds the controller and makes four pages, each handed to Tab, which adds the button
 * that opens it. The page methods attach a tab behaviour and fill its public fields with parents,
 * buttons and cell templates; the behaviours later clone those templates, one per hero or table
 * row. The static name helpers are shared with those behaviours, so a clone gets the same object
 * name wherever it is looked up.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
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
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>
/// Builds "screen_black_friday": the tabs "BfTab0" … "BfTab3" over their pages (squad heroes, adventure heroes, the
/// daily gem shop with cells "BfGem&lt;id&gt;", the gem packs) and "CloseBlackFriday". A hero page turns its figures with
/// "BfPrevious" and "BfNext" and sells the group pack on "BuyBfGroup" and each hero's pack on "BuyBfHero&lt;id&gt;".
/// </summary>
public static class BlackFridayTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BlackFriday);
    public const string TabPrefix = "BfTab";
    public const string NextName = "BfNext";
    public const string PreviousName = "BfPrevious";
    public const string BuyGroupName = "BuyBfGroup";
    public const string GemPrefix = "BfGem";
    public const string CloseButtonName = "CloseBlackFriday";
    public const string TitleKey = "blackfriday";
    public const string SoldOutKey = "bf_sold_out";
    public const string BonusKey = "bf_bonus";

    /// <summary>The tabs' titles, in tab order.</summary>
    public static readonly string[] TabKeys = ["bf_tab_squad", "bf_tab_adventure", "bf_tab_gem_shop", "bf_tab_gem_packs"];

    private static readonly Vector2 PanelSize = new(1000, 1800);
    private static readonly Vector2 PageSize = new(980, 1400);

    /// <summary>
    /// The invariant culture keeps object names the same in every player language: tab 2 is
    /// "BfTab2".
    /// </summary>
    public static string TabName(int tab) => TabPrefix + tab.ToString(CultureInfo.InvariantCulture);

    public static string GemCellName(int itemId) => GemPrefix + itemId.ToString(CultureInfo.InvariantCulture);

    public static string GemPackBuyName(int rowId) => "BuyBfGemPack" + rowId.ToString(CultureInfo.InvariantCulture);

    public static string HeroPackName(int heroId) => "BfHeroPack" + heroId.ToString(CultureInfo.InvariantCulture);

    public static string HeroPackBuyName(int heroId) => "BuyBfHero" + heroId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives a pack's four buy buttons one name: only the one of its way to pay is ever shown.</summary>
    public static void NameButtons(PackagePurchaseBaseController widget, string name)
    {
        // A widget without a template has no buttons to rename, and single buttons may be missing
        // too.
        if (widget.purchaseTemplate is not { } t) return;
        foreach (var button in new[] { t.purchaseWithCurrencyBtn, t.purchaseIAPBtn, t.adsPurchaseBtn, t.freePurchaseBtn })
            if (button != null) button.gameObject.name = name;
    }

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Name, Build);
        // The confirm dialog is registered along with the screen because the gem shop's cells open
        // it.
        BlackFridayBuyConfirmTemplate.Register(templates);
    }

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.9f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Black Friday");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<BlackFridayController>();
        screen.FeatureType = Features.BlackFriday;
        screen.MainUI = panel;
        // The lower edge of the title band, measured from the panel's centre: 900 less the band's
        // height. The banner, tabs and pages all hang from it.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        // The banner spans top - 10 to top - 130, and the tab buttons sit at the same height. It
        // is created before them so that they draw over it.
        BlackFridayArt.Banner(panel, new Vector2(PanelSize.X - 20, 120), new Vector2(0, top - 70));
        var pages = (RectTransform)GameObject.CreateUI("Pages", panel).transform;
        // Placement is by the centre, so half the page's height is taken off: the page's upper
        // edge lies at top - 150, 20 below the banner.
        UiStyle.Place(pages, PageSize, new Vector2(0, top - 150 - PageSize.Y / 2));
        var bar = panel.gameObject.AddComponent<TabHelper>();
        // Each index passed to Tab must match the entry's place here and in TabKeys, since it
        // picks the button's name, title and position.
        bar.container =
        [
            Tab(panel, 0, HeroPage(pages, BlackFridayManager.SquadTab), top),
            Tab(panel, 1, HeroPage(pages, BlackFridayManager.AdventureTab), top),
            Tab(panel, 2, GemShopPage(pages), top),
            Tab(panel, 3, GemPacksPage(pages), top),
        ];
        screen._tabBottom = bar;

        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, "boss_chest_close", new Vector2(0, -PanelSize.Y / 2 + 80), 400);
        screen.Configure(closeButtons: [close], backgroundAlpha: 0.9f);
        return root;
    }

    private static TabContainer Tab(RectTransform panel, int index, GameObject page, float top)
    {
        // Four buttons of 236 with gaps of 8 stand 244 apart, at x = -366, -122, 122 and 366. They
        // take 968 of the panel's 1000, so a fifth tab or a wider button would not fit.
        const float width = 236;
        var (button, face, label) = UiStyle.PillButton(panel, TabName(index), "", width, focus: false);
        ((RectTransform)button.transform).anchoredPosition = new Vector2((index - 1.5f) * (width + 8), top - 70);
        LocalizeHelper.Attach(label, TabKeys[index]);
        // Titles are translated and vary in length; best fit shrinks a long one by up to 8 from
        // the small size to keep it inside the button.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = UiStyle.SmallSize - 8;
        label.resizeTextMaxSize = UiStyle.SmallSize;
        var selected = UiStyle.Pill(button.transform, "Selected", new Vector2(width - 20, 10), BlackFridayArt.Gold);
        selected.anchoredPosition = new Vector2(0, -44);
        // The strip is only a mark, so it is kept out of hit testing and does not get between a
        // tap and the button.
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var tab = button.gameObject.AddComponent<TabContainer>();
        tab.btnClick = button;
        tab.subScene = page;
        tab.selected = selected.gameObject;
        face.color = UiStyle.PlainButton;
        // Index 0 starts open with its strip shown; the other pages start hidden, as all pages
        // cover the same area.
        page.SetActive(index == 0);
        selected.gameObject.SetActive(index == 0);
        return tab;
    }

    private static RectTransform Page(RectTransform pages, string name)
    {
        var page = (RectTransform)GameObject.CreateUI(name, pages).transform;
        UiStyle.Place(page, PageSize, Vector2.Zero);
        return page;
    }

    /// <summary>
    /// Serves both hero tabs: tabId decides which heroes, group pack and purchase list the attached
    /// behaviour uses, and here only the page's name.
    /// </summary>
    private static GameObject HeroPage(RectTransform pages, int tabId)
    {
        var page = Page(pages, tabId == BlackFridayManager.SquadTab ? "SquadPage" : "AdventurePage");
        var tab = page.gameObject.AddComponent<BlackFridayHeroesTab>();
        tab._tabId = tabId;
        // Half the page height, 700. Positions count from the page's centre, so h - 30 is near the
        // top and -h is the bottom edge.
        float h = PageSize.Y / 2;
        var countdown = HeroScreenParts.Text(page, "Countdown", new Vector2(800, 56), new Vector2(0, h - 30), UiStyle.SmallSize);
        countdown.color = Events.EventCountdownLabel.UnderADay;
        // Made inactive so that the countdown never starts as a daily one before it learns its kind.
        countdown.gameObject.SetActive(false);
        tab._cooldown = countdown.gameObject.AddComponent<UI_CooldownTimeView>();
        // Custom, because BlackFridayHeroesTab supplies the end itself through InitCustomCooldown,
        // from the event's end time.
        tab._cooldown._cooldownType = CooldownTypes.Custom;
        countdown.gameObject.SetActive(true);

        // The figures stand on a stage scaled so that the focused one (scale 3) fills it.
        var stage = (RectTransform)GameObject.CreateUI("Stage", page).transform;
        UiStyle.Place(stage, new Vector2(PageSize.X, 560), new Vector2(0, h - 340));
        var spot = BlackFridayArt.Spotlight(stage, new Vector2(420, 160));
        ((RectTransform)spot.transform).anchoredPosition = new Vector2(0, -200);
        tab._filterObject = spot;
        var figures = (RectTransform)GameObject.CreateUI("Figures", stage).transform;
        UiStyle.Place(figures, Vector2.Zero, new Vector2(0, -200));
        // Halves everything below it: the focused view's scale of 3 becomes 1.5, drawing its 120
        // portrait at 180, and a side view's 1.5 becomes 0.75, drawing it at 90. The side
        // positions of 560 likewise land 280 from the middle.
        figures.localScale = new Vector3(0.5f, 0.5f, 1);
        // Left, middle, right: ChangeSquadHero moves views to these places by index 0, 1 and 2.
        // View 1 starts in the middle, matching the default focus. With fewer than three positions
        // or views the turning does nothing.
        tab._heroPos = [new Vector3(-560, 40, 0), Vector3.Zero, new Vector3(560, 40, 0)];
        tab._heroList = new SkeletonAnimation?[3];
        tab._heroPortraits = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            // Each view carries the hero's portrait with its figure, so the two turn and scale as one.
            var view = (RectTransform)GameObject.CreateUI("HeroView" + i.ToString(CultureInfo.InvariantCulture), figures).transform;
            UiStyle.Place(view, new Vector2(120, 120), Vector2.Zero);
            // Portrait and figure share the index i, which LoadHeroes relies on to give both the
            // same hero.
            tab._heroPortraits[i] = HeroScreenParts.Image(view, "Portrait", new Vector2(120, 120), new Vector2(0, 60));
            tab._heroList[i] = view.gameObject.AddComponent<SkeletonAnimation>();
        }
        // The spotlight must be a sibling of the views, because BringFocusToFront orders them by
        // sibling index: spotlight last, then the focused view after it. That puts it over the
        // side views and behind the focused one.
        spot.transform.SetParent(figures, false);
        ((RectTransform)spot.transform).anchoredPosition = new Vector2(0, -10);
        // Doubling cancels the half scale of the new parent, so the spotlight keeps its drawn size
        // of 420 by 160.
        spot.transform.localScale = new Vector3(2, 2, 1);
        var (previous, previousLabel) = HeroScreenParts.Button(stage, PreviousName, "", new Vector2(-420, 0), 110);
        previousLabel.text = "<";
        var (next, nextLabel) = HeroScreenParts.Button(stage, NextName, "", new Vector2(420, 0), 110);
        nextLabel.text = ">";
        tab._previousButton = previous;
        tab._nextButton = next;

        tab.heroPurchase = BlackFridayCells.GroupPack(page, new Vector2(0, h - 760));
        var packs = (RectTransform)GameObject.CreateUI("HeroPacks", page).transform;
        // The centre is half a pack's height plus 10 above the page's bottom edge, which leaves a
        // margin of 10 under the row.
        UiStyle.Place(packs, new Vector2(PageSize.X, BlackFridayCells.HeroPackSize.Y), new Vector2(0, -h + BlackFridayCells.HeroPackSize.Y / 2 + 10));
        Row(packs, 14);
        tab._heroPackParent = packs;
        // Given the page as parent, not the row: LoadPacks clones the template into the row and
        // activates each clone.
        tab._heroPurchaseTemplate = BlackFridayCells.HeroPack(page);
        return page.gameObject;
    }

    private static GameObject GemShopPage(RectTransform pages)
    {
        var page = Page(pages, "GemShopPage");
        var tab = page.gameObject.AddComponent<BlackFridayShopGemTab>();
        var cells = (RectTransform)GameObject.CreateUI("Items", page).transform;
        UiStyle.Place(cells, new Vector2(PageSize.X, BlackFridayCells.GemCellSize.Y), new Vector2(0, 300));
        Row(cells, 20);
        tab._itemParent = cells;
        // The template is given the page as parent, not the row. The debug reset destroys every
        // child of _itemParent and then clones the template again, so a template kept in the row
        // would be lost.
        tab._itemShopTemplate = BlackFridayCells.GemCell(page);
        return page.gameObject;
    }

    private static GameObject GemPacksPage(RectTransform pages)
    {
        var page = Page(pages, "GemPacksPage");
        var tab = page.gameObject.AddComponent<BlackFridayShopGemRaw>();
        var cells = (RectTransform)GameObject.CreateUI("Packs", page).transform;
        UiStyle.Place(cells, new Vector2(PageSize.X, Economy.Shop.Screens.ShopCellTemplate.CellSize.Y), new Vector2(0, 300));
        Row(cells, 24);
        tab._itemParent = cells;
        // BlackFridayShopGemRaw overrides LoadItems to clone _packTemplate, so the inherited
        // _itemShopTemplate stays unset on this page.
        tab._packTemplate = BlackFridayCells.GemPack(page);
        return page.gameObject;
    }

    /// <summary>
    /// Centres the children with the given spacing. Size control and expansion are all off, so each
    /// clone keeps the size its template was built with.
    /// </summary>
    private static void Row(RectTransform parent, float spacing)
    {
        var row = parent.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        (row.childControlWidth, row.childControlHeight, row.childForceExpandWidth, row.childForceExpandHeight) = (false, false, false, false);
    }
}
