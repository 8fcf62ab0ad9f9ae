/*
 * Builds the object trees of the fund screen and the fund pack screen in code and wires their
 * parts into the controllers' public fields. Register hands both builders to the template registry
 * under the names the UI manager derives from the features. Build makes the main screen and passes
 * Row to the list as its row builder; Row in turn uses Cell for each of its two lanes. Positions
 * are offsets from the parent's centre with y pointing up, so a change to a panel size moves what
 * is placed from its edges.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth.Screens;

/// <summary>Builds the growth fund screen (tabs, sub-tabs, milestone rows with locked cells) and the fund pack screen.</summary>
public static class GrowthFundTemplate
{
    /// <summary>
    /// Both names come from the UI manager's own naming method, so the key used in Register matches
    /// the one it derives for the feature.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.GrowthFund);
    public static readonly string PackName = UIManager.TemplateName(Features.GrowthFundPack);
    public const string RowName = "FundRow";
    public const string TabPrefix = "FundTab";
    public const string SubPrefix = "FundSub";
    public const string BuyName = "FundBuy";
    public const string ClaimPrefix = "FundClaim";
    public const string PremiumName = "FundPremium";
    public const string CheatName = "FundCheat";
    public const string PackBuyName = "FundPackBuy";
    /// <summary>
    /// The position of a key is the index given to TabName or SubName, so reordering keys moves the
    /// labels to differently named buttons.
    /// </summary>
    public static readonly string[] TabKeys = ["fund_campaign", "adventure", "arena", "dungeon"];
    public static readonly string[] SubKeys = ["fund_chapter_normal_1", "fund_chapter_normal_2"];

    private static readonly Vector2 PanelSize = new(1040, 1800);
    /// <summary>
    /// A row 920 wide leaves 20 free on each side of the list, and five rows of 210 with the list's
    /// spacing of 10 take up the 1100 of height.
    /// </summary>
    private static readonly Vector2 ListSize = new(960, 1100);
    private static readonly Vector2 RowSize = new(920, 210);
    private const float CellSize = 170;

    // One colour stripe per fund on each row, shown only for its own fund.
    private static readonly Color[] FundColours =
    [
        new(0.35f, 0.7f, 0.45f, 1f), new(0.3f, 0.55f, 0.85f, 1f), new(0.85f, 0.55f, 0.25f, 1f), new(0.8f, 0.3f, 0.35f, 1f), new(0.6f, 0.4f, 0.85f, 1f),
    ];

    public static string TabName(int index) => TabPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string SubName(int index) => SubPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The free cell's button of the milestone row at <paramref name="row"/>.</summary>
    public static string ClaimName(int row) => ClaimPrefix + row.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates)
    {
        // Passes the method itself: no screen is built at registration.
        templates.Register(Name, Build);
        templates.Register(PackName, BuildPack);
    }

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // The button makes the backdrop tappable, which ClickBackgroundToExit below relies on.
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "growthfund");
        var controller = root.AddComponent<GrowthFundController>();
        controller.FeatureType = Features.GrowthFund;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        GrowthScreenParts.CloseButton(controller, panel, PanelSize);

        // The lower edge of the title band, half the panel height (900) less the band; the upper
        // blocks are placed downwards from here.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var sub = (RectTransform)GameObject.CreateUI("SubTabs", panel).transform;
        UiStyle.Place(sub, new Vector2(900, 120), new Vector2(0, top - 80));
        // Centres at -220 and 220 with a width of 420 leave a gap of 20. Every index after the
        // first lands at 220, so a third key would need a new layout.
        for (int i = 0; i < SubKeys.Length; i++)
            controller._subTab.Add(GrowthScreenParts.Button(sub, SubName(i), SubKeys[i], 420, new Vector2(i == 0 ? -220 : 220, 0), i == 0));
        controller._subTabBar = sub.gameObject;

        GrowthScreenParts.Caption(panel, "ProfitTitle", "fund_total_profit", new Vector2(400, 60), new Vector2(-260, top - 180));
        var profit = GrowthScreenParts.Currency(panel, "TotalProfit", new Vector2(-260, top - 240));
        var buy = GrowthScreenParts.Button(panel, BuyName, "", 360, new Vector2(250, top - 210), true);
        var fundsOf = Enum.GetValues<GrowthFundTypes>();
        // Each fund gets its own record, but all of them point at the one shared buy button and
        // profit label, so a lookup by fund finds the same control whichever fund is open.
        foreach (var fund in fundsOf)
        {
            controller._fundOpenPackButton.Add(new GrowthFundPackObjects { type = fund, objects = [buy.gameObject] });
            controller._totalProfit.Add(new GrowthFundPackObjects { type = fund, objects = [profit.gameObject] });
            controller._purchaseCost.Add(new GrowthFundPackObjects { type = fund, objects = [buy.gameObject] });
        }

        GrowthScreenParts.Caption(panel, "FreeHeading", "free", new Vector2(300, 56), new Vector2(-300, top - 320));
        GrowthScreenParts.Caption(panel, "MilestoneHeading", "fund_milestone", new Vector2(300, 56), new Vector2(0, top - 320));
        GrowthScreenParts.Caption(panel, "PremiumHeading", "fund_premium", new Vector2(300, 56), new Vector2(300, top - 320));
        // The centre is set half a list height below top - 360, which puts the list's upper edge
        // there, 12 under the headings (centred at top - 320, 56 tall).
        var list = GrowthScreenParts.List(panel, "Milestones", ListSize, new Vector2(0, top - 360 - ListSize.Y / 2), Row, 16);
        controller._scrollView = list;
        // Index 0 is the row because GrowthScreenParts.List adds it before the two spacers.
        controller._rowTemplate = list.itemTemplates[0];

        var tabs = (RectTransform)GameObject.CreateUI("Tabs", panel).transform;
        UiStyle.Place(tabs, new Vector2(980, 130), new Vector2(0, -PanelSize.Y / 2 + 90));
        // Steps of 246 for buttons 236 wide give centres at -370, -124, 122 and 368 with gaps of
        // 10; the first starts highlighted.
        for (int i = 0; i < TabKeys.Length; i++)
            controller._tabBottom.Add(GrowthScreenParts.Button(tabs, TabName(i), TabKeys[i], 236, new Vector2(-370 + i * 246, 0), i == 0));
        // Mirrors the close button: 70 in from the left edge, on the middle line of the title
        // band.
        var (cheat, _, _) = UiStyle.PillButton(panel, CheatName, "R", 100, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-PanelSize.X / 2 + 70, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        controller._cheatButton = cheat;
        return root;
    }

    private static GameObject Row(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, RowName, RowSize, GrowthScreenParts.RowFill);
        var item = row.gameObject.AddComponent<GrowthFundItemController>();
        var funds = Enum.GetValues<GrowthFundTypes>();
        for (int i = 0; i < funds.Length; i++)
        {
            // FundColours is read by position in the enum's value list, so it needs at least as
            // many colours as there are funds; a fund added without one makes this throw while the
            // screen is being built.
            var stripe = UiStyle.RoundedBox(row, "Stripe" + funds[i], new Vector2(16, RowSize.Y - 30), FundColours[i]);
            stripe.anchoredPosition = new Vector2(-RowSize.X / 2 + 18, 0);
            stripe.gameObject.GetComponent<Image>()!.raycastTarget = false;
            item._fundObject.Add(new GrowthFundPackObjects { type = funds[i], objects = [stripe.gameObject] });
        }
        // The cells stand at -300 and 300, under the free and premium headings, which leaves the
        // middle for the progress bar (-150 to 150) and the milestone mark.
        item._freeReward = Cell(row, "Free", new Vector2(-300, 0));
        item._premiumReward = Cell(row, "Premium", new Vector2(300, 0));
        // The button sits on the cell's root object, so this renames the whole cell from "Premium"
        // to PremiumName.
        item._premiumReward._itemButton!.gameObject.name = PremiumName;
        item._progressSlider = UiStyle.ProgressBar(row, "Progress", new Vector2(300, 26), new Vector2(0, -50));
        var mark = UiStyle.Pill(row, "Milestone", new Vector2(110, 110), UiStyle.TitleBand);
        mark.anchoredPosition = new Vector2(0, 24);
        var milestone = UiStyle.Label(mark, "Value", "", UiStyle.BodySize);
        UiStyle.Stretch(milestone.gameObject);
        item._milestoneText = milestone;
        // Same size and place as the milestone mark and added after it, so it dims the number
        // until the milestone is reached; InitData switches it.
        var notPass = UiStyle.Pill(row, "NotPassed", new Vector2(110, 110), UiStyle.WithAlpha(UiStyle.Backdrop, 0.5f));
        notPass.anchoredPosition = new Vector2(0, 24);
        notPass.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._notPassObject.Add(notPass.gameObject);
        // Serves as the list's template, so it stays inactive like the spacers.
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    private static GrowthFundItemElementController Cell(RectTransform row, string name, Vector2 at)
    {
        var cell = GrowthScreenParts.Cell<GrowthFundItemElementController>(row, name, CellSize, at);
        // Added once the cell is complete, so that the cover lies over the icon and amount.
        cell._lockObject = GrowthScreenParts.Lock((RectTransform)cell.transform);
        return cell;
    }

    public static GameObject BuildPack()
    {
        var size = new Vector2(900, 760);
        var root = UiStyle.ScreenRoot(PackName);
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", size, "");
        LocalizeHelper.Attach(title, "growthfundpack");
        var controller = root.AddComponent<GrowthFundPackController>();
        controller.FeatureType = Features.GrowthFundPack;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        GrowthScreenParts.CloseButton(controller, panel, size);
        var funds = Enum.GetValues<GrowthFundTypes>();
        foreach (var fund in funds)
        {
            // The text key uses the enum's number plus one: the fund of value 0 reads
            // "growth_fund_pack_1". Renumbering the enum therefore changes which name a fund
            // shows.
            var name = GrowthScreenParts.Caption(panel, "Name" + fund, "growth_fund_pack_" + ((int)fund + 1).ToString(CultureInfo.InvariantCulture),
                new Vector2(800, 70), new Vector2(0, size.Y / 2 - UiStyle.TitleBandHeight - 60), UiStyle.BodySize, Data.Texts.LocalizeCategory.Shop);
            // The names of all funds share one spot; they start hidden so that LoadData can show
            // just the one it was given.
            name.gameObject.SetActive(false);
            controller._funds.Add(new GrowthFundPackObjects { type = fund, objects = [name.gameObject] });
        }
        var block = (RectTransform)GameObject.CreateUI("Pack", panel).transform;
        UiStyle.Place(block, new Vector2(820, 480), new Vector2(0, -80));
        var widget = block.gameObject.AddComponent<GrowthFundPurchase>();
        // The rewards and sale parts are attached to this template, so it has to exist before
        // them; the widget receives it below, once it is complete.
        var template = PurchaseTemplateParts.Template(block, PackBuyName, new Vector2(0, -150), 360);
        PurchaseTemplateParts.Rewards(template, block, new Vector2(0, 60), 760, 0.6f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(300, 200));
        widget.purchaseTemplate = template;
        return root;
    }
}
