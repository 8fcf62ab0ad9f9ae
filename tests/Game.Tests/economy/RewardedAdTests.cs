/*
 * Plays rewarded ads through AdsManager with a LocalAdPlayer as its service. The constructor lets
 * the load time pass, so each test begins with an ad ready. Request writes the name and outcome of
 * each callback to a shared list, which shows the order of the answers and any duplicate. The
 * tests then move time on, close or destroy the overlay, and check the tracking events and the
 * account's ad count.
 */
using Engine.Device;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Ads;
using Game.Economy.Shop;
using Game.Online;
using Game.Tests.Core.UI.Screens;

namespace Game.Tests.Economy;

/// <summary>Local rewarded ads: readiness, the real-time countdown also in a paused game, closing early, failures and the remove-ads pack.</summary>
public sealed class RewardedAdTests : IDisposable
{
    private readonly ScreenTestHost t = new(withSaves: true);
    private readonly LocalAdPlayer player = new();
    private readonly List<string> heard = new();

    public RewardedAdTests()
    {
        AdsManager.Service = player;
        // An ad can play only after its load time; a request made before that fails, as the "too
        // soon" case below shows.
        t.Seconds(LocalAdPlayer.LoadSeconds);
    }

    public void Dispose() => t.Dispose();

    private void Request(string name = "ad") =>
        AdsManager.ShowRewardedVideo(() => heard.Add(name + " finished"), () => heard.Add(name + " closed"), () => heard.Add(name + " failed"));

    private int Impressions => TrackingService.Events.Count(e => e.Name == LocalAdPlayer.AdImpressionEvent);

    /// <summary>
    /// A time scale of 0 stands for a paused game, in which a countdown on scaled time would not
    /// move.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AnAdWatchedToItsEndPaysOnceAfterItsCountdownInRealTime(float timeScale)
    {
        t.Host.TimeScale = timeScale;
        AdsManager.AdsLocation = "shop_coin_pack_3";
        Request();
        // Stops half a second before the end: nothing is paid yet, and the remaining 0.5 is shown
        // rounded up as 1.
        t.Seconds(LocalAdPlayer.PlaySeconds - 0.5f);
        Assert.Empty(heard);
        Assert.Equal("1", t.Host.Find(AdOverlay.CountdownName)!.GetComponent<Engine.UI.Text>()!.text);

        // Passes the end by half a second, after which the reward has come once and the overlay is
        // gone.
        t.Seconds(1f);

        Assert.Equal(["ad finished"], heard);
        Assert.Null(t.Host.Find(AdOverlay.ObjectName));
        var impression = Assert.Single(TrackingService.Events, e => e.Name == LocalAdPlayer.AdImpressionEvent);
        Assert.Equal(("Local", 0d, "shop_coin_pack_3"), ((string)impression.Parameters["ad_source"], Convert.ToDouble(impression.Parameters["value"]), (string)impression.Parameters["placement"]));
        Assert.Single(TrackingService.Events, e => e.Name == nameof(AttributionEvent.af_ad_complete));
        Assert.Equal(1, Game.Data.Saves.PlayerDataManager.Account.dataBase.IAACount);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ClosingEarlyPaysNothingAndRunsTheClose(float timeScale)
    {
        t.Host.TimeScale = timeScale;
        Request();
        t.Seconds(1f);
        t.Tap(AdOverlay.CloseButtonName);
        // Waits a whole play length after the close, so a countdown that was still running would
        // add a second answer.
        t.Seconds(LocalAdPlayer.PlaySeconds);

        Assert.Equal(["ad closed"], heard);
        Assert.Equal(0, Impressions);
        Assert.Equal(0, Game.Data.Saves.PlayerDataManager.Account.dataBase.IAACount);
    }

    [Fact]
    public void AnAdGoneWithoutAnEndCountsAsClosedAndTheNextOneLoads()
    {
        Request("first");
        t.Host.Step(1);
        // Removes the overlay without a button press or a finished countdown. The player has to
        // notice the loss and answer, otherwise the caller would wait forever.
        Engine.Objects.EngineObject.Destroy(t.Host.Find(AdOverlay.ObjectName)!);
        t.Host.Step(1);
        // The next ad has to load before the second request, just as after an ordinary end.
        t.Seconds(LocalAdPlayer.LoadSeconds);
        Request("second");
        t.Seconds(LocalAdPlayer.PlaySeconds + 0.1f);

        Assert.Equal(["first closed", "second finished"], heard);
    }

    [Fact]
    public void OfflineNoAdIsReady()
    {
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;

        Request();

        Assert.Equal(["ad failed"], heard);
        // The toast may reach the log as the raw key or as its translated text, so either is
        // accepted.
        Assert.True(t.Log.Contains(AdsManager.NotReadyKey) || t.Log.Contains(GameSystems.Localize(AdsManager.NotReadyKey)));
    }

    [Fact]
    public void AFailedAdLoadsAnewBeforeTheNextCanPlay()
    {
        player.Outcome = AdsResult.Failed;
        Request("first");
        player.Outcome = AdsResult.Finished;
        // The outcome is already set to Finished here, so this failure can come only from the ad
        // not being loaded again yet.
        Request("too soon");
        t.Seconds(LocalAdPlayer.LoadSeconds);
        Request("loaded");
        t.Seconds(LocalAdPlayer.PlaySeconds + 0.1f);

        Assert.Equal(["first failed", "too soon failed", "loaded finished"], heard);
    }

    [Fact]
    public void OfTwoRequestsInARowOnlyTheLastPays()
    {
        AdsManager.AdsLocation = "quest";
        Request("first");
        AdsManager.AdsLocation = "energy_boost";
        // The second request closes the first, which gets its closed callback and no reward. The
        // single impression carries the second placement, energy_boost.
        Request("second");
        t.Seconds(LocalAdPlayer.PlaySeconds + 0.1f);

        Assert.Equal(["first closed", "second finished"], heard);
        Assert.Equal("energy_boost", (string)Assert.Single(TrackingService.Events, e => e.Name == LocalAdPlayer.AdImpressionEvent).Parameters["placement"]);
    }

    [Fact]
    public void TheGrantedRemoveAdsPackageMarksThePackBoughtOnceAndOtherPackagesStayOff()
    {
        var removeAds = Engine.Assets.Resources.Load<RemoveAdsPackCollection>(CsvAssetDir.RemoveAdsPack)!.dataGroups;
        int announced = 0;
        t.Host.Context.Events.Subscribe(Game.Economy.Iap.InAppManager.PurchasedIapSuccessEvent, () => announced++);

        // Package 20 only leaves a line in the log. Package 6 is the remove-ads one: granted
        // twice, it is counted as bought once, yet the success event comes twice.
        Game.Economy.Purchase.ItemPackageManager.ActiveItemPackage(20);
        Game.Economy.Purchase.ItemPackageManager.ActiveItemPackage(6);
        Game.Economy.Purchase.ItemPackageManager.ActiveItemPackage(6);
        // No time passes after this request, so its finish proves that the reward came without a
        // countdown.
        Request();

        Assert.Equal((1, 2), (Game.Data.Saves.PlayerDataManager.PlayerShop.GetNumberBuyPack(removeAds.ProductId), announced));
        Assert.Equal(["ad finished"], heard);
        Assert.True(t.Log.Contains("Package 20"));
    }

    [Fact]
    public void WithTheRemoveAdsPackBoughtTheRewardComesAtOnceWithoutAnAd()
    {
        var removeAds = Engine.Assets.Resources.Load<RemoveAdsPackCollection>(CsvAssetDir.RemoveAdsPack)!.dataGroups;
        ShopService.BuyPack(removeAds.ProductId);

        Request();
        // A missing finish callback must be tolerated on the path that pays at once; it adds
        // nothing to the list.
        AdsManager.ShowRewardedVideo(null);

        Assert.Equal(["ad finished"], heard);
        Assert.Null(t.Host.Find(AdOverlay.ObjectName));
        Assert.Equal(0, Impressions);
    }
}
