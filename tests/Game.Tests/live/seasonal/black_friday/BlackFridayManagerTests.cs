/*
 * Drives BlackFridayManager over a ResourceHost with the shipped tables. Run publishes an open
 * event with its hero lists and calls CheckRun, which starts a new run when the id has changed;
 * purchases are then made through the shop, the gem shop or the player data. The checks show what
 * belongs to the run (pack purchases) and what belongs to the day (gem shop counts).
 */
using Game.Data.Config;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using Game.Live.Events;
using Game.Live.Seasonal.BlackFriday;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Seasonal.BlackFriday;

/// <summary>The Black Friday rules on the shipped tables: runs, days, featured heroes, group packs and the daily gem shop.</summary>
public sealed class BlackFridayManagerTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Publishes the document and applies it at once. In the hero string the semicolon parts the
    /// squad list from the adventure list and commas part the ids: "7,8;9" features 7 and 8 in the
    /// squad and 9 in the adventure.
    /// </summary>
    private static void Run(string eventId, string heroes = "1,2,3;4,5,6")
    {
        GameEventManager.SetEvent(GameEvents.BlackFriday, new GameEventModel { EventId = eventId, IsOpen = true, EventCustomValues = heroes });
        BlackFridayManager.CheckRun();
    }

    /// <summary>
    /// Builds a gem shop row that sells 500 coins. The id is fixed at 1, so rows from separate
    /// calls share one purchase count.
    /// </summary>
    private static BlackFridayGemShopDetailModel Item(int limit, long cost = 40) => new()
    {
        id = 1,
        limit = limit,
        cost = cost,
        reward = new PackRewards { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = 500 },
    };

    private static long Money(MoneyTypes type) => PlayerResource.GetMoneyQuantity(type);

    [Fact]
    public void TheFirstRunForgetsEveryBlackFridayPurchaseAndDrawsAGemShopGroup()
    {
        var heroPack = DataManager.Get<BlackFridayHeroCollection>()!.dataGroups[0];
        var gemPack = DataManager.Get<BlackFridayShopGemRawCollection>()!.dataGroups[0];
        // These purchases are made before a run exists, so even the very first CheckRun has to
        // clear them.
        ShopService.BuyPack(heroPack.ProductId);
        ShopService.BuyPack(gemPack.ProductId);
        BlackFridayManager.PlayerData.SquadPurchased.Add(heroPack.id);

        Run("bf-1", "7,8;9");

        Assert.False(ShopService.IsBuyPack(heroPack.ProductId));
        Assert.False(ShopService.IsBuyPack(gemPack.ProductId));
        Assert.Empty(BlackFridayManager.PlayerData.SquadPurchased);
        // The group is drawn at random, so either id is accepted; whichever it is, the day offers
        // three items.
        Assert.Contains(BlackFridayManager.PlayerData.GemShopGroupId, new[] { 1, 2 });
        Assert.Equal(3, BlackFridayManager.TodayItems().Length);
        Assert.Equal(new[] { 7, 8 }, BlackFridayManager.SquadHeroId);
        Assert.Equal(new[] { 9 }, BlackFridayManager.AdventureHeroId);
    }

    [Fact]
    public void TheSameRunOnALaterDayResetsOnlyTheGemShop()
    {
        Run("bf-1");
        var heroPack = DataManager.Get<BlackFridayHeroCollection>()!.dataGroups[0];
        ShopService.BuyPack(heroPack.ProductId);
        BlackFridayManager.PlayerData.SquadPurchased.Add(heroPack.id);
        BlackFridayManager.PlayerData.GemShopPurchased[1] = 2;

        host.Clock.JumpToNextDay(TimeSpan.FromHours(1));
        BlackFridayManager.Init();
        // The id is the same as before, so this CheckRun must not count as a new run, and the hero
        // pack stays bought.
        Run("bf-1");

        Assert.Empty(BlackFridayManager.PlayerData.GemShopPurchased);
        Assert.True(ShopService.IsBuyPack(heroPack.ProductId));
        Assert.Equal(new[] { heroPack.id }, BlackFridayManager.PlayerData.SquadPurchased);
    }

    /// <summary>
    /// A part that is not a number, a missing semicolon and an empty text. One bad part voids both
    /// lists: in "7,x;9" the valid 9 is dropped as well.
    /// </summary>
    [Theory]
    [InlineData("7,x;9")]
    [InlineData("7,8,9")]
    [InlineData("")]
    public void MalformedHeroListsFeatureNoHero(string heroes)
    {
        Run("bf-1", heroes);
        Assert.Empty(BlackFridayManager.SquadHeroId);
        Assert.Empty(BlackFridayManager.AdventureHeroId);
    }

    [Fact]
    public void TheGroupPackFollowsTheSinglePacksBoughtAndGivesOnlyTheHeroesNotBought()
    {
        Run("bf-1");
        // Holds pack ids, not hero ids, which is why the heroes are turned into packs before they
        // are added.
        var bought = BlackFridayManager.PlayerData.SquadPurchased;
        Assert.Equal((1, 3), (BlackFridayManager.GetHeroPackGroup(BlackFridayManager.SquadTab)!.id, BlackFridayManager.GetHeroPackGroup(BlackFridayManager.AdventureTab)!.id));
        bought.Add(BlackFridayManager.GetPackByHeroId(2)!.id);
        // The squad group depends on how many of its three heroes are still to be had: 1 with none
        // bought, 2 after one. With a single hero left there is no group pack any more.
        Assert.Equal(2, BlackFridayManager.GetHeroPackGroup(BlackFridayManager.SquadTab)!.id);
        Assert.Equal(new[] { 1, 3 }, BlackFridayManager.HeroesNotBought(BlackFridayManager.SquadTab));
        bought.Add(BlackFridayManager.GetPackByHeroId(3)!.id);
        Assert.Null(BlackFridayManager.GetHeroPackGroup(BlackFridayManager.SquadTab));
        // The last call passes a tab number without a group, and the answer is null and not an
        // exception.
        Assert.Null(BlackFridayManager.GetHeroPackGroup(3));
    }

    [Fact]
    public void GemShopUnitsChargeAndGrantTogetherWithinTheDaysLimit()
    {
        Run("bf-1");
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        long coins = Money(MoneyTypes.Coin);
        var item = Item(limit: 5);

        // Three units cost 3 x 40 = 120 of the 1000 gems and grant 3 x 500 coins, and two of the
        // five units remain.
        Assert.True(BlackFridayManager.BuyGemShop(item, 3));
        Assert.Equal(880, Money(MoneyTypes.Gem));
        Assert.Equal(coins + 1500, Money(MoneyTypes.Coin));
        Assert.Equal(2, BlackFridayManager.UnitsLeft(item));

        // Three are asked for with two left: the purchase is refused as a whole, not cut down to
        // two, and no gems are taken.
        Assert.False(BlackFridayManager.BuyGemShop(item, 3));
        Assert.False(BlackFridayManager.BuyGemShop(item, 0));
        Assert.Equal(880, Money(MoneyTypes.Gem));
        Assert.Contains(BlackFridayManager.LimitKey, host.Toasts.Shown);

        Assert.True(BlackFridayManager.BuyGemShop(item, 2));
        Assert.True(BlackFridayManager.IsGemShopItemLimit(item));
        // Limit 0 means no limit, so this row is not sold out although five units are recorded
        // under the same id.
        Assert.False(BlackFridayManager.IsGemShopItemLimit(Item(limit: 0)));
    }

    [Fact]
    public void ShortGemsBuyNothing()
    {
        Run("bf-1");
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 50);
        // Two units cost 80. One would be affordable with 50 gems, but the order is not reduced to
        // it.
        Assert.False(BlackFridayManager.BuyGemShop(Item(limit: 5), 2));
        Assert.Equal(50, Money(MoneyTypes.Gem));
        // Asked with a newly built row: the count is looked up by id, not by the object.
        Assert.Equal(0, BlackFridayManager.GetGemShopItemBuyCount(Item(limit: 5)));
    }
}
