/*
 * Opens the periodic pack screen, switches its tabs and makes an ad purchase to see which widgets
 * and milestone cells result. The constructor calls DailyWeeklyMonthlyManager.Init once the host
 * with its saves exists, and the screen is opened afterwards. The tests compare the widgets found
 * in the scene with the manager's pack arrays, and the claimed cell with the manager's saved
 * state.
 */
using Engine.Objects;
using Game.Data.Rewards;
using Game.Economy.Packs;
using Game.Economy.Packs.Periodic;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The periodic pack screen on the shipped shelves: widgets built once per tab, and milestones that follow ad purchases.</summary>
public sealed class DailyWeeklyMonthlyScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        DailyWeeklyMonthlyTemplate.Register(t);
    }, withSaves: true);

    public DailyWeeklyMonthlyScreenTests() => DailyWeeklyMonthlyManager.Init();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Inactive widgets are included because pages of unselected tabs are switched off but must
    /// still be counted. A widget with no config, or one of another type, is left out by the
    /// pattern.
    /// </summary>
    private static List<DailyWeeklyMonthlyPurchase> Widgets(PackTypes type) => EngineObject.FindObjectsOfType<DailyWeeklyMonthlyPurchase>(includeInactive: true)
        .Where(w => w.Config is Game.Data.Config.Features.Shop.DailyWeeklyMonthlyPackModel row && row.packType == type).ToList();

    [Fact]
    public void EachTabBuildsItsPackWidgetsOnceAndShowsOnlyItsPage()
    {
        var screen = host.Open<DailyWeeklyMonthlyPackController>(Features.DailyWeeklyMonthly);
        Assert.Equal(DailyWeeklyMonthlyManager.DailyPack.Length, Widgets(PackTypes.Daily).Count);

        // Weekly is opened twice with daily in between, so a tab that rebuilt its widgets on
        // return would show up as a doubled count.
        host.Tap(DailyWeeklyMonthlyTemplate.TabName(1));
        host.Host.Step(2);
        host.Tap(DailyWeeklyMonthlyTemplate.TabName(0));
        host.Host.Step(2);
        host.Tap(DailyWeeklyMonthlyTemplate.TabName(1));
        host.Host.Step(2);

        // Monthly stays at 0 because its tab was never opened: widgets are built on the first
        // visit, not with the screen.
        Assert.Equal((DailyWeeklyMonthlyManager.DailyPack.Length, DailyWeeklyMonthlyManager.WeeklyPack.Length, 0),
            (Widgets(PackTypes.Daily).Count, Widgets(PackTypes.Weekly).Count, Widgets(PackTypes.Monthly).Count));
        Assert.Equal(PackTypes.Weekly, screen.TabSelected);
        Assert.Equal([false, true, false], screen._pages.Select(p => p.activeSelf));
    }

    [Fact]
    public void AnAdPurchaseLightsTheMilestoneItReachesAndItsTapClaimsIt()
    {
        host.Open<DailyWeeklyMonthlyPackController>(Features.DailyWeeklyMonthly);
        var milestone = DailyWeeklyMonthlyTemplate.MilestoneName(1);
        Assert.False(host.Host.Find(milestone)!.GetComponent<DailyWeeklyMonthlyPackItemController>()!._notifIcon!.activeSelf);
        // Needs exactly one daily pack whose first purchase option is an ad; Single throws
        // otherwise.
        var adPack = Widgets(PackTypes.Daily).Single(w => w.Config!.purchaseList![0].purchaseType == PurchaseType.Ads);

        // Calls the reward step directly, so no ad has to play for the purchase to count towards
        // the milestone.
        adPack.AddRewards(PurchaseType.Ads);
        host.Host.Step(2);
        var cell = host.Host.Find(milestone)!.GetComponent<DailyWeeklyMonthlyPackItemController>()!;
        Assert.True(cell._notifIcon!.activeSelf);
        // Read after the ad pack has paid out and before the tap, so any rise in gems comes from
        // the milestone's claim.
        long gems = Game.Data.Saves.PlayerResource.GetCurrencyValue(MoneyTypes.Gem);

        host.Tap(milestone);
        host.Host.Step(3);

        Assert.True(DailyWeeklyMonthlyManager.IsClaimed(PackTypes.Daily, 1));
        Assert.True(Game.Data.Saves.PlayerResource.GetCurrencyValue(MoneyTypes.Gem) > gems);
        Assert.True(host.Host.Find(milestone)!.GetComponent<DailyWeeklyMonthlyPackItemController>()!._checkedObject!.activeSelf);
    }
}
