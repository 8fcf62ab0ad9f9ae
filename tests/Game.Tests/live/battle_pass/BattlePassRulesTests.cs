/*
 * Exercises the battle pass rules through the static BattlePassManager, with BattlePassHost
 * supplying the save data, the config rows and a clock the tests can move. A test sets a level or
 * buys a tier, calls the manager, then compares saved data, currency balances and the ordered list
 * of raised events. The host is built before the constructor subscribes, so events raised during
 * its setup are not in that list. Tests that read energy bonuses must first register
 * BattlePassEnergyBonuses as a service, because DataServices reads them from there.
 */
using Engine.Hosting;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Economy.Shop;
using Game.Live.BattlePass;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.BattlePass;

/// <summary>The pass's season, levels, claims, tiers and bonuses on a fake clock.</summary>
public sealed class BattlePassRulesTests : IDisposable
{
    private readonly BattlePassHost t = new();
    private readonly List<string> events = new();

    /// <summary>
    /// Names are recorded in the order they are raised, and some tests compare the whole list, so a
    /// new event subscribed here can break their exact sequences.
    /// </summary>
    public BattlePassRulesTests()
    {
        foreach (var name in new[]
        {
            BattlePassManager.LevelUpEvent, BattlePassManager.HeroPassPurchasedEvent, BattlePassManager.LegendPassPurchasedEvent,
            Game.Equipment.LoadoutManager.DeleteLoadoutEvent, PlayerResource.EnergyChangedEvent,
        })
            EngineContext.Current.Events.Subscribe(name, () => events.Add(name));
    }

    public void Dispose() => t.Dispose();

    private static long Balance(MoneyTypes type) => EconomyHost.Balance(type);

    /// <summary>
    /// Buys through the shop instead of BattlePassManager.ClaimPackage, which makes the tier owned
    /// without the activation events and gem grant that ClaimPackage tests look for.
    /// </summary>
    private static void Own(BattlePassPackTypes type) => ShopService.BuyPack(BattlePassHost.Row(type).ProductId);

    [Fact]
    public void AFreshModuleStartsASeasonAtLevelOneWithEmptyClaimsAndAFullPool()
    {
        var data = BattlePassHost.Data;
        Assert.Equal((1, 0, 100), (data.Level, data.Exp, data.IdlePoint));
        Assert.Equal(Game.Core.Time.TimeManager.GetNow() + PlayerBattlePass.SeasonSeconds, data.BattlePassEndTime);
        // Every tier needs its own claim list from the start, even the unowned ones, so the keys
        // must match the whole enum.
        Assert.Equal(Enum.GetValues<BattlePassPackTypes>(), data.BattlePassRewardClaim!.Keys.Order());
        Assert.All(data.BattlePassRewardClaim.Values, claims => Assert.Empty(claims));
        Assert.False(BattlePassManager.IsPurchaseHeroPass() || BattlePassManager.IsPurchaseLegendPass());
        Assert.Null(BattlePassManager.GetBattleBonus());
    }

    /// <summary>
    /// Each level costs 100 here: 350 experience pays for three levels, 1 to 4, and leaves 50.
    /// Those three levels still raise a single event, because it is raised per grant and not per
    /// level.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99, 0)]
    [InlineData(100, 2, 0, 1)]
    [InlineData(350, 4, 50, 1)]
    public void ExperienceRaisesLevelsWithOneEventPerGrant(int exp, int level, int left, int levelUps)
    {
        BattlePassManager.BonusExp(exp);

        Assert.Equal((level, left), (BattlePassHost.Data.Level, BattlePassHost.Data.Exp));
        // The level control holds its own copy of level and experience, so it has to agree with
        // the saved data after a grant.
        Assert.Equal((level, left), (BattlePassManager.LevelControl.Level, BattlePassManager.LevelControl.ExpCurrent));
        Assert.Equal(levelUps, events.Count(e => e == BattlePassManager.LevelUpEvent));
    }

    [Fact]
    public void TheTopLevelKeepsAFullBarAndRaisesNothingMore()
    {
        BattlePassHost.AtLevel(BattlePassHost.Levels - 1);
        BattlePassManager.BonusExp(1000);
        // At the top level the bar stays at a full ExpPerLevel instead of falling to 0, and the
        // surplus of the 1000 is dropped.
        Assert.Equal((BattlePassHost.Levels, BattlePassHost.ExpPerLevel), (BattlePassHost.Data.Level, BattlePassHost.Data.Exp));
        events.Clear();

        // The bar is already full, so adding int.MaxValue to it in plain int arithmetic would wrap
        // negative; the level and bar must hold through both calls.
        BattlePassManager.BonusExp(int.MaxValue);
        BattlePassManager.BonusExp(int.MaxValue);
        Assert.Equal((BattlePassHost.Levels, BattlePassHost.ExpPerLevel), (BattlePassHost.Data.Level, BattlePassHost.Data.Exp));
        Assert.Empty(events);
    }

    /// <summary>
    /// Only levels past 60 pay, one orb each: 59 to 62 passes 60, 61 and 62 but pays for 61 and 62,
    /// while 58 to 60 pays nothing. Without the hero tier the same climb pays nothing either.
    /// </summary>
    [Theory]
    [InlineData(61, 63, true, 2)]
    [InlineData(59, 62, true, 2)]
    [InlineData(58, 60, true, 0)]
    [InlineData(61, 63, false, 0)]
    public void LevelsAboveSixtyPayTheOverflowRewardOncePerLevelToHeroOwners(int from, int to, bool hero, long orbs)
    {
        if (hero) Own(BattlePassPackTypes.Hero);
        BattlePassHost.AtLevel(from);
        // Taken after the purchase and the level setup, so the difference holds only what the
        // experience grant paid.
        long before = Balance(MoneyTypes.HeroOrb);

        // Exactly enough to land on the target level with an empty bar: 61 to 63 needs 200.
        BattlePassManager.BonusExp((to - from) * BattlePassHost.ExpPerLevel);

        Assert.Equal(to, BattlePassHost.Data.Level);
        Assert.Equal(orbs, Balance(MoneyTypes.HeroOrb) - before);
    }

    [Fact]
    public void ClaimAllTakesEachReachedLevelOnceAndABoughtTierLaterStillFindsItsEarlierLevels()
    {
        BattlePassHost.AtLevel(5);
        long coins = Balance(MoneyTypes.Coin), gems = Balance(MoneyTypes.Gem);
        BattlePassManager.RefreshNotif();
        Assert.True(BattlePassManager.HaveTotalNotif);

        BattlePassManager.ClaimRewards();
        // The second call must add nothing, which the single payment of 150 below proves: 10 coins
        // times the level, 10 + 20 + 30 + 40 + 50.
        BattlePassManager.ClaimRewards();
        Assert.Equal(coins + 150, Balance(MoneyTypes.Coin));
        Assert.Equal(gems, Balance(MoneyTypes.Gem));
        Assert.False(BattlePassManager.HaveTotalNotif);
        // With levels 1 to 5 all taken the method returns 5, the zero-based row of level 6.
        Assert.Equal(4, BattlePassManager.GetMinIndexMilestoneUnClaim() - 1);

        Own(BattlePassPackTypes.Hero);
        BattlePassManager.RefreshNotif();
        Assert.True(BattlePassManager.HaveTotalNotif);
        // The new hero tier has level 1 unclaimed, so the target goes back to the first row
        // although the free tier is finished.
        Assert.Equal(0, BattlePassManager.GetMinIndexMilestoneUnClaim());
        BattlePassManager.ClaimRewards();
        // Five hero levels pay 15 gems together, while the coins stay at the earlier total because
        // the free tier's claims are remembered.
        Assert.Equal(gems + 15, Balance(MoneyTypes.Gem));
        Assert.Equal(coins + 150, Balance(MoneyTypes.Coin));
        Assert.False(BattlePassManager.HaveTotalNotif);
    }

    /// <summary>
    /// Covers each reason for refusal at level 5: the hero tier is not owned, level 6 is not
    /// reached, and level 3 is already taken on the second try. Only the one accepted claim pays,
    /// 30 coins for level 3.
    /// </summary>
    [Fact]
    public void OneLevelClaimsOnlyAReachedUntakenLevelOfAnOwnedTier()
    {
        BattlePassHost.AtLevel(5);
        Assert.False(BattlePassManager.ClaimReward(BattlePassPackTypes.Hero, 1));
        Assert.False(BattlePassManager.ClaimReward(BattlePassPackTypes.Recruit, 6));
        long coins = Balance(MoneyTypes.Coin);
        Assert.True(BattlePassManager.ClaimReward(BattlePassPackTypes.Recruit, 3));
        Assert.False(BattlePassManager.ClaimReward(BattlePassPackTypes.Recruit, 3));
        Assert.Equal(coins + 30, Balance(MoneyTypes.Coin));
        Assert.True(BattlePassManager.IsClaimed(BattlePassPackTypes.Recruit, 3));
    }

    [Fact]
    public void TheLegendTierBoughtAloneAddsTheHeroRewardsOwnsTheHeroTierAndRecountsLoadouts()
    {
        t.Host.Context.Services.Set<IEnergyBonuses>(new BattlePassEnergyBonuses());
        long gems = Balance(MoneyTypes.Gem);

        BattlePassManager.ClaimPackage(BattlePassPackTypes.Legend, null);

        // Buying only the legend tier pays the gems of both packs, since it also makes the hero
        // tier owned.
        Assert.Equal(gems + BattlePassHost.LegendGems + BattlePassHost.HeroGems, Balance(MoneyTypes.Gem));
        Assert.True(BattlePassManager.IsPurchaseHeroPass() && BattlePassManager.IsPurchaseLegendPass());
        // The hero purchase event is absent although the hero tier is now owned, so a listener
        // that needs to know about hero ownership has to handle the legend event too.
        Assert.Equal([Game.Equipment.LoadoutManager.DeleteLoadoutEvent, BattlePassManager.LegendPassPurchasedEvent, PlayerResource.EnergyChangedEvent], events);
        Assert.Equal(10, DataServices.EnergyBonuses.EnergyLimitBonus);
        Assert.True(DataServices.EnergyBonuses.IsPurchaseLegendPass);
        Assert.Equal(0.5f, DataServices.EnergyBonuses.LegendEnergyRefillBonus);
    }

    [Fact]
    public void TheHeroTierGivesItsBattleStatsAndItsEnergyCap()
    {
        t.Host.Context.Services.Set<IEnergyBonuses>(new BattlePassEnergyBonuses());
        Assert.Equal(0, DataServices.EnergyBonuses.EnergyLimitBonus);

        BattlePassManager.ClaimPackage(BattlePassPackTypes.Hero, null);

        // The hero event comes before the loadout event, whereas the legend event comes after it;
        // the exact order is checked in both cases.
        Assert.Equal([BattlePassManager.HeroPassPurchasedEvent, Game.Equipment.LoadoutManager.DeleteLoadoutEvent, PlayerResource.EnergyChangedEvent], events);
        Assert.Equal(10, DataServices.EnergyBonuses.EnergyLimitBonus);
        Assert.False(DataServices.EnergyBonuses.IsPurchaseLegendPass);
        var bonus = BattlePassManager.GetBattleBonus()!;
        var gold = Assert.Single(bonus.GetStatModifiers(RPGStatType.GoldGain));
        Assert.Equal((0.1f, BattlePassManager.BattleBonusName), (gold.Value, gold.Name));
        // A value of 1 is expected from exactly one modifier; Single fails if the stat is missing
        // or added twice.
        Assert.Equal(1f, Assert.Single(bonus.GetStatModifiers(RPGStatType.StartingUpgrade)).Value);
    }

    [Fact]
    public void AStorePurchaseActivatesTheTierOnlyWhenTheStoreCompletesIt()
    {
        // The held store leaves a purchase pending until the test fails or completes it, so each
        // outcome can be checked separately.
        var store = HeldStore.Install();
        long gems = Balance(MoneyTypes.Gem);
        int callbacks = 0;
        string product = BattlePassHost.Row(BattlePassPackTypes.Hero).ProductId;

        BattlePassManager.PurchasePackage(BattlePassPackTypes.Hero, () => callbacks++);
        store.Fail(product, Game.Economy.Iap.PurchaseFailureReason.UserCancelled);
        // A cancelled purchase must leave no trace: no callback, no gems and no ownership, and the
        // product must stay buyable for the next attempt.
        Assert.Equal((0, gems, false), (callbacks, Balance(MoneyTypes.Gem), BattlePassManager.IsPurchaseHeroPass()));

        BattlePassManager.PurchasePackage(BattlePassPackTypes.Hero, () => callbacks++);
        store.Complete(product);
        Assert.Equal((1, gems + BattlePassHost.HeroGems, true), (callbacks, Balance(MoneyTypes.Gem), BattlePassManager.IsPurchaseHeroPass()));

        // An owned tier is not sold again.
        BattlePassManager.PurchasePackage(BattlePassPackTypes.Hero, () => callbacks++);
        // The two starts are the cancelled attempt and the completed one, so the third call never
        // reached the store.
        Assert.Equal(2, store.Started.Count);
    }

    [Fact]
    public void TheSeasonEndsOnTheClockEvenAfterAPauseForgettingTiersButKeepingThePool()
    {
        t.Host.Context.Services.Set<IEnergyBonuses>(new BattlePassEnergyBonuses());
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Legend, null);
        // Four levels at 100 each take the pass to level 5 with 50 left over, which gives the
        // reset something to clear.
        BattlePassManager.BonusExp(450);
        BattlePassHost.Data.IdlePoint = 40;
        t.Host.Step(120);
        Assert.Equal(5, BattlePassHost.Data.Level);

        // The app sleeps past the season's end: no frames ran meanwhile.
        t.Clock.Advance(TimeSpan.FromSeconds(PlayerBattlePass.SeasonSeconds));
        // Only a second and a half of frames runs after the jump, so the end must be found by
        // comparing clock times and not by counting elapsed frames.
        t.Host.StepSeconds(1.5f);

        var data = BattlePassHost.Data;
        Assert.Equal((1, 0, 40), (data.Level, data.Exp, data.IdlePoint));
        Assert.Equal((1, 0), (BattlePassManager.LevelControl.Level, BattlePassManager.LevelControl.ExpCurrent));
        Assert.False(BattlePassManager.IsPurchaseHeroPass() || BattlePassManager.IsPurchaseLegendPass());
        Assert.Equal(0, BattlePassManager.EnergyLimitBonus);
        Assert.Null(BattlePassManager.GetBattleBonus());
        // The new season runs its full length from about the moment the reset happened; the two
        // seconds of slack cover the time stepped since.
        Assert.InRange(data.BattlePassEndTime - Game.Core.Time.TimeManager.GetNow(), PlayerBattlePass.SeasonSeconds - 2, PlayerBattlePass.SeasonSeconds);
        Assert.All(data.BattlePassRewardClaim!.Values, claims => Assert.Empty(claims));

        // The new season counts from level 1 again, with one level event.
        events.Clear();
        // Reaching level 2 with exactly 100 shows that no experience was carried over from the old
        // season.
        BattlePassManager.BonusExp(100);
        Assert.Equal(2, data.Level);
        Assert.Single(events, e => e == BattlePassManager.LevelUpEvent);
    }

    [Fact]
    public void TheModuleIsSavedAndReadBackWithItsClaims()
    {
        var store = new Engine.Storage.MemorySettingsStore();
        // The first host is disposed before the second is built on the same store, because the
        // manager and its data are reached through statics and the second must load them from
        // storage.
        using (var first = new BattlePassHost(store: store))
        {
            BattlePassManager.BonusExp(250);
            BattlePassManager.ClaimRewards();
            BattlePassManager.BonusIdlePoint(-30);
        }
        using var second = new BattlePassHost(store: store);
        var data = BattlePassHost.Data;
        // 250 experience gives level 3 with 50 left, and the full pool of 100 less 30 gives 70.
        Assert.Equal((3, 50, 70), (data.Level, data.Exp, data.IdlePoint));
        Assert.True(BattlePassManager.IsClaimed(BattlePassPackTypes.Recruit, 3));
        Assert.False(BattlePassManager.IsClaimed(BattlePassPackTypes.Hero, 3));
    }
}
