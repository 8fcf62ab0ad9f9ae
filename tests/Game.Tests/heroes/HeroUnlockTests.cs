/*
 * Exercises UnlockOrEquipHero for free, priced, store-sold and event heroes, and the rule that the
 * selected hero must be owned. The call takes a price slot, a hero id and a callback, and the
 * unlock table decides which way it goes. A local Unlocks helper gives the three heroes their
 * kinds through the host's table callback. Results are read from the ownership list, the selected
 * hero in the battle save, the balances and the recorded toasts and popups.
 */
using Engine.Logging;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Shop;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>How each kind of hero is obtained, what it charges, and that only an owned hero ever fights.</summary>
public sealed class HeroUnlockTests
{
    /// <summary>
    /// Hero 2 has two prices, and the slot argument picks one: 0 is 500 Coin, 1 is 100 Gem. Hero 3
    /// has a product id, and with the kind Currency the tests expect it to go through the store in
    /// spite of its Cash price.
    /// </summary>
    private static void Unlocks(HeroRulesHost h, HeroUnlockTypes thirdHero) => h.Unlocks(
        new HeroUnlockModel { heroId = 1, unlockType = HeroUnlockTypes.Free },
        new HeroUnlockModel
        {
            heroId = 2, unlockType = HeroUnlockTypes.Currency,
            resourceRequired = [new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 500), new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 100)],
        },
        new HeroUnlockModel
        {
            heroId = 3, unlockType = thirdHero, productId = "hero_3",
            resourceRequired = [new Resource(ResourceTypes.Money, (int)MoneyTypes.Cash, 1)],
        });

    [Fact]
    public void AFreeHeroIsGrantedEquippedAnnouncedAndListedWithTheOwnedAtOnce()
    {
        using var t = new HeroRulesHost(h => Unlocks(h, HeroUnlockTypes.Currency));
        // Ownership is set before LoadAllHeroes, because the list puts owned heroes first: 2, then
        // 1 and 3. Once hero 1 is unlocked it moves ahead of 2 without another load.
        Player.dataBase.HeroIdOwned = [2];
        PlayerDataManager.BattleData.SetHeroIdSelected(2);
        HeroesManager.LoadAllHeroes();
        Assert.Equal([2, 1, 3], HeroesManager.AllHeroes.Select(h => h.id));
        int callbacks = 0;

        HeroesManager.UnlockOrEquipHero(0, 1, () => callbacks++);

        Assert.Equal([1, 2, 3], HeroesManager.AllHeroes.Select(h => h.id));
        Assert.Equal((true, 1, 1), (Player.IsOwnedHero(1), PlayerDataManager.BattleData.dataBase.HeroIdSelected, callbacks));
        Assert.Equal([(Features.UnlockHero, 1)], t.Popups.Shown);
    }

    /// <summary>
    /// Each balance equals its price, so an exact amount must be enough, and the currency of the
    /// other slot must stay whole.
    /// </summary>
    [Theory]
    [InlineData(0, 0L, 100L)]
    [InlineData(1, 500L, 0L)]
    public void ACurrencyHeroChargesThePriceAtTheChosenSlot(int slot, long coinLeft, long gemLeft)
    {
        using var t = new HeroRulesHost(h => Unlocks(h, HeroUnlockTypes.Currency));
        Money(MoneyTypes.Coin, 500);
        Money(MoneyTypes.Gem, 100);

        HeroesManager.UnlockOrEquipHero(slot, 2, null);

        Assert.Equal((true, 2, coinLeft, gemLeft), (Player.IsOwnedHero(2), PlayerDataManager.BattleData.dataBase.HeroIdSelected,
            Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));
    }

    /// <summary>
    /// Slot 0 fails with 499 of 500 coins, and slot 2 lies past the two prices and logs an error.
    /// The first tap on slot 1 takes 100 of the 1000 gems; the second finds the hero owned, which
    /// leaves 900.
    /// </summary>
    [Fact]
    public void AShortBalanceAPriceSlotOutsideThePricesOrASecondTapOnAnOwnedHeroChargesNothing()
    {
        using var t = new HeroRulesHost(h => Unlocks(h, HeroUnlockTypes.Currency));
        Money(MoneyTypes.Coin, 499);
        Money(MoneyTypes.Gem, 1000);

        HeroesManager.UnlockOrEquipHero(0, 2, null);
        HeroesManager.UnlockOrEquipHero(2, 2, null);
        Assert.False(Player.IsOwnedHero(2));
        Assert.Contains(t.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("slot 2", StringComparison.Ordinal));

        HeroesManager.UnlockOrEquipHero(1, 2, null);
        HeroesManager.UnlockOrEquipHero(1, 2, null);
        Assert.Equal((true, 499L, 900L), (Player.IsOwnedHero(2), Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(PurchaseFailureReason.UserCancelled, false)]
    [InlineData(PurchaseFailureReason.PaymentDeclined, false)]
    public void AHeroSoldInTheStoreIsGrantedOnlyByTheStoresCompletion(PurchaseFailureReason? failure, bool granted)
    {
        using var t = new HeroRulesHost(h => Unlocks(h, HeroUnlockTypes.Currency));
        var store = Game.Tests.Economy.HeldStore.Install();

        HeroesManager.UnlockOrEquipHero(0, 3, null);
        // Asking the store grants nothing by itself; ownership has to wait for its answer.
        Assert.False(Player.IsOwnedHero(3));
        if (failure is { } reason) store.Fail("hero_3", reason);
        else store.Complete("hero_3");
        // A second completion arrives in each case. After a failure the request is closed, so this
        // late completion must not grant the hero.
        store.Complete("hero_3");

        // Without the grant the selection stays on hero 1, and no purchase of the product is
        // recorded.
        Assert.Equal((granted, granted, granted ? 3 : 1), (Player.IsOwnedHero(3), ShopService.IsBuyPack("hero_3"),
            PlayerDataManager.BattleData.dataBase.HeroIdSelected));
        // A declined payment and a cancelled purchase each have their own toast, and each check
        // also fails if the toast appears in another case.
        Assert.Equal(failure == PurchaseFailureReason.PaymentDeclined, t.Toasts.Shown.Contains(InAppManager.PurchaseFailedKey));
        Assert.Equal(failure == PurchaseFailureReason.UserCancelled, t.Toasts.Shown.Contains(InAppManager.PurchaseCancelledKey));
        ShopService.RemovePack("hero_3");
        Assert.False(ShopService.IsBuyPack("hero_3"));
    }

    // The unlock kind of hero 3 and the toast a tap on it shows.
    [Theory]
    [InlineData(HeroUnlockTypes.Adventure, "load_event_data_failed")]
    [InlineData(HeroUnlockTypes.LuckyDraw, "load_event_data_failed")]
    [InlineData(HeroUnlockTypes.Event, null)]
    public void AnEventHeroIsEarnedInItsEventNotHere(HeroUnlockTypes kind, string? toast)
    {
        // The kind under test goes to hero 3. Its product id and price remain in the row, so the
        // kind has to win over them.
        using var t = new HeroRulesHost(h => Unlocks(h, kind));

        HeroesManager.UnlockOrEquipHero(0, 3, null);

        Assert.False(Player.IsOwnedHero(3));
        Assert.Equal(toast == null ? [] : [toast], t.Toasts.Shown);
    }

    /// <summary>
    /// The owned list is deliberately out of id order: the fallback takes its first entry, 2, and
    /// not the lowest id. The stored 3 isn't owned, so loading replaces it and logs a warning.
    /// </summary>
    [Fact]
    public void OnlyAnOwnedHeroFightsAndAStoredStrangerFallsBackToTheFirstOwnedHero()
    {
        using var t = new HeroRulesHost(h => Unlocks(h, HeroUnlockTypes.Currency));
        Player.dataBase.HeroIdOwned = [2, 1];
        PlayerDataManager.BattleData.SetHeroIdSelected(3);

        HeroesManager.LoadAllHeroes();
        Assert.Equal(2, PlayerDataManager.BattleData.dataBase.HeroIdSelected);
        Assert.Contains(t.Host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("hero 3", StringComparison.Ordinal));

        Assert.False(HeroesManager.EquipHero(3));
        // SetHeroSelected just marks a candidate. EquipHero without an argument acts on that mark
        // and checks ownership again, so the battle save keeps 2 until an owned hero is marked.
        HeroesManager.SetHeroSelected(3);
        Assert.False(HeroesManager.EquipHero());
        Assert.Equal(2, PlayerDataManager.BattleData.dataBase.HeroIdSelected);
        HeroesManager.SetHeroSelected(1);
        Assert.True(HeroesManager.EquipHero());
        Assert.Equal(1, PlayerDataManager.BattleData.dataBase.HeroIdSelected);
    }
}
