/*
 * Drives PurchaseManager.PurchaseOffline through its price, cost list and ad forms. Each test
 * starts from 100 coins and 20 gems, already saved, and passes in callbacks that count successes
 * and failures. The outcome is then read from those counters, the balances, the stored save text
 * and the log. The ad tests first put a HeldRewardedAds in AdsManager.Service, end the ad
 * themselves where one is shown, and look for the reward report in TrackingService.Events.
 */
using System.Globalization;
using Engine.Logging;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Economy.Purchase;
using Game.Online;
using Game.Tests.BattleUI.Revive;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy;

/// <summary>The price gate: all-or-nothing cost lists, one currency, refused prices, a failing action undone, and an ad in place of a price.</summary>
public sealed class PurchaseGateTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly EconomyHost t = new();
    private int succeeded, failed;

    public PurchaseGateTests()
    {
        // German formatting writes a decimal comma and stays in force during each test; Dispose
        // puts the previous culture back so that it does not leak into later tests.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Money(MoneyTypes.Coin, 100);
        Money(MoneyTypes.Gem, 20);
        // Saving the starting balances gives StoredResources a baseline, so a later difference in
        // the stored text can only come from a save made by the purchase.
        PlayerDataManager.PlayerResource.Save();
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        t.Dispose();
    }

    private void Success() => succeeded++;

    private void Failure() => failed++;

    private static Resource Cost(MoneyTypes type, long amount) => new(ResourceTypes.Money, (int)type, amount);

    /// <summary>
    /// Reads the saved text rather than the balances in memory, which lets a test tell a charge
    /// that was saved from one that was not.
    /// </summary>
    private static string StoredResources() => Engine.Storage.PlayerPrefs.GetString(SaveKeys.PlayerResource);

    /// <summary>
    /// Each row holds a label, the costs, whether they are paid, and the coins and gems left. The
    /// covered list leaves 100 - 60 = 40 coins and 20 - 20 = 0 gems. Two entries of 60 coins each
    /// fit in 100 but need 120 together, so entries of one currency must be summed before the
    /// check. long.MaxValue + 2 would wrap to a negative number and look affordable. The entry of
    /// -50 gems would add gems if it were simply subtracted.
    /// </summary>
    public static TheoryData<string, Resource[], bool, long, long> CostLists => new()
    {
        { "covered, a hero and a package ignored", [Cost(MoneyTypes.Coin, 60), Cost(MoneyTypes.Gem, 20), new Resource(ResourceTypes.Hero, 3, 1), new Resource(ResourceTypes.Package, 6, 1)], true, 40, 0 },
        { "one entry short", [Cost(MoneyTypes.Coin, 60), Cost(MoneyTypes.Gem, 21)], false, 100, 20 },
        { "one currency twice, short together", [Cost(MoneyTypes.Coin, 60), Cost(MoneyTypes.Coin, 60)], false, 100, 20 },
        { "a sum that would wrap", [Cost(MoneyTypes.Coin, long.MaxValue), Cost(MoneyTypes.Coin, 2)], false, 100, 20 },
        { "a negative entry", [Cost(MoneyTypes.Coin, 10), Cost(MoneyTypes.Gem, -50)], false, 100, 20 },
    };

    [Theory]
    [MemberData(nameof(CostLists))]
    public void ACostListIsChargedWholeOrNotAtAll(string list, Resource[] costs, bool paid, long coins, long gems)
    {
        string stored = StoredResources();
        bool result = PurchaseManager.PurchaseOffline(costs.ToList(), Success, Failure, true, "Test", list, "");

        // Exactly one callback runs: a paid list gives (true, 1, 0) and a refused one (false, 0,
        // 1).
        Assert.Equal((paid, paid ? 1 : 0, paid ? 0 : 1), (result, succeeded, failed));
        Assert.Equal((coins, gems), (Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));
        // The stored text must change when the list is paid and stay identical when it is refused.
        Assert.Equal(paid, StoredResources() != stored);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShortBalanceChargesNothingAndToastsOnlyWhenAsked(bool isShowMes)
    {
        // 21 gems against a balance of 20 is short by one, the closest refusal possible.
        Assert.False(PurchaseManager.PurchaseOffline(MoneyTypes.Gem, 21, Success, Failure, isShowMes, null, "Test", "short", ""));

        Assert.Equal((0, 1, 20L), (succeeded, failed, Balance(MoneyTypes.Gem)));
        Assert.Equal(isShowMes, t.Host.Log.Contains("not_enough_resource"));
    }

    [Fact]
    public void APriceOfZeroIsPaidSavedAndAnnounced()
    {
        int updates = 0;
        t.Host.Context.Events.Subscribe(PlayerResource.UpdateResourceEvent, () => updates++);
        // Clearing the spending table first means that the Gem entry found below was made by this
        // purchase, and that a missing table is coped with.
        PlayerDataManager.Statis.dataBase.MoneySpend = null;
        PlayerDataManager.Statis.Save();

        Assert.True(PurchaseManager.PurchaseOffline(MoneyTypes.Gem, 0, Success, Failure, true, null, "Test", "free", ""));

        Assert.Equal((1, 0, 20L), (succeeded, failed, Balance(MoneyTypes.Gem)));
        Assert.Equal(1, updates);
        Assert.Contains("\"Gem\"", Engine.Storage.PlayerPrefs.GetString(SaveKeys.PlayerStatis) + PlayerDataManager.Statis.GetDataJson());
        // The free purchase leaves an entry of zero, so a price of 0 still takes the whole paid
        // path instead of returning early.
        Assert.Equal(0L, PlayerDataManager.Statis.dataBase.MoneySpend![MoneyTypes.Gem]);
    }

    [Fact]
    public void ANegativePriceIsRefused()
    {
        // Charging -5 would raise the balance to 25, so the gate refuses it, runs the failure and
        // logs an error.
        Assert.False(PurchaseManager.PurchaseOffline(MoneyTypes.Gem, -5, Success, Failure, true, null, "Test", "negative", ""));

        Assert.Equal((0, 1, 20L), (succeeded, failed, Balance(MoneyTypes.Gem)));
        Assert.True(t.Host.Log.Contains("nothing is charged", LogLevel.Error));
    }

    [Fact]
    public void AThrowingActionPutsTheBalancesBackAndSavesNothing()
    {
        string stored = StoredResources();
        // The action changes another currency and saves before it throws, so restoring only the
        // charged currency, or only the memory, would not pass: the orbs must return to 0 and the
        // stored text to its earlier state.
        void Grant()
        {
            PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.HeroOrb, 7);
            PlayerDataManager.PlayerResource.Save();
            throw new InvalidOperationException("the grant broke");
        }

        Assert.False(PurchaseManager.PurchaseOffline(MoneyTypes.Gem, 15, Grant, Failure, true, null, "Test", "throws", ""));
        // The cost list form must roll back in the same way as the single price form above.
        Assert.False(PurchaseManager.PurchaseOffline([Cost(MoneyTypes.Coin, 30)], Grant, Failure, true, "Test", "throws", ""));

        Assert.Equal((2, 20L, 100L), (failed, Balance(MoneyTypes.Gem), Balance(MoneyTypes.Coin)));
        Assert.Equal(0L, Balance(MoneyTypes.HeroOrb));
        Assert.Equal(stored, StoredResources());
        Assert.True(t.Host.Log.Contains("the grant broke", LogLevel.Error));
    }

    [Fact]
    public void AWatchedAdPaysAndReportsWhatTheCallerGrants()
    {
        var ads = new HeldRewardedAds();
        AdsManager.Service = ads;
        // This list only describes the reward for the report. The gate does not grant it, which is
        // why the gem balance is still 20 at the end.
        var granted = new List<Resource> { Cost(MoneyTypes.Gem, 100), new(ResourceTypes.Item, 5, 2) };

        // True is returned before End is called, so it does not mean that the ad was watched.
        Assert.True(PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, Success, Failure, true, "daily_login", "Daily login", "Restore miss day", "home", granted));
        Assert.Equal("daily_login", ads.LastPlacement);
        ads.End(AdsResult.Finished);

        var report = Assert.Single(TrackingService.Events, e => e.Name == PurchaseManager.AdsRewardEvent);
        // Keys are the position in the list followed by the resource: entry 0 is 100 gems and
        // gives 0.Gem, entry 1 is two of item 5 and gives 1.item_5. The position keeps two entries
        // of the same resource apart.
        Assert.Equal("{\"0.Gem\":100,\"1.item_5\":2}", report.Parameters["item_archieve"]);
        Assert.Equal(("Daily login", "Restore miss day", "home"), ((string)report.Parameters["source"], (string)report.Parameters["source_detail"], (string)report.Parameters["placement"]));
        Assert.Equal((1, 0, 20L), (succeeded, failed, Balance(MoneyTypes.Gem)));
    }

    [Fact]
    public void WithRemoveAdsTheAdIsPaidAndReportedBeforeTheGateReturns()
    {
        t.Put(Game.Data.Config.CsvAssetDir.RemoveAdsPack, new Game.Data.Config.Features.Shop.RemoveAdsPackCollection
        {
            dataGroups = new Game.Data.Config.Features.Shop.RemoveAdsPackModel { id = 1, purchaseList = Stages((PurchaseType.IAP, 1)) },
        });
        // Recording the purchase of the pack is enough for the gate to skip the ad; End is not
        // called in this test.
        Game.Economy.Shop.ShopService.BuyPack("remove_ads_pack_model_1");
        AdsManager.Service = new HeldRewardedAds();
        bool reportedBeforeReturn = false;

        // The right side of && is evaluated only once the gate has returned true, so it sees the
        // events as they stand at that moment. A report sent later would leave the flag false.
        Assert.True(PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, () => succeeded++, Failure, true, null, "Test", "no ads", "",
            [Cost(MoneyTypes.Gem, 100), new(ResourceTypes.Item, 5, 2)]) && (reportedBeforeReturn = TrackingService.Events.Any(e => e.Name == PurchaseManager.AdsRewardEvent)));

        Assert.True(reportedBeforeReturn);
        Assert.Equal((1, 0), (succeeded, failed));
        Assert.Equal("{\"0.Gem\":100,\"1.item_5\":2}", TrackingService.Events.Single(e => e.Name == PurchaseManager.AdsRewardEvent).Parameters["item_archieve"]);
    }

    [Theory]
    [InlineData(AdsResult.Closed)]
    [InlineData(AdsResult.Failed)]
    [InlineData(AdsResult.NotReady)]
    public void AnAdNotWatchedToItsEndRunsTheFailureAndReportsNothing(AdsResult outcome)
    {
        var ads = new HeldRewardedAds();
        AdsManager.Service = ads;

        // The return value is left unchecked because the outcome is known only after End; the
        // callbacks carry the result.
        PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, Success, Failure, true, null, "Test", "ad", "", [Cost(MoneyTypes.Gem, 5)]);
        ads.End(outcome);

        Assert.Equal((0, 1), (succeeded, failed));
        Assert.DoesNotContain(TrackingService.Events, e => e.Name == PurchaseManager.AdsRewardEvent);
    }

    [Fact]
    public void AWatchedAdWithoutRewardsToReportSendsNoReport()
    {
        var ads = new HeldRewardedAds();
        AdsManager.Service = ads;

        // Without a granted list the success still runs, but there is nothing to report and no
        // event is sent.
        PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, Success, Failure, true, null, "Test", "ad", "");
        ads.End(AdsResult.Finished);

        Assert.Equal(1, succeeded);
        Assert.DoesNotContain(TrackingService.Events, e => e.Name == PurchaseManager.AdsRewardEvent);
    }
}
