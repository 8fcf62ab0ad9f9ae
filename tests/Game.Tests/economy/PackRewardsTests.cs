/*
 * Checks how a pack row turns into a product id and into the rewards of one purchase. GetRewards
 * builds new records from the row, adds the stage bonus, fills in the scroll of the day and picks
 * the reward type for items. The result depends on the player's highest stage, the shop's current
 * day and the item table, so tests set those up before calling it. A row that fails CanGrant
 * yields no rewards at all and logs the reason as an error.
 */
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy;

/// <summary>A pack row's product id and what one purchase of it grants: stage bonus, 64-bit amounts, the scroll of the day and the refused rows.</summary>
public sealed class PackRewardsTests
{
    [Fact]
    public void ARowWithoutStoreIdsSellsAsItsOwnClassAndIdOnEveryPlatform()
    {
        var coin = new CoinPackModel { id = 3 };
        var shard = new HeroShardPackModel { id = 2 };
        var named = new CoinPackModel { id = 3, googleProductId = "coins_big", appleProductId = "coins_big_ios" };

        // The flags choose between the store ids when a row has them. Without any, the three
        // combinations must all give the class name in snake case followed by the id.
        Assert.All(new[] { (true, false), (false, false), (true, true) }, p =>
        {
            Assert.Equal("coin_pack_model_3", coin.GetProductId(p.Item1, p.Item2));
            Assert.Equal("hero_shard_pack_model_2", shard.GetProductId(p.Item1, p.Item2));
        });
        Assert.Equal(("coins_big", "coins_big_ios"), (named.GetProductId(true, false), named.GetProductId(false, false)));
    }

    /// <summary>
    /// The bonus counts whole steps up to the next stage. Clearing 99 makes it 100, and 100 / 10 is
    /// 10 steps, so 1.5 × 10 = 15 is added to 16,777,217 to give 16,777,232. That amount is 2^24 +
    /// 1, which a float would round to 16,777,216, so the third row fails if the sum passes through
    /// single precision.
    /// </summary>
    [Theory]
    [InlineData(34, 100L, 0.5f, 10, 101L)]           // next stage 35: 100 + 0.5 × 3, truncated
    [InlineData(34, 100L, 0.5f, 0, 100L)]            // no stage step: unchanged
    [InlineData(34, 16_777_217L, 0f, 0, 16_777_217L)] // beyond single precision, exact
    [InlineData(99, 16_777_217L, 1.5f, 10, 16_777_232L)]
    public void TheStageBonusGrowsTheAmountIn64Bits(int cleared, long amount, float bonus, int stageBonus, long granted)
    {
        using var t = new EconomyHost();
        // The bonus is worked out from this stage when GetRewards runs, so it has to be set first.
        PlayerDataManager.BattleData.SetStageHighestId(cleared, forceSet: true);
        var row = new CoinPackModel { id = 1, purchaseList = Stages((PurchaseType.IAP, 1)), rewards = [Reward(MoneyTypes.Coin, amount, bonus, stageBonus)] };

        Assert.Equal(granted, Assert.Single(row.GetRewards()).resNumber);
    }

    [Fact]
    public void EveryCallGivesFreshRecordsAndLeavesTheRowAlone()
    {
        using var t = new EconomyHost();
        var row = new CoinPackModel { id = 1, purchaseList = Stages((PurchaseType.Ads, 1)), rewards = [Reward(MoneyTypes.Coin, 1000)] };

        var first = row.GetRewards();
        // Changes a returned record the way a caller might, to show that neither the row nor a
        // later call sees it.
        first[0].resNumber += 50;
        var second = row.GetRewards();

        Assert.Equal((1050L, 1000L, 1000L), (first[0].resNumber, second[0].resNumber, row.rewards[0].resNumber));
        Assert.NotSame(first[0], second[0]);
    }

    [Fact]
    public void AScrollPackGrantsTheScrollOfTheDayAndNoScrollBeforeTheFirstReset()
    {
        using var t = new EconomyHost();
        var row = new ScrollPackModel { id = 1, packName = "scroll_pack_1", purchaseList = Stages((PurchaseType.IAP, 1)), rewards = [Reward(MoneyTypes.ScrollRandom, 5)] };

        // No scroll has been drawn before the first daily reset, so the random scroll resolves to
        // id 0.
        int before = row.GetRewards()[0].resId;
        // The reset draws the scroll of the day. The same row then grants another id, so it is
        // resolved at each call and not stored in the row.
        ShopService.NextDay();

        Assert.Equal(0, before);
        Assert.Equal((int)ShopService.CurrentScrollReshuffle, row.GetRewards()[0].resId);
        Assert.Contains(ShopService.CurrentScrollReshuffle, ShopService.ListScrollReshuffle);
    }

    [Fact]
    public void AJewelIsGrantedAtItsLevelAndOtherItemsAsItems()
    {
        // The item table must be present, because the type listed there decides whether an item
        // reward becomes a jewel or a plain item.
        using var t = new EconomyHost(JewelAndStone);
        var row = new CoinPackModel
        {
            id = 1, purchaseList = Stages((PurchaseType.Currency, 1)),
            rewards = [new PackRewards { resType = ResourceTypes.Item, resId = 500, resNumber = 2, customValue = [3f, 9f] }, new PackRewards { resType = ResourceTypes.Item, resId = 600, resNumber = 4 }],
        };

        var rewards = row.GetRewards();

        // The level is the first custom value, 3. The 9 after it must not be taken for the level.
        Assert.Equal(3, Assert.IsType<ItemJewelResource>(rewards[0]).Level);
        Assert.IsType<ItemResource>(rewards[1]);
    }

    /// <summary>
    /// Several rows hold a part that would be fine alone, such as the coins beside the jewel
    /// without a level or the paid stage after the event, and are still refused whole. In the last
    /// row one unit is left below the 64-bit limit. With stage 10 cleared, the next stage 11 gives
    /// 11 steps of 3, so 33 more would overflow.
    /// </summary>
    public static TheoryData<string, PackTemplateModel> RefusedRows => new()
    {
        { "a jewel without its level", new CoinPackModel { id = 1, purchaseList = Stages((PurchaseType.IAP, 1)), rewards = [Reward(MoneyTypes.Coin, 5), new PackRewards { resType = ResourceTypes.Item, resId = 500, resNumber = 1 }] } },
        { "first paid by an event", new CoinPackModel { id = 2, purchaseList = Stages((PurchaseType.Event, 1), (PurchaseType.IAP, 1)), rewards = [Reward(MoneyTypes.Coin, 5)] } },
        { "no way to pay", new CoinPackModel { id = 3, rewards = [Reward(MoneyTypes.Coin, 5)] } },
        { "a negative amount", new CoinPackModel { id = 4, purchaseList = Stages((PurchaseType.Ads, 1)), rewards = [Reward(MoneyTypes.Coin, -5)] } },
        { "a bonus past 64 bits", new CoinPackModel { id = 5, purchaseList = Stages((PurchaseType.Ads, 1)), rewards = [Reward(MoneyTypes.Coin, long.MaxValue - 1, 3f, 1)] } },
    };

    [Theory]
    [MemberData(nameof(RefusedRows))]
    public void ARowThatCannotBeGrantedWholeGrantsNothingAndSaysWhy(string fault, PackTemplateModel row)
    {
        using var t = new EconomyHost(JewelAndStone);
        // Gives the overflow row a bonus to add, as its amount alone still fits in 64 bits.
        PlayerDataManager.BattleData.SetStageHighestId(10, forceSet: true);

        Assert.False(row.CanGrant(out var reason), fault);
        Assert.Empty(row.GetRewards());
        // The reason that CanGrant returned must also be found in an error in the log, so the two
        // can't drift apart.
        Assert.True(t.Host.Log.Contains(reason, Engine.Logging.LogLevel.Error), fault);
    }

    /// <summary>
    /// Item 500 is a jewel and needs a level to be granted, while 600 is an ordinary item and does
    /// not.
    /// </summary>
    private static void JewelAndStone(EconomyHost t) => t.Put(CsvAssetDir.Items, new ItemsCollection
    {
        dataGroups = [new ItemsModel { itemId = 500, itemType = ItemTypes.Jewel }, new ItemsModel { itemId = 600, itemType = ItemTypes.Misc }],
    });
}
