/*
 * Checks how ShopService counts purchases per product id and derives from the count the current
 * stage, the first purchase bonus and whether a pack is bought. Each test makes its own
 * EconomyHost, whose clock can be moved to reach the next day. The tests across runs give one
 * MemorySettingsStore to two hosts in turn, so the second can know only what the first saved.
 */
using Game.Data.Config;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using Engine.Storage;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy;

/// <summary>Purchase counts and stages, the daily reset on the game clock, and the shop module kept across runs.</summary>
public sealed class ShopServiceTests
{
    /// <summary>
    /// The row offers three ad purchases and then one for currency. After 2 purchases 3 - 2 = 1 ad
    /// is left, and after 3 the currency stage begins. After 4 all stages are used up, yet the last
    /// one is still reported with 1 left, so only IsActivePack tells that the pack is over.
    /// </summary>
    [Theory]
    [InlineData(0, PurchaseType.Ads, 3, true)]
    [InlineData(2, PurchaseType.Ads, 1, true)]
    [InlineData(3, PurchaseType.Currency, 1, true)]
    [InlineData(4, PurchaseType.Currency, 1, false)]
    public void PurchasesWalkThroughTheStagesInOrder(int purchases, PurchaseType stage, int left, bool active)
    {
        using var t = new EconomyHost();
        var row = new EnergyBoostModel { id = 1, purchaseList = Stages((PurchaseType.Ads, 3), (PurchaseType.Currency, 1)) };
        for (int i = 0; i < purchases; i++) ShopService.BuyPack(row.ProductId);

        var (current, remaining) = ShopService.GetCurrentPack(row);

        Assert.Equal((stage, left, active), (current.purchaseType, remaining, ShopService.IsActivePack(row)));
        Assert.Equal(purchases > 0, ShopService.IsBuyPack(row.ProductId));
    }

    [Fact]
    public void TheFirstPurchaseBonusIsPaidOncePerProductWhateverThePayment()
    {
        using var t = new EconomyHost();
        var gems = new CoinPackModel { id = 1, firstTimePurchaseBonus = 50, purchaseList = Stages((PurchaseType.Currency, 999)) };
        var none = new CoinPackModel { id = 2, purchaseList = Stages((PurchaseType.Ads, 999)) };

        // Must be read before BuyPack, because the first recorded purchase ends the bonus.
        bool first = ShopService.HasFirstPurchaseBonus(gems);
        ShopService.BuyPack(gems.ProductId);

        // The second product has no bonus configured, so it offers none even though it was not
        // bought.
        Assert.Equal((true, false, false), (first, ShopService.HasFirstPurchaseBonus(gems), ShopService.HasFirstPurchaseBonus(none)));
    }

    [Fact]
    public void ANewUtcDayResetsTheLadderTheEnergyPacksAndTheScrollOnceADay()
    {
        using var t = new EconomyHost(EnergyRows);
        var energy = new EnergyBoostModel { id = 1 };
        // The first check picks a scroll, which is why the value read next is not None.
        ShopService.ValidNextDay();
        var firstScroll = ShopService.CurrentScrollReshuffle;
        ShopService.BuyPack(energy.ProductId);
        ShopService.BuyPack("coin_pack_model_1");
        PlayerDataManager.DailyFreeReward.CurrentRewardClaim = 4;

        t.Clock.AdvanceSeconds(3600);
        // Puts in a known scroll, so that a second draw on the same day could be noticed.
        PlayerDataManager.PlayerShop.dataBase.currentScrollReshuffle = MoneyTypes.ScrollRing;
        // One hour later the day is the same, so the scroll, the ladder at 4 and the energy
        // purchase must all stay.
        ShopService.ValidNextDay();
        Assert.Equal((MoneyTypes.ScrollRing, 4, true), (ShopService.CurrentScrollReshuffle, PlayerDataManager.DailyFreeReward.CurrentRewardClaim, ShopService.IsBuyPack(energy.ProductId)));

        t.Clock.JumpToNextDay(TimeSpan.FromMinutes(1));
        // On the new day the ladder returns to 1 and the energy count is cleared, while the coin
        // pack, which is not a daily offer, stays bought.
        ShopService.ValidNextDay();

        Assert.NotEqual(MoneyTypes.None, firstScroll);
        // The new scroll is drawn from the list and may equal the old one, so only its membership
        // is checked.
        Assert.Contains(ShopService.CurrentScrollReshuffle, ShopService.ListScrollReshuffle);
        Assert.Equal(1, PlayerDataManager.DailyFreeReward.CurrentRewardClaim);
        Assert.False(ShopService.IsBuyPack(energy.ProductId));
        Assert.True(ShopService.IsBuyPack("coin_pack_model_1"));
    }

    [Fact]
    public void TheShopAndLadderModulesAreReadBackByTheNextRunAndGoToTheCloudCopy()
    {
        var store = new MemorySettingsStore();
        // The block disposes the first host before the second one starts on the same store.
        using (var first = new EconomyHost(store: store))
        {
            ShopService.BuyPack("gem_pack_model_2");
            ShopService.BuyPack("gem_pack_model_2");
            ShopService.NextDay();
            // Set after NextDay, since the reset for a new day would put the ladder back to 1.
            PlayerDataManager.DailyFreeReward.CurrentRewardClaim = 3;
            string cloud = DataPlayer.GetJson();
            Assert.Contains(SaveKeys.PlayerShop, cloud);
            Assert.Contains(SaveKeys.PlayerDailyFreeReward, cloud);
        }
        using var second = new EconomyHost(store: store);

        Assert.Equal(2, PlayerDataManager.PlayerShop.GetNumberBuyPack("gem_pack_model_2"));
        Assert.Equal(3, PlayerDataManager.DailyFreeReward.CurrentRewardClaim);
        Assert.NotEqual(MoneyTypes.None, ShopService.CurrentScrollReshuffle);
    }

    [Fact]
    public void AProductTheStoreRecordedBeforeTheShopCountedItStaysBought()
    {
        var store = new MemorySettingsStore();
        using (var first = new EconomyHost(store: store))
        {
            // Writes only the purchase record and does not call BuyPack, so the shop's own count
            // knows nothing of this product in the first run.
            PlayerDataManager.Statis.dataBase.PurchaseInfor.Add(new PlayerPurchaseInfo("local", "t1", "remove_ads_pack_model_1", "3/1/2026"));
            PlayerDataManager.Statis.Save();
        }
        using var second = new EconomyHost(store: store);

        Assert.True(ShopService.IsBuyPack("remove_ads_pack_model_1"));
        // Removing the pack must also win over the old purchase record, which would otherwise keep
        // the product bought.
        ShopService.RemovePack("remove_ads_pack_model_1");
        Assert.False(ShopService.IsBuyPack("remove_ads_pack_model_1"));
    }

    private static void EnergyRows(EconomyHost t) => t.Put(CsvAssetDir.EnergyBoost, new EnergyBoostCollection
    {
        dataGroups = [new EnergyBoostModel { id = 1, purchaseList = Stages((PurchaseType.Ads, 3)), rewards = [Reward(MoneyTypes.Energy, 10)] }],
    });
}
