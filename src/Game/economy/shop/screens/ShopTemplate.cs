/*
 * Assembles the whole shop screen in code and registers the builder under the screen's template
 * name. Build makes the panel, the header and the scrolling list, then adds the sections one after
 * another; Section supplies the common frame and title, and the section's own helper or builder
 * fills it. The currency tabs and the free ladder get a hidden master cell and an empty container
 * here, and their controllers fill the container at run time. The order of the calls in Build is
 * the order of the list, and ShopController finds sections by that place, not by name.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Economy.Shop.Screens;

/// <summary>
/// Builds "screen_shop": the resource header over one scrolling list of sections in a fixed order (special offers,
/// remove ads, daily free rewards, chapter packs, speed boost, gachas, gems, coins, hero orbs, scrolls) and "CloseShop".
/// </summary>
public static class ShopTemplate
{
    /// <summary>
    /// Serves both as the registry key and as the root object's name; it is derived from the
    /// feature, so it must not be typed by hand elsewhere.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.Shop);
    public const string CloseButtonName = "CloseShop";
    public const string BuyRemoveAdsName = "BuyRemoveAds";
    public const string TitleKey = "shop";
    public const string CloseKey = "boss_chest_close";
    /// <summary>
    /// This key is looked up in the Common category, while the description key below it is looked
    /// up in Shop.
    /// </summary>
    public const string RemoveAdsTitleKey = "remove_ads";
    public const string RemoveAdsDescKey = "remove_ads_desc";
    public const string GachaTitleKey = "gacha";

    /// <summary>The sections in list order; their places are what <see cref="ShopController.SnapTo"/> and the tutorial count.</summary>
    public static readonly string[] SectionNames =
        ["SpecialOffers", "RemoveAds", "DailyFreeRewards", "ChapterPacks", "SpeedBoost", "Gacha", "Gems", "Coins", "HeroOrbs", "Scrolls"];

    /// <summary>
    /// The header and the close button are placed from half this height, 920, so they follow the
    /// panel's edges when it changes; the list's height and offset are fixed numbers and do not.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1040, 1840);
    private const float ListWidth = 1000;
    private const float SectionWidth = 980;
    private static readonly Color SectionFill = new(0.1f, 0.12f, 0.22f, 0.9f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        // The literal title is replaced through the localized key attached on the next line.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Shop");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<ShopController>();
        screen.FeatureType = Features.Shop;

        Header(panel);
        var content = HeroScreenParts.ScrollColumn(panel, "Sections", new Vector2(ListWidth, 1460), new Vector2(0, -60), 0);
        // ScrollColumn returns the content, and the ScrollRect sits on its parent. Were this null,
        // ShopController would collect no sections and SnapTo would do nothing.
        screen._scroll = content.parent!.gameObject.GetComponent<ScrollRect>();
        // Each call from here to the last Tab adds one direct child to the content, and
        // ShopController numbers those children from 0. A section inserted before the gachas
        // shifts them from place 5, so ShopController.GachaSection and the SectionNames indexes
        // must move with it.
        SpecialOffers(content);
        RemoveAds(content);
        DailyFreeRewards(content);
        Packs.Chapter.ChapterPackTemplate.Build(Section(content, SectionNames[3], "chapter_packs", Packs.Chapter.ChapterPackTemplate.Height));
        Packs.Chapter.SpeedBoostPackTemplate.BuildShopEntry(Section(content, SectionNames[4], "speed_boost", Packs.Chapter.SpeedBoostPackTemplate.Height));
        var gacha = Section(content, SectionNames[5], GachaTitleKey, Gacha.Screens.GachaShopCells.SectionHeight, LocalizeCategory.Common);
        Gacha.Screens.GachaShopCells.Build(gacha);
        screen._gachaGroup = gacha.gameObject;
        Tab(content, SectionNames[6], "section_gems", MoneyTypes.Gem);
        Tab(content, SectionNames[7], "section_coins", MoneyTypes.Coin);
        Tab(content, SectionNames[8], "section_hero_orbs", MoneyTypes.HeroOrb);
        // The money type picks the rows through ShopService.GetAllPack and also the button names,
        // here "BuyScroll" plus the row id.
        Tab(content, SectionNames[9], "section_scrolls", MoneyTypes.ScrollRandom);

        // The button sits 80 above the panel's bottom edge: -1840 / 2 + 80 = -840.
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 400).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Two texts of 470 centred at -250 and 250 cover -485 to -15 and 15 to 485, which fits the
    /// 1000 wide header with 30 between them.
    /// </summary>
    private static void Header(RectTransform panel)
    {
        var header = UiStyle.RoundedBox(panel, "ResourceHeader", new Vector2(ListWidth, 110), SectionFill);
        header.anchoredPosition = new Vector2(0, PanelSize.Y / 2 - 210);
        var logic = header.gameObject.AddComponent<ResourcePackController>();
        logic.textTotalCoinBonus = HeroScreenParts.Text(header, "TotalCoinBonus", new Vector2(470, 90), new Vector2(-250, 0), UiStyle.SmallSize);
        logic.textTimeReshuffle = HeroScreenParts.Text(header, "TimeReshuffle", new Vector2(470, 90), new Vector2(250, 0), UiStyle.SmallSize);
    }

    // A null title key leaves the title to the section's own logic.
    private static RectTransform Section(RectTransform content, string name, string? titleKey, float height, LocalizeCategory category = LocalizeCategory.Shop)
    {
        var section = UiStyle.RoundedBox(content, name, new Vector2(SectionWidth, height), SectionFill);
        // The child's name matters: RemoveAds and DailyFreeRewards find the title again by
        // "Title".
        var title = HeroScreenParts.Text(section, "Title", new Vector2(SectionWidth - 40, 60), new Vector2(0, height / 2 - 38), UiStyle.BodySize);
        if (titleKey != null) LocalizeHelper.Attach(title, titleKey, category);
        return section;
    }

    /// <summary>
    /// Only the frame and title are built here; what the section offers is left to its controller.
    /// </summary>
    private static void SpecialOffers(RectTransform content)
    {
        var section = Section(content, SectionNames[0], "special_offers", 300);
        section.gameObject.AddComponent<SpecialOfferController>();
    }

    private static void RemoveAds(RectTransform content)
    {
        const float height = 260;
        var section = Section(content, SectionNames[1], RemoveAdsTitleKey, height, LocalizeCategory.Common);
        // The title is narrowed from 940 to 520 and moved left, so it ends at 80 and stays clear
        // of the buy button, which starts at 200.
        var title = (RectTransform)section.Find("Title")!;
        UiStyle.Place(title, new Vector2(520, 60), new Vector2(-180, height / 2 - 38));
        var widget = section.gameObject.AddComponent<RemoveAdsController>();
        var badge = HeroScreenParts.Image(section, "Badge", new Vector2(150, 150), new Vector2(-390, -20));
        badge.sprite = Game.Data.Config.ResLoader.Load<Engine.Graphics.Sprite>(PlayerResource.ShopImagePath, ShopIconArt.RemoveAdsBadge);
        var desc = HeroScreenParts.Text(section, "Description", new Vector2(560, 80), new Vector2(-40, height / 2 - 110), UiStyle.SmallSize);
        LocalizeHelper.Attach(desc, RemoveAdsDescKey, LocalizeCategory.Shop);
        desc.alignment = TextAnchor.MiddleCenter;
        // This offer has a single row, so the widget is used directly, with no hidden master and
        // no copies.
        var template = PurchaseTemplateParts.Template(section, BuyRemoveAdsName, new Vector2(330, -30), 260);
        widget.purchaseTemplate = template;
        PurchaseTemplateParts.Rewards(template, section, new Vector2(-40, -72), 520, 0.5f);
        // The ladder and currency cells go through CoverAndDot; this row does not, so its dot is
        // made and assigned by hand.
        template.NotifObject = HeroScreenParts.Badge(section, "Notif");
    }

    private static void DailyFreeRewards(RectTransform content)
    {
        const float height = 500;
        var section = Section(content, SectionNames[2], null, height);
        var logic = section.gameObject.AddComponent<DailyFreeRewardController>();
        // Section was given no title key, so the controller receives the title text to write
        // itself.
        logic.textTitle = (Text)section.Find("Title")!.gameObject.GetComponent<Text>()!;
        var steps = (RectTransform)GameObject.CreateUI("Steps", section).transform;
        const float gap = 12, margin = 15;
        // Three steps and two gaps: 3 * 220 + 2 * 12 = 684.
        float stepsWidth = 3 * ShopCellTemplate.StepSize.X + 2 * gap;
        // Puts the row's left edge 15 inside the section: -490 + 15 + 342 = -133 for its centre,
        // so it runs from -475 to 209.
        UiStyle.Place(steps, new Vector2(stepsWidth, ShopCellTemplate.StepSize.Y), new Vector2(-SectionWidth / 2 + margin + stepsWidth / 2, -35));
        Row(steps, gap);
        logic.container = steps;
        // The hidden master must be the container's first child: ShopItemFreeReward.Step is the
        // sibling index, so the master takes 0 and the copies count from 1.
        logic.cellTemplate = ShopCellTemplate.Step<ShopItemFreeReward>(steps, last: false);
        var last = (RectTransform)GameObject.CreateUI("LastStep", section).transform;
        // Mirrors the margin on the right: 490 - 15 - 125 = 350, so the last step runs from 225 to
        // 475.
        UiStyle.Place(last, ShopCellTemplate.LastStepSize, new Vector2(SectionWidth / 2 - margin - ShopCellTemplate.LastStepSize.X / 2, -35));
        logic.containerLastReward = last;
        // Parented to the section, because another child among the steps would shift their
        // numbers. Its own Step is the row count and does not depend on its place.
        logic.lastCellTemplate = ShopCellTemplate.Step<ShopItemFreeLastReward>(section, last: true);
    }

    private static void Tab(RectTransform content, string name, string titleKey, MoneyTypes moneyType)
    {
        // The extra 110 leaves room for the title above the cells, which are also lowered by 35.
        float height = ShopCellTemplate.CellSize.Y + 110;
        var section = Section(content, name, titleKey, height);
        var cells = (RectTransform)GameObject.CreateUI("Cells", section).transform;
        UiStyle.Place(cells, new Vector2(SectionWidth - 20, ShopCellTemplate.CellSize.Y), new Vector2(0, -35));
        Row(cells, 16);
        var logic = section.gameObject.AddComponent<ShopPackageLogic>();
        logic.moneyType = moneyType;
        logic.container = cells;
        // The master stays outside the row; ShopPackageLogic.Start copies it into the container
        // once for each pack row.
        logic.template = ShopCellTemplate.Cell(section);
    }

    /// <summary>
    /// Control and expansion are off both ways, so children keep the sizes they were built with,
    /// and a row with few cells stays centred instead of stretching.
    /// </summary>
    private static void Row(RectTransform parent, float spacing)
    {
        var row = parent.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        (row.childControlWidth, row.childControlHeight, row.childForceExpandWidth, row.childForceExpandHeight) = (false, false, false, false);
    }
}
