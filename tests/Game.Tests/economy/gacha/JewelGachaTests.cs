/*
 * Crafts jewels through GachaJewelManager and checks which currency pays, what is granted and what
 * is reported. GetPrice gives the dust price while the dust covers it and the gem price otherwise,
 * and Gacha charges that one currency in full, never a mix. A true result means paid and granted;
 * on false the balances, the inventory and the statistics must be unchanged. Each test builds a
 * GachaHost first for the prices and the jewel pool.
 */
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Gacha;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

public sealed class JewelGachaTests
{
    [Fact]
    public void DustEqualToTheTenfoldPricePaysDustThenThePricesShowGems()
    {
        using var host = new GachaHost();
        // Exactly the price of 1000, so the comparison has to accept an equal amount.
        EconomyHost.Money(MoneyTypes.FairyDust, GachaHost.Dust10);
        EconomyHost.Money(MoneyTypes.Gem, 1_000);
        Assert.Equal((MoneyTypes.FairyDust, GachaHost.Dust10), GachaJewelManager.GetPrice(OpenChestType.X10));

        Assert.True(GachaJewelManager.Gacha(OpenChestType.X10, null));

        Assert.Equal((0, 1_000), (EconomyHost.Balance(MoneyTypes.FairyDust), EconomyHost.Balance(MoneyTypes.Gem)));
        // The dust is now 0, so both sizes show their gem prices.
        Assert.Equal((MoneyTypes.Gem, GachaHost.JewelGem10), GachaJewelManager.GetPrice(OpenChestType.X10));
        Assert.Equal((MoneyTypes.Gem, GachaHost.JewelGem1), GachaJewelManager.GetPrice(OpenChestType.X1));
        // Adds up the amounts rather than counting entries, because equal jewels share a stack.
        Assert.Equal(10, GachaHost.Inventory().Sum(j => j.resNumber));
    }

    [Fact]
    public void ShortDustPaysTheWholePriceInGemsAndCountsAsADustCraftWould()
    {
        using var host = new GachaHost();
        // 999 dust, one short. It stays untouched, and the whole 540 is taken from the 1000 gems.
        EconomyHost.Money(MoneyTypes.FairyDust, GachaHost.Dust10 - 1);
        EconomyHost.Money(MoneyTypes.Gem, 1_000);
        bool called = false;

        Assert.True(GachaJewelManager.Gacha(OpenChestType.X10, () => called = true));

        Assert.True(called);
        Assert.Equal(GachaHost.Dust10 - 1, EconomyHost.Balance(MoneyTypes.FairyDust));
        Assert.Equal(1_000 - GachaHost.JewelGem10, EconomyHost.Balance(MoneyTypes.Gem));
        // The craft is reported once with an amount of 10, unlike a tenfold chest open, which
        // reports ten times.
        var craft = Assert.Single(QuestManager.Reported, q => q.QuestType == QuestTypes.CraftJewel);
        Assert.Equal(10, craft.Amount);
        Assert.Equal((0, 1), (PlayerDataManager.Statis.dataBase.JewelGacha1, PlayerDataManager.Statis.dataBase.JewelGacha10));
    }

    [Fact]
    public void EachJewelTakesALevelOfItsOwnPool()
    {
        // Level 2 belongs to the pool but has rate 0, so it must not come up in ten rolls.
        using var host = new GachaHost(jewels:
        [
            new GachaJewelDetailModel { jewelId = 101, jewelRate = 1, levels = [new() { level = 3, levelRate = 1 }, new() { level = 2, levelRate = 0 }] },
        ]);
        EconomyHost.Money(MoneyTypes.FairyDust, GachaHost.Dust10);

        GachaJewelManager.Gacha(OpenChestType.X10, null);

        // All ten are jewel 101 at level 3, so they lie in one stack of 10. A roll of level 2
        // would make a second stack and fail Single.
        var stack = Assert.Single(GachaHost.Inventory().OfType<ItemJewelResource>());
        Assert.Equal((101, 3, 10L), (stack.resId, stack.Level, stack.resNumber));
    }

    [Fact]
    public void NeitherCurrencyEnoughShowsOneToastAndChargesNothing()
    {
        using var host = new GachaHost();
        // One short in both currencies, 99 dust and 59 gems, so neither price can be met.
        EconomyHost.Money(MoneyTypes.FairyDust, GachaHost.Dust1 - 1);
        EconomyHost.Money(MoneyTypes.Gem, GachaHost.JewelGem1 - 1);

        // The callback belongs to a paid craft. It throws here, so calling it by mistake would
        // fail the test.
        Assert.False(GachaJewelManager.Gacha(OpenChestType.X1, () => throw new InvalidOperationException("not paid")));

        Assert.Equal(PlayerResource.NotEnoughResourceKey, Assert.Single(host.Economy.Toasts.Shown));
        Assert.Equal((GachaHost.Dust1 - 1, GachaHost.JewelGem1 - 1), (EconomyHost.Balance(MoneyTypes.FairyDust), EconomyHost.Balance(MoneyTypes.Gem)));
        Assert.DoesNotContain(QuestManager.Reported, q => q.QuestType == QuestTypes.CraftJewel);
    }

    [Fact]
    public void AJewelTheGrantRefusesPutsTheDustBack()
    {
        using var host = new GachaHost(brokenGrant: true);
        // Exactly one craft's worth of dust. It is charged before the grant fails, so finding 100
        // again shows that it was given back.
        EconomyHost.Money(MoneyTypes.FairyDust, GachaHost.Dust1);

        Assert.False(GachaJewelManager.Gacha(OpenChestType.X1, null));

        Assert.Equal(GachaHost.Dust1, EconomyHost.Balance(MoneyTypes.FairyDust));
        Assert.Empty(GachaHost.Inventory());
        Assert.Equal(0, PlayerDataManager.Statis.dataBase.JewelGacha1);
    }
}
