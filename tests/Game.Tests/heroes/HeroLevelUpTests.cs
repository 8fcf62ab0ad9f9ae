/*
 * Drives the hero level-up and the level reset through the roster's static calls, then reads
 * levels, balances and the spending record back from the save. Each test builds its own
 * HeroRulesHost first, since that installs the tables, the save modules and the recorders which
 * the static helpers and the roster work on. An upgrade adds its price to a record per hero and
 * currency, and a reset pays that record back, so the tests of both sides seed or check the same
 * HeroMoneyUpgrade entry. Refusals are checked by their toast or log entry and by balances that
 * stay as they were.
 */
using Engine.Logging;
using Game.Data.Config.Characters.Heroes;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>What a level-up costs, when it is refused, what it records, and where it opens the skill popup.</summary>
public sealed class HeroLevelUpTests
{
    /// <summary>
    /// The level reached is one above the argument: 20 and 80 are milestones in the standard
    /// tables, and 60 is not.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(59, false)]
    [InlineData(79, true)]
    public void TheLevelsThatOpenASkillSlotOpenItsPopupAndSixtyDoesNot(int from, bool opens)
    {
        using var t = new HeroRulesHost();
        Own(1, from);
        // Star 2 lifts the cap to 20 + 20 + 40 = 80, so even the step from 79 to 80 is allowed.
        Rank(1, 2);
        Money(MoneyTypes.Coin, 10_000);

        Assert.True(HeroesManager.UpgradeLevelHero(1, null, true));

        Assert.Equal(from + 1, HeroesManager.GetHeroLevel(1, true));
        Assert.Equal(opens, t.Popups.Shown.Contains((Features.UnlockSkillHero, 1)));
    }

    /// <summary>
    /// The second step runs from 11 to 12 and costs 100 + 11 = 111, so 1000 coins fall to 779 and
    /// the record holds 110 + 111 = 221.
    /// </summary>
    [Fact]
    public void TheBandHoldingTheNextLevelPricesTheStepWithTheLevelBeforeItAndTheSpendingAddsUp()
    {
        using var t = new HeroRulesHost();
        Own(1, 10);
        Money(MoneyTypes.Coin, 1000);
        int callbacks = 0;

        // Bands 1-10 and 11-20: the step to 11 is priced by the second band, 100 + c with c = 10.
        Assert.Equal(110, Assert.Single(HeroesManager.GetResourceToUpgradeHero(1)!).resNumber);
        Assert.True(HeroesManager.UpgradeLevelHero(1, () => callbacks++, true));
        Assert.True(HeroesManager.UpgradeLevelHero(1, () => callbacks++, true));

        Assert.Equal((12, 1000 - 110 - 111, 2), (HeroesManager.GetHeroLevel(1, true), Balance(MoneyTypes.Coin), callbacks));
        Assert.Equal(221, Player.dataBase.HeroMoneyUpgrade[1][MoneyTypes.Coin]);
    }

    /// <summary>
    /// Hero 1 stands at 80, where the last band ends, and star 3 adds nothing to its cap. Hero 2
    /// has no star record, so its cap is 20 although the bands go on. The toasts are compared in
    /// the order of the two calls.
    /// </summary>
    [Fact]
    public void AtTheBandMaximumOrTheStarCapTheLevelUpIsRefusedWithItsReasonAndTheBadgeStaysOff()
    {
        using var t = new HeroRulesHost();
        Own(1, 80);
        Rank(1, 3);
        Own(2, 20);
        Money(MoneyTypes.Coin, 10_000);

        Assert.False(HeroesManager.UpgradeLevelHero(1, null, true));
        Assert.False(HeroesManager.UpgradeLevelHero(2, null, true));

        Assert.Equal(["level_max_title", "level_max_star_rank"], t.Toasts.Shown);
        Assert.Equal((80, 20, 10_000L), (HeroesManager.GetHeroLevel(1, true), HeroesManager.GetHeroLevel(2, true), Balance(MoneyTypes.Coin)));
        // Hero 2 could pay, so the roster's own test says yes, but no badge promises a level-up the star cap refuses.
        Assert.True(HeroesManager.CanUpgradeHero(2));
        Assert.False(HeroesManager.CanUpgradeHeroNow(2));
        HeroesManager.RefreshNotif();
        Assert.False(HeroesManager.TotalNotif);
    }

    /// <summary>
    /// The step from level 5 costs 10 + 5 = 15, so 14 coins are exactly one short. The refusal must
    /// come before the record is made, hence the check that hero 1 has no entry at all.
    /// </summary>
    [Fact]
    public void AShortBalanceChangesNoLevelRecordOrBalance()
    {
        using var t = new HeroRulesHost();
        Own(1, 5);
        Money(MoneyTypes.Coin, 14);

        Assert.False(HeroesManager.UpgradeLevelHero(1, null, true));

        Assert.Equal((5, 14L), (HeroesManager.GetHeroLevel(1, true), Balance(MoneyTypes.Coin)));
        Assert.False(Player.dataBase.HeroMoneyUpgrade.ContainsKey(1));
    }

    // Formulas whose amount is no price: negative, NaN, infinite, beyond 64 bits.
    [Theory]
    [InlineData("a-1000")]
    [InlineData("(a-a)/(a-a)")]
    [InlineData("a/(c-c)")]
    [InlineData("a*100000000000000000000")]
    public void ACostFormulaThatGivesNoAmountRefusesTheLevelUpAndSaysSo(string formula)
    {
        // With a = 10 and c = 3 the four formulas give -990, 0/0, 10/0 and 10^21, the last beyond
        // the largest long of about 9.2 × 10^18.
        using var t = new HeroRulesHost(h => h.Upgrades(new HeroUpgradeModel { heroId = 1, levels = [Band(1, 80, formula, 10)] }));
        Own(1, 3);
        // The fullest possible balance rules out a shortage of coins as the reason for the
        // refusal.
        Money(MoneyTypes.Coin, long.MaxValue);

        Assert.Null(HeroesManager.GetResourceToUpgradeHero(1));
        Assert.False(HeroesManager.CanUpgradeHero(1));
        Assert.False(HeroesManager.UpgradeLevelHero(1, null, true));

        Assert.Equal((3, long.MaxValue), (HeroesManager.GetHeroLevel(1, true), Balance(MoneyTypes.Coin)));
        Assert.Contains(t.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(formula, StringComparison.Ordinal));
    }

    [Fact]
    public void TheSpendingRecordSaturatesInsteadOfWrapping()
    {
        using var t = new HeroRulesHost();
        Own(1, 5);
        Money(MoneyTypes.Coin, 1000);
        // The step costs 15 and the record has room for 3 more, so a plain addition would wrap to
        // a negative number.
        Player.dataBase.HeroMoneyUpgrade[1] = new Dictionary<MoneyTypes, long> { [MoneyTypes.Coin] = long.MaxValue - 3 };

        Assert.True(HeroesManager.UpgradeLevelHero(1, null, true));

        Assert.Equal(long.MaxValue, Player.dataBase.HeroMoneyUpgrade[1][MoneyTypes.Coin]);
    }

    /// <summary>
    /// Only 10 more coins fit on the balance while the record would refund the largest long; the
    /// reset still succeeds and the surplus is dropped.
    /// </summary>
    [Fact]
    public void ARefundOntoABalanceNearTheTopStopsAtTheTopInsteadOfWrapping()
    {
        using var t = new HeroRulesHost();
        Own(1, 30);
        Money(MoneyTypes.Coin, long.MaxValue - 10);
        Player.dataBase.HeroMoneyUpgrade[1] = new Dictionary<MoneyTypes, long> { [MoneyTypes.Coin] = long.MaxValue };

        Assert.True(HeroesManager.ResetLevel(1, null));

        Assert.Equal(long.MaxValue, Balance(MoneyTypes.Coin));
    }

    /// <summary>
    /// Hero 3 has no level in the save and reads as level 1, so the level alone doesn't tell an
    /// owned hero from one not owned. The untouched balance shows that nothing was charged.
    /// </summary>
    [Fact]
    public void AHeroNotOwnedIsNeverLevelled()
    {
        using var t = new HeroRulesHost();
        Money(MoneyTypes.Coin, 1000);

        Assert.False(HeroesManager.UpgradeLevelHero(3, null, true));

        Assert.Equal((1, 1000L), (HeroesManager.GetHeroLevel(3, true), Balance(MoneyTypes.Coin)));
    }

    /// <summary>
    /// The cases sit on both sides of two fee steps: 10 is free and 11 costs 50, 40 costs 100 and
    /// 41 costs 250.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 50)]
    [InlineData(40, 100)]
    [InlineData(41, 250)]
    [InlineData(81, 500)]
    public void AResetChargesItsFeeThenRefundsWhatTheLevelsCostAndClearsTheRecordAsOneStep(int level, long fee)
    {
        using var t = new HeroRulesHost();
        Own(1, level);
        Money(MoneyTypes.Gem, 600);
        Money(MoneyTypes.Coin, 5);
        // Two currencies in the record show that the refund walks all its entries: Coin goes from
        // 5 to 705, and HeroOrb from 0 to 30.
        Player.dataBase.HeroMoneyUpgrade[1] = new Dictionary<MoneyTypes, long> { [MoneyTypes.Coin] = 700, [MoneyTypes.HeroOrb] = 30 };
        int callbacks = 0;

        Assert.Equal(fee, HeroResetFees.GetCostReset(level));
        // The fee is an argument of ResetLevel, so the caller looks it up by the level held before
        // the reset.
        Assert.True(HeroesManager.ResetLevel(1, () => callbacks++, HeroResetFees.GetCostReset(level)));

        Assert.Equal((1, 600 - fee, 705L, 30L, 1), (HeroesManager.GetHeroLevel(1, true), Balance(MoneyTypes.Gem), Balance(MoneyTypes.Coin),
            Balance(MoneyTypes.HeroOrb), callbacks));
        // The hero's entry stays in the save as an empty dictionary; the indexer would throw if
        // the key were gone.
        Assert.Empty(Player.dataBase.HeroMoneyUpgrade[1]);
    }

    /// <summary>
    /// Hero 1 has nothing recorded to refund, and hero 2 has a record but 40 gems against a fee of
    /// 100. The refusals are separate checks, and in both the callback must stay uncalled.
    /// </summary>
    [Fact]
    public void AResetWithoutARecordOrWithTooFewGemsChargesNothingAndChangesNothing()
    {
        using var t = new HeroRulesHost();
        Own(1, 30);
        Own(2, 30);
        Money(MoneyTypes.Gem, 40);
        Player.dataBase.HeroMoneyUpgrade[2] = new Dictionary<MoneyTypes, long> { [MoneyTypes.Coin] = 700 };
        int callbacks = 0;

        Assert.False(HeroesManager.ResetLevel(1, () => callbacks++, 100));
        Assert.False(HeroesManager.ResetLevel(2, () => callbacks++, 100));

        Assert.Equal("not_reset", t.Toasts.Shown[0]);
        Assert.Equal((30, 30, 40L, 0L, 0), (HeroesManager.GetHeroLevel(1, true), HeroesManager.GetHeroLevel(2, true), Balance(MoneyTypes.Gem),
            Balance(MoneyTypes.Coin), callbacks));
        Assert.Equal(700, Player.dataBase.HeroMoneyUpgrade[2][MoneyTypes.Coin]);
    }
}
