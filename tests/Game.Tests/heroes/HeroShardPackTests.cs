/*
 * Follows a hero's shard pack from the purchase widget through the store to the player's fragment
 * balance and the closing of the pack screen. HeldStore keeps a purchase open until the test
 * completes or fails it, so the state in between can be checked as well. HeroShardPackManager
 * reaches the screen through its static Controller, which the tests set before they buy or open
 * anything. The price test uses LocalStore instead and needs no purchase.
 */
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Iap;
using Game.Heroes.ShardPack;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>A hero's shard pack: sold by the store, granted only on its verified completion, and the pack screen closed after.</summary>
public sealed class HeroShardPackTests
{
    /// <summary>
    /// Passed to the host as its table callback, so the pack exists before the saves load. Only
    /// hero 1 has one.
    /// </summary>
    private static void PackForHeroOne(HeroRulesHost h) => h.Put(CsvAssetDir.HeroShardPack, new HeroShardPackCollection
    {
        dataGroups = [new HeroShardPackModel
        {
            id = 1, heroId = 1, googleProductId = "shards_1", appleProductId = "shards_1", packName = "hero_shard_pack_1_name",
            purchaseList = [new PackData { purchaseType = PurchaseType.IAP, purchaseCount = 1 }],
            rewards = [new PackRewards { resType = ResourceTypes.Money, resId = (int)MoneyTypes.HeroFragment1, resNumber = 30 }],
        }],
    });

    /// <summary>
    /// A null failure stands for the store completing the purchase; the other cases carry the
    /// reason it reports.
    /// </summary>
    [Theory]
    [InlineData(null, 30L)]
    [InlineData(PurchaseFailureReason.UserCancelled, 0L)]
    [InlineData(PurchaseFailureReason.PurchasingUnavailable, 0L)]
    public void TheCompletedPurchaseGrantsThePackAndClosesItsScreenAnythingElseGrantsNothing(PurchaseFailureReason? failure, long fragments)
    {
        using var t = new HeroRulesHost(PackForHeroOne);
        var store = Game.Tests.Economy.HeldStore.Install();
        var screen = new GameObject("pack screen").AddComponent<FeatureBaseController>();
        HeroShardPackManager.Controller = screen;
        var widget = new GameObject("pack widget").AddComponent<HeroShardPackPurchase>();

        widget.InitData(1);
        widget.OnPurchaseIap();
        // Still 0 after the tap: the purchase has been asked for, but the store hasn't answered
        // yet.
        Assert.Equal(0, Balance(MoneyTypes.HeroFragment1));
        if (failure is { } reason) store.Fail("shards_1", reason);
        else store.Complete("shards_1");

        Assert.Equal(fragments, Balance(MoneyTypes.HeroFragment1));
        Assert.Equal(failure == null, screen.IsClosing);
    }

    [Fact]
    public void AHeroWithoutAPackGetsComingSoonAndAPurchaseAfterTheScreenIsGoneClosesNothing()
    {
        using var t = new HeroRulesHost(PackForHeroOne);
        var screen = new GameObject("pack screen").AddComponent<FeatureBaseController>();
        HeroShardPackManager.Controller = screen;

        // Hero 2 has no row in the pack table, so the toast is the whole response.
        HeroShardPackManager.OpenPack(2);
        EngineObject.Destroy(screen.gameObject);
        // Destroy takes effect as the engine steps, so without this step the screen would still be
        // there when OnPurchase runs.
        t.Host.Step(1);
        HeroShardPackManager.OnPurchase();

        Assert.Equal(["coming_soon"], t.Toasts.Shown);
        Assert.Null(HeroShardPackManager.Controller);
    }

    [Fact]
    public void TheStoreShowsItsPricesByProductWithADefaultAndNoneForNoProduct()
    {
        using var t = new HeroRulesHost(PackForHeroOne);
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The price text follows the current culture, so the test pins one to compare "$1.99"
        // exactly. The culture outlives the test on this thread, hence the restore in the finally
        // block.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("en-US");
        InAppManager.Service = new LocalStore();
        InAppManager.Init();

        try
        {
            // The pack model sets no price, so $1.99 is the store's default for a product it
            // sells.
            Assert.Equal(("$1.99", "", ""), (InAppManager.GetPriceStringById("shards_1"), InAppManager.GetPriceStringById("not_sold"), InAppManager.GetPriceStringById("")));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
