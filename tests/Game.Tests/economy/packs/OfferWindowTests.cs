/*
 * Moves a test clock past the edges of offer windows and asks the offer managers again after each
 * move. Each test builds an EconomyHost with small config tables, sets the saved values that an
 * offer depends on, and then queries LimitedOfferManager or StarterPackManager. A query is not
 * passive: when an offer is due it starts a window and stores its start, so the order of queries
 * and clock moves matters. Saves, clock and managers are reached through statics, so the host must
 * exist before any of them is touched.
 */
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Economy.Shop;

namespace Game.Tests.Economy.Packs;

/// <summary>The remove-ads offer's and the starter packs' windows on the test's clock.</summary>
public sealed class OfferWindowTests
{
    private const string OfferProduct = "offer";

    // The offer: more than 5 ads, an account a day old, 24 h windows every 72 h. Starter pack 1: stages [5, 10], 48 h every 72 h.
    private static EconomyHost Host(int ads = 10, int accountDays = 3)
    {
        var t = new EconomyHost(t =>
        {
            t.Put(CsvAssetDir.RemoveAdsOffer, new RemoveAdsOfferCollection
            {
                dataGroups = new RemoveAdsOfferModel { id = 1, minAdsView = 5, liveDayRequired = 1, duration = 24, delayComeback = 72, googleProductId = OfferProduct, appleProductId = OfferProduct },
            });
            t.Put(CsvAssetDir.StarterPack, new StarterPackCollection
            {
                dataGroups = [new StarterPackModel { id = 1, duration = 48, delayComeback = 72, stageUnlockRange = [5, 10], googleProductId = "starter", appleProductId = "starter" }],
            });
        });
        // Ad views and account age are saved values rather than config, so they are written once
        // the host stands. The default puts the account's creation 3 * 86400 s back, well over the
        // one day required; 0 days makes it brand new.
        PlayerDataManager.Account.dataBase.IAACount = ads;
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow() - accountDays * 86400L;
        return t;
    }

    private static long Start => LimitedOfferManager.Module!.dataBase.RemoveAdsOfferLastTimeChecked;

    [Fact]
    public void TheOfferOpensAtTheFirstQueryAndIsOpenExactlyItsHours()
    {
        using var t = Host();
        long now = TimeManager.GetNow();

        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.Equal(now, Start);

        // The end is inclusive: exactly 24 h after the start the offer still shows, and one second
        // later it does not. The refused query leaves the stored start alone.
        t.Clock.AdvanceSeconds(24 * 3600);
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        t.Clock.AdvanceSeconds(1);
        Assert.False(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.Equal(now, Start);

        // 24 h, 1 s and 48 h add up to 72 h and 1 s since the start, so the comeback time has
        // passed and this query opens a new window starting now.
        t.Clock.AdvanceSeconds(48 * 3600);
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.Equal(TimeManager.GetNow(), Start);
    }

    /// <summary>
    /// Each row breaks one condition only: 5 ads equal minAdsView, which has to be exceeded, and 0
    /// days miss the one day required.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(10, 0)]
    public void TooFewAdsOrTooYoungAnAccountKeepTheOfferAwayButTheWindowStillStarts(int ads, int accountDays)
    {
        using var t = Host(ads, accountDays);

        Assert.False(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.Equal(TimeManager.GetNow(), Start);
    }

    [Fact]
    public void AComeBackNoLongerThanTheWindowStartsTheNextWindowOnlyOnceTheOldOneEnded()
    {
        // Here the comeback (12 h) is shorter than the window (24 h). With minAdsView at 0 a
        // single ad view is enough, since the count must be greater than the limit.
        using var t = new EconomyHost(h => h.Put(CsvAssetDir.RemoveAdsOffer, new RemoveAdsOfferCollection
        {
            dataGroups = new RemoveAdsOfferModel { id = 1, minAdsView = 0, duration = 24, delayComeback = 12 },
        }));
        PlayerDataManager.Account.dataBase.IAACount = 1;
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        long first = Start;

        // At 20 h the comeback has passed but the window is still running, so the start must not
        // move. It also holds at 24 h sharp; one second later the same query ends the old window
        // and starts the next, leaving no closed gap.
        t.Clock.AdvanceSeconds(20 * 3600);
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        t.Clock.AdvanceSeconds(4 * 3600);
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.Equal(first, Start);

        t.Clock.AdvanceSeconds(1);
        Assert.True(LimitedOfferManager.CanShowRemoveAdsOffer());
        Assert.Equal(TimeManager.GetNow(), Start);
    }

    [Fact]
    public void AStarterWindowOpensOnlyInsideItsRangeAndOutlivesLeavingIt()
    {
        using var t = Host();
        var battle = PlayerDataManager.BattleData;
        // Stage 11 is one past the range [5, 10], so the query opens nothing and no end is
        // recorded.
        battle.SetStageHighestId(11);
        Assert.False(StarterPackManager.CanShowPack(1));
        Assert.Null(StarterPackManager.WindowEnd(1));

        battle.SetStageHighestId(8, forceSet: true);
        Assert.True(StarterPackManager.CanShowPack(1));
        long end = StarterPackManager.WindowEnd(1)!.Value;
        // The range counts only for opening. Back at stage 11, the window opened at stage 8 still
        // runs its full 48 h.
        battle.SetStageHighestId(11);
        t.Clock.AdvanceSeconds(48 * 3600);
        Assert.True(StarterPackManager.CanShowPack(1));
        t.Clock.AdvanceSeconds(1);
        Assert.False(StarterPackManager.CanShowPack(1));

        // By now 78 h and 1 s have passed since the start, more than the 72 h comeback, but stage
        // 11 blocks a new window and the old end stays stored.
        t.Clock.AdvanceSeconds(30 * 3600);
        Assert.False(StarterPackManager.CanShowPack(1));
        Assert.Equal(end, StarterPackManager.WindowEnd(1));
    }

    [Fact]
    public void AStarterWindowReopensAfterItsComeBackAndABoughtPackNeverShows()
    {
        using var t = Host();
        PlayerDataManager.BattleData.SetStageHighestId(6);
        Assert.True(StarterPackManager.CanShowPack(1));
        t.Clock.AdvanceSeconds(72 * 3600 + 1);
        Assert.True(StarterPackManager.CanShowPack(1));
        Assert.Equal(TimeManager.GetNow() + 48 * 3600L, StarterPackManager.WindowEnd(1));

        // The new window still has its 48 h to run, so only the purchase can make the next query
        // refuse.
        ShopService.BuyPack("starter");

        Assert.False(StarterPackManager.CanShowPack(1));
    }
}
