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
    private static void PackForHeroOne(HeroRulesHost h) => h.Put(CsvAssetDir.HeroShardPack, new HeroShardPackCollection
    {
        dataGroups = [new HeroShardPackModel
        {
            id = 1, heroId = 1, googleProductId = "shards_1", appleProductId = "shards_1", packName = "hero_shard_pack_1_name",
            rewards = [new PackRewards { resType = ResourceTypes.Money, resId = (int)MoneyTypes.HeroFragment1, resNumber = 30 }],
        }],
    });

    [Theory]
    [InlineData(StoreResult.Verified, 30L)]
    [InlineData(StoreResult.Cancelled, 0L)]
    [InlineData(StoreResult.Failed, 0L)]
    public void TheVerifiedPurchaseGrantsThePackAndClosesItsScreenAnythingElseGrantsNothing(StoreResult result, long fragments)
    {
        using var t = new HeroRulesHost(PackForHeroOne);
        var store = new LocalStore { Confirm = (_, buy, cancel) => (result == StoreResult.Cancelled ? cancel : buy)(), Fails = result == StoreResult.Failed };
        InAppManager.Service = store;
        var screen = new GameObject("pack screen").AddComponent<FeatureBaseController>();
        HeroShardPackManager.Controller = screen;
        var widget = new GameObject("pack widget").AddComponent<HeroShardPackPurchase>();

        widget.InitData(1);
        widget.Buy();
        Assert.Equal(0, Balance(MoneyTypes.HeroFragment1));
        t.Host.Step(1);

        Assert.Equal(fragments, Balance(MoneyTypes.HeroFragment1));
        Assert.Equal(result == StoreResult.Verified, screen.IsClosing);
    }

    [Fact]
    public void AHeroWithoutAPackGetsComingSoonAndAPurchaseAfterTheScreenIsGoneClosesNothing()
    {
        using var t = new HeroRulesHost(PackForHeroOne);
        var screen = new GameObject("pack screen").AddComponent<FeatureBaseController>();
        HeroShardPackManager.Controller = screen;

        HeroShardPackManager.OpenPack(2);
        EngineObject.Destroy(screen.gameObject);
        t.Host.Step(1);
        HeroShardPackManager.OnPurchase();

        Assert.Equal(["coming_soon"], t.Toasts.Shown);
        Assert.Null(HeroShardPackManager.Controller);
    }

    [Fact]
    public void TheStoreShowsItsPricesByProductWithADefaultAndNoneForNoProduct()
    {
        using var t = new HeroRulesHost();
        var store = new LocalStore();
        store.Prices["hero_3"] = "$4.99";
        InAppManager.Service = store;

        Assert.Equal(("$4.99", LocalStore.DefaultPrice, ""), (InAppManager.GetPriceStringById("hero_3"), InAppManager.GetPriceStringById("shards_1"),
            InAppManager.GetPriceStringById("")));
    }
}
