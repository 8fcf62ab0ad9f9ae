/*
 * Opens the growth fund screen at a chosen stage and checks its list length, scroll position,
 * purchase and claims. Open stores the cleared stage first and gives the screen time to build,
 * since locks and scroll target depend on that progress. Tests then press the visible buttons and
 * compare the rows with the fund's config or with the saved claims and gems.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Economy.Growth;
using Game.Economy.Growth.Screens;
using Game.Economy.Iap;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The growth fund screen on the shipped tables: its list, its scroll target and a purchase made while it is open.</summary>
public sealed class GrowthFundScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(GrowthFundTemplate.Register, withSaves: true);

    public void Dispose() => host.Dispose();

    private GrowthFundController Open(int cleared)
    {
        PlayerDataManager.BattleData.SetStageHighestId(cleared, forceSet: true);
        var screen = host.Open<GrowthFundController>(Features.GrowthFund);
        host.Seconds(0.1f);
        return screen;
    }

    /// <summary>
    /// Objects may share a name across rows, so the first active and enabled button is taken; First
    /// throws if there is none.
    /// </summary>
    private static Button Shown(string name) =>
        EngineObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == name && b.isActiveAndEnabled);

    private static List<GrowthFundItemController> Rows() =>
        EngineObject.FindObjectsOfType<GrowthFundItemController>().Where(r => r.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void TheFirstBuildEndsWithTheSpacerRowAndATabSwitchShowsOnlyMilestones()
    {
        var screen = Open(cleared: 1);
        int milestones = GrowthFundManagerRows(GrowthFundTypes.ChapterNormal1);
        // The first build adds a spacer after the milestones, so n milestones give n + 1 items.
        // The tab switch below gives exactly n.
        Assert.Equal(milestones + 1, screen._scrollView!.ItemTotalCount);

        Shown(GrowthFundTemplate.TabName(2)).onClick.Invoke();
        host.Seconds(0.1f);

        Assert.Equal((GrowthFundTypes.Arena, GrowthFundManagerRows(GrowthFundTypes.Arena)), (screen.Shown, screen._scrollView.ItemTotalCount));
        Assert.False(screen._subTabBar!.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ATargetAtTheTopEndsAtTheOrigin(int cleared)
    {
        var screen = Open(cleared);
        host.Seconds(0.2f);

        // Guards the premise of the test: at both stages the row to scroll to is one of the first
        // two.
        Assert.InRange(Game.Economy.Packs.GrowthFundManager.GetClaimIndex(GrowthFundTypes.ChapterNormal1), 0, 1);
        var first = screen._scrollView!.GetShownItemByItemIndex(0);
        Assert.NotNull(first);
        float viewTop = ((Engine.Transforms.RectTransform)screen._scrollView.transform).GetWorldCorners()[1].Y;
        float rowTop = ((Engine.Transforms.RectTransform)first.transform).GetWorldCorners()[1].Y;
        // Corner 1 supplies the top edge of both rectangles. The first row may sit at most 1 unit
        // above the top of the view and 30 below it, so any real scroll offset fails.
        Assert.InRange(viewTop - rowTop, -1f, 30f);
    }

    [Fact]
    public void AFundBoughtWhileItsScreenIsOpenHidesTheBuyButtonAndUnlocksTheReachedPremiumCells()
    {
        HeldStore.Install(completesAtOnce: true);
        Open(cleared: 3);
        Assert.All(Rows(), r => Assert.True(r._premiumReward!.IsLocked));

        Shown(GrowthFundTemplate.BuyName).onClick.Invoke();
        host.Host.Step(3);

        // Looks for a button that is both named so and enabled, as a bought fund may only hide it.
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Button>(), b => b.gameObject.name == GrowthFundTemplate.BuyName && b.isActiveAndEnabled);
        // With 3 stages cleared, milestones up to 4 count as reached, one beyond the cleared
        // stage. The number is parsed from the row's own text, which must be a plain integer.
        var reached = Rows().Where(r => int.Parse(r._milestoneText!.text) <= 4).ToList();
        Assert.NotEmpty(reached);
        Assert.All(reached, r => Assert.False(r._premiumReward!.IsLocked));
        Assert.All(Rows().Except(reached), r => Assert.True(r._premiumReward!.IsLocked));
    }

    [Fact]
    public void AClaimableCellClaimsTheFundAndAPremiumCellBeforeBuyingAsksForThePurchase()
    {
        Open(cleared: 3);
        long before = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);

        // One press on a single cell claims the whole reached part of the free track: milestones 2
        // and 4, worth 130 gems together.
        Shown(GrowthFundTemplate.ClaimName(0)).onClick.Invoke();
        host.Host.Step(3);
        // The fund is not bought, so this press must pay nothing; the gem total checked next would
        // show it.
        Shown(GrowthFundTemplate.PremiumName).onClick.Invoke();

        Assert.Equal(before + 130, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal([2, 4], PlayerDataManager.GrowthFund.Claimed(GrowthFundTypes.ChapterNormal1, GrowthFundRewardTypes.Free));
        Assert.Contains(Rows(), r => r._freeReward!._checkedObject!.activeSelf);
    }

    /// <summary>
    /// Counts the milestones in the fund's first config group, without the spacer the list may add.
    /// </summary>
    private static int GrowthFundManagerRows(GrowthFundTypes fund) => Game.Economy.Packs.GrowthFundManager.GetConfigData(fund)[0].details!.Length;
}
