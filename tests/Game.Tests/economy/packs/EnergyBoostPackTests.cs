/*
 * Drives the energy boost widgets through their Buy method, with ads and store payments held until
 * the test ends them. The constructor puts in the tables, the ad service and 1000 gems before it
 * builds the screen, so the widgets open on that state. A pack's purchase list is a row of stages,
 * such as three ads and then two gem buys, and the widget moves to the next stage when one is used
 * up. Tests compare the shown texts with the balances and the purchase count.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Rewards;
using Game.Economy.Ads;
using Game.Economy.Packs.EnergyBoost;
using Game.Economy.Shop;
using Game.Tests.BattleUI.Revive;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy.Packs;

/// <summary>The energy boost screen: uses left and rising gem prices, the sold-out cover, the chain of the last widget, and grants that fail.</summary>
public sealed class EnergyBoostPackTests : IDisposable
{
    private readonly EconomyHost t;
    private readonly HeldRewardedAds ads = new();
    private readonly EnergyBoostPack[] packs;

    public EnergyBoostPackTests()
    {
        t = new EconomyHost(h => h.Put(CsvAssetDir.EnergyBoost, new EnergyBoostCollection { dataGroups = Rows }));
        AdsManager.Service = ads;
        Money(MoneyTypes.Gem, 1000);
        var screen = EnergyBoostTemplate.Build();
        // Lets the screen run one step before its widgets are read.
        t.Host.Step(1);
        packs = screen.GetComponent<ScreenEnergyBoostLogic>()!.energyPacks;
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Builds new rows at each read, so a row taken here is not the object a widget holds; purchase
    /// counts still match between them.
    /// </summary>
    private static EnergyBoostModel[] Rows =>
    [
        Row(1, 10, [10, 20, 30], (PurchaseType.Ads, 3), (PurchaseType.Currency, 2)),
        Row(2, 15, [20, 40], (PurchaseType.Free, 1), (PurchaseType.Currency, 1)),
        Row(3, 40, [50], (PurchaseType.Currency, 1)),
        Row(4, 60, null, (PurchaseType.IAP, 1)),
        Row(5, 150, null, (PurchaseType.IAP, 1)),
    ];

    /// <summary>
    /// Prices give the gem cost by use and are null for store packs; costRequire is the same 10
    /// gems in each row.
    /// </summary>
    private static EnergyBoostModel Row(int id, long energy, long[]? prices, params (PurchaseType, int)[] stages) => new()
    {
        id = id, packName = "energy_pack_" + id, rewards = [Reward(MoneyTypes.Energy, energy)], purchaseList = Stages(stages),
        costRequire = new CostRequire { costType = ResourceTypes.Money, costId = (int)MoneyTypes.Gem, costNumber = 10 }, costNumberByTimes = prices,
    };

    private static (string Count, bool Buy, bool SoldOut, bool Limit) View(EnergyBoostPack pack) =>
        (pack.textCount!.text, pack.buttonBuy!.gameObject.activeSelf, pack.soldOut!.activeSelf, pack.textLimit!.gameObject.activeSelf);

    private static int Bought(EnergyBoostModel row) => ShopService.GetPackBuyedCount(row);

    [Fact]
    public void ThreeAdsThenTwoRisingGemPricesThenSoldOut()
    {
        var pack = packs[0];
        Assert.Equal(("3/3", true, false, false), View(pack));
        Assert.Contains(EnergyBoostPack.DescriptionAdsKey, pack.textDescription!.text);
        for (int i = 0; i < 3; i++)
        {
            pack.Buy();
            ads.End(AdsResult.Finished);
        }
        // The count starts over with the gem stage. Its first price is 20, the second entry of 10,
        // 20, 30.
        Assert.Equal(("2/2", 20L, AdsManager.AdsLocation), (pack.textCount!.text, pack.CurrencyCost!.resNumber, EnergyBoostPack.AdsLocation));

        pack.Buy();
        Assert.Contains(EnergyBoostPack.DescriptionGemKey, pack.textDescription!.text);
        // 1000 - 20 leaves 980, and the last gem use now costs 30.
        Assert.Equal(("1/2", 30L, 980L), (pack.textCount.text, pack.CurrencyCost!.resNumber, Balance(MoneyTypes.Gem)));
        pack.Buy();

        Assert.Equal(("", false, true, true), View(pack));
        Assert.Equal((950L, 50L, 5), (Balance(MoneyTypes.Gem), Balance(MoneyTypes.Energy), Bought(pack.Config!)));
        // A sold-out pack ignores Buy even when called directly, without the hidden button.
        pack.Buy();
        Assert.Equal((950L, 5), (Balance(MoneyTypes.Gem), Bought(pack.Config!)));
    }

    [Theory]
    [InlineData(AdsResult.Closed)]
    [InlineData(AdsResult.NotReady)]
    [InlineData(AdsResult.Failed)]
    public void AnAdNotWatchedToItsEndGrantsAndCountsNothing(AdsResult result)
    {
        packs[0].Buy();
        ads.End(result);

        Assert.Equal((0L, 0, "3/3"), (Balance(MoneyTypes.Energy), Bought(packs[0].Config!), packs[0].textCount!.text));
    }

    [Fact]
    public void AFreeUseIsCountedSoTheNextUseCostsGems()
    {
        var pack = packs[1];
        pack.Buy();

        // The free use moves the price on as well: the gem use costs 40, the second entry, not 20.
        Assert.Equal((15L, 1, "1/1", 40L), (Balance(MoneyTypes.Energy), Bought(pack.Config!), pack.textCount!.text, pack.CurrencyCost!.resNumber));
    }

    [Fact]
    public void TheLastWidgetWalksTheChainAndAStorePackCountsOnce()
    {
        var store = HeldStore.Install();
        var chain = packs[2];
        Assert.Equal(3, chain.Config!.id);

        chain.Buy();
        Assert.Equal((4, 950L), (chain.Config!.id, Balance(MoneyTypes.Gem)));
        chain.Buy();
        // Pack 3 paid its 40 energy for 50 gems. Pack 4 is a store pack, so Buy grants nothing
        // until the store completes it.
        Assert.Equal(0L, Balance(MoneyTypes.Energy) - 40);
        store.Complete("energy_boost_model_4");

        // 40 + 60 = 100 energy, and the widget has moved on to pack 5.
        Assert.Equal((5, 1, 100L), (chain.Config!.id, ShopService.GetPackBuyedCount(Rows[3]), Balance(MoneyTypes.Energy)));
        store.Complete("energy_boost_model_5");
        // Pack 5 ends the chain, so the widget stays on it after it is bought.
        Assert.Equal(5, chain.Config!.id);
    }

    [Fact]
    public void AScreenOpenedWithPacksThreeAndFourBoughtShowsFive()
    {
        ShopService.BuyPack(Rows[2].ProductId);
        ShopService.BuyPack(Rows[3].ProductId);

        // Setting pack 3 again must skip both bought packs, not just step one ahead.
        packs[2].SetData(Rows[2]);

        Assert.Equal(5, packs[2].Config!.id);
    }

    [Fact]
    public void AGrantThatFailsGivesTheGemsBackCountsNothingAndIsLogged()
    {
        // An energy amount of -1 makes the grant fail after the 10 gems are due, which forces the
        // refund path.
        var broken = Row(1, -1, [10], (PurchaseType.Currency, 1));
        packs[0].SetData(broken);

        packs[0].Buy();

        Assert.Equal((1000L, 0), (Balance(MoneyTypes.Gem), Bought(broken)));
        Assert.True(t.Host.Log.Contains("nothing to grant", LogLevel.Error));
        Assert.Equal(("1/1", true), (packs[0].textCount!.text, packs[0].buttonBuy!.gameObject.activeSelf));
    }
}
