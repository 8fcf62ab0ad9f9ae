/*
 * Tests the rules of the login streak through DailyLoginManager, without a screen, on a small
 * table with easily traced numbers. The host supplies the table, the balances and a clock that the
 * tests move by hand. Moving the clock changes nothing by itself: a test calls ValidNextDay to
 * make the manager compare dates, except where a running TimeManager is to notice midnight.
 * Claims, restores and resets are then judged by the streak day, the balances and the saved data.
 */
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.DailyLogin;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Live.Login;
using Game.Live.Quest;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Login;

/// <summary>The streak: one free claim a UTC day, bought claims at a rising price, milestones, restores, resets and the coin bonus.</summary>
public sealed class DailyLoginTests : IDisposable
{
    /// <summary>
    /// Bought claims within a day cost 20, 30 and 40 gems, 90 in total, after which the limit of
    /// three refuses more.
    /// </summary>
    private const long GemStart = 20, GemBonus = 10;
    private const int Limit = 3, NumberDay = 7;

    /// <summary>
    /// The 500 coins are the milestone reward, due at days 7 and 14. A bonusPerDay of 1 comes out
    /// as 0.01 of gold gain at streak day 1.
    /// </summary>
    private static readonly DailyLoginModel Row = new()
    {
        numberDay = NumberDay, bonusPerDay = 1, gemStart = GemStart, gemBonus = GemBonus, limitPerDay = Limit,
        rewards = new[] { new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 500) },
    };

    /// <summary>
    /// Not readonly, because the test of the huge price disposes this host and puts in one with
    /// another table.
    /// </summary>
    private EconomyHost host = NewHost(Row);

    public DailyLoginTests() => DailyLoginManager.Init();

    private static EconomyHost NewHost(DailyLoginModel row) =>
        new(h => h.Put(CsvAssetDir.DailyLogin, new DailyLoginCollection { dataGroups = row }));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up on each access instead of being kept, so it follows the manager's current module.
    /// </summary>
    private static PlayerDailyLoginData Data => DailyLoginManager.Module!.dataBase;

    /// <summary>
    /// Moves the clock only, to nine in the morning of the next day.
    /// </summary>
    private void NextDay() => host.Clock.JumpToNextDay(TimeSpan.FromHours(9));

    private static float CoinBonus() => DailyLoginManager.GetStatsBonus()!.GetStat(RPGStatType.GoldGain)!.StatValue;

    [Fact]
    public void TheFirstClaimStartsTheStreakAndItsBonusAndASecondFreeClaimThatDayGrantsNothing()
    {
        Assert.True(DailyLoginManager.IsClaimFree());
        Assert.Equal(0f, CoinBonus());

        Assert.True(DailyLoginManager.ClaimFree());
        Assert.False(DailyLoginManager.ClaimFree());

        Assert.Equal(1, DailyLoginManager.GetCurrentDay());
        Assert.Equal(0.01f, CoinBonus(), 5);
        Assert.False(DailyLoginManager.IsClaimFree());
        // The claim stamps the time on the saved data, and later gaps are counted from this stamp.
        Assert.Equal(TimeManager.GetNow(), Data.LastTimeChecked);
        Assert.Single(QuestManager.Reported, r => r.QuestType == QuestTypes.ClaimLoginStreak);
        Assert.Equal(1 + DailyLoginManager.RowsAhead, DailyLoginManager.GetDayLength());
    }

    [Fact]
    public void BoughtClaimsRiseInPriceUpToTheDailyLimitAndTheNextDayStartsTheLadderAgain()
    {
        EconomyHost.Money(MoneyTypes.Gem, 1000);
        Assert.False(DailyLoginManager.ClaimGem()); // the free claim comes first
        DailyLoginManager.ClaimFree();

        long spent = 0;
        for (int k = 0; k < Limit; k++)
        {
            // The price is read before the claim because a successful claim raises it: 20 at k =
            // 0, 30 at k = 1, 40 at k = 2.
            Assert.Equal(GemStart + k * GemBonus, DailyLoginManager.GetGemToPurchase());
            spent += DailyLoginManager.GetGemToPurchase();
            Assert.True(DailyLoginManager.ClaimGem());
        }
        Assert.True(DailyLoginManager.IsLimitBuyInDay());
        Assert.False(DailyLoginManager.ClaimGem());
        // One free claim and three bought ones put the streak at day 4, and 1000 gems shrink to
        // 910.
        Assert.Equal(1 + Limit, DailyLoginManager.GetCurrentDay());
        Assert.Equal(1000 - spent, EconomyHost.Balance(MoneyTypes.Gem));

        NextDay();
        DailyLoginManager.ValidNextDay();
        Assert.True(DailyLoginManager.IsClaimFree());
        Assert.Equal(0, DailyLoginManager.GetBuyInDay());
        Assert.Equal(GemStart, DailyLoginManager.GetGemToPurchase());
    }

    [Fact]
    public void ABoughtClaimWithoutEnoughGemsChangesNothing()
    {
        DailyLoginManager.ClaimFree();
        // One gem short of the first price of 20, so the refusal must leave the streak, the
        // purchase count and the balance as they were.
        EconomyHost.Money(MoneyTypes.Gem, GemStart - 1);

        Assert.False(DailyLoginManager.ClaimGem());

        Assert.Equal(1, DailyLoginManager.GetCurrentDay());
        Assert.Equal(0, DailyLoginManager.GetBuyInDay());
        Assert.Equal(GemStart - 1, EconomyHost.Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void AHugeBonusPriceIsRefusedRatherThanWrappingToACheapOne()
    {
        host.Dispose();
        // The bonus is 2^62. With two purchases made, the price would be 1 + 2 * 2^62, which is
        // beyond a long and would wrap to a negative number; it must stop at long.MaxValue
        // instead. The limit of 9 keeps the daily limit from being the reason for the refusal.
        host = NewHost(new DailyLoginModel { gemStart = 1, gemBonus = long.MaxValue / 2 + 1, limitPerDay = 9 });
        DailyLoginManager.ClaimFree();
        Data.BuyGemInDay = 2;
        EconomyHost.Money(MoneyTypes.Gem, 1000);

        Assert.Equal(long.MaxValue, DailyLoginManager.GetGemToPurchase());
        Assert.False(DailyLoginManager.ClaimGem());
        Assert.Equal(1000, EconomyHost.Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void EveryNumberDayThClaimGrantsTheMilestoneOnce()
    {
        EconomyHost.Money(MoneyTypes.Gem, 10_000);
        long coins = EconomyHost.Balance(MoneyTypes.Coin);
        var grantedAt = new List<int>();
        // Each pass makes one claim. Day 1 is free, 2 to 4 are bought, then the limit forces a new
        // date and day 5 is free again; days 9 and 13 follow the same way. Days 7 and 14 are
        // therefore both bought claims, which must grant the milestone just as a free one would.
        for (int day = 1; day <= 2 * NumberDay; day++)
        {
            long before = EconomyHost.Balance(MoneyTypes.Coin);
            if (DailyLoginManager.IsClaimFree()) DailyLoginManager.ClaimFree();
            else if (!DailyLoginManager.ClaimGem()) { NextDay(); DailyLoginManager.ValidNextDay(); DailyLoginManager.ClaimFree(); }
            // The reward is the only thing here that raises coins, so a higher balance marks the
            // day of a milestone.
            if (EconomyHost.Balance(MoneyTypes.Coin) > before) grantedAt.Add(DailyLoginManager.GetCurrentDay());
        }

        Assert.Equal(new[] { NumberDay, 2 * NumberDay }, grantedAt);
        Assert.Equal(coins + 1000, EconomyHost.Balance(MoneyTypes.Coin));
    }

    [Fact]
    public void ASkippedDayIsRestoredFreeOnceAndThenOnlyAfterAnotherGap()
    {
        DailyLoginManager.ClaimFree();
        host.Clock.AdvanceSeconds(3 * 86_400);
        DailyLoginManager.ValidNextDay();

        Assert.Equal(3, DailyLoginManager.GetMissDays()); // two whole days skipped
        Assert.True(DailyLoginManager.IsMissDay());
        // The restore raises the streak from 1 to 2 and uses today's claim, which also closes the
        // gap and makes a second restore fail.
        Assert.True(DailyLoginManager.RestoreMissDay());
        Assert.Equal(2, DailyLoginManager.GetCurrentDay());
        Assert.Equal(0, DailyLoginManager.GetFreeRestoreMiss());
        Assert.False(DailyLoginManager.IsClaimFree());
        Assert.False(DailyLoginManager.RestoreMissDay()); // nothing skipped any more

        // Two days on, one whole day was skipped, which is enough for a restore. The free count
        // reads 0 again afterwards and does not fall below it.
        host.Clock.AdvanceSeconds(2 * 86_400);
        DailyLoginManager.ValidNextDay();
        Assert.True(DailyLoginManager.IsMissDay());
        Assert.True(DailyLoginManager.RestoreMissDay());
        Assert.Equal(3, DailyLoginManager.GetCurrentDay());
        Assert.Equal(0, DailyLoginManager.GetFreeRestoreMiss());
    }

    [Fact]
    public void AResetStartsAgainAtDayOneWithTodaysClaimUsedAndNothingGranted()
    {
        EconomyHost.Money(MoneyTypes.Gem, 10_000);
        DailyLoginManager.ClaimFree();
        // The streak stands at 4 before the gap, so the values after the reset cannot be left over
        // from a streak of one day.
        for (int i = 0; i < Limit; i++) DailyLoginManager.ClaimGem();
        host.Clock.AdvanceSeconds(4 * 86_400);
        DailyLoginManager.ValidNextDay();
        // Taken just before the reset, so any coin the reset granted would show.
        long coins = EconomyHost.Balance(MoneyTypes.Coin);

        DailyLoginManager.ResetData();

        Assert.Equal(1, DailyLoginManager.GetCurrentDay());
        Assert.False(DailyLoginManager.IsClaimFree());
        Assert.False(DailyLoginManager.IsMissDay());
        Assert.Equal(coins, EconomyHost.Balance(MoneyTypes.Coin));
        Assert.Equal(0.01f, CoinBonus(), 5);
    }

    [Fact]
    public void DaysAreCountedByCalendarAcrossTheNewYear()
    {
        host.Clock.Set(new DateTime(2026, 12, 31, 23, 0, 0, DateTimeKind.Utc));
        DailyLoginManager.ValidNextDay();
        DailyLoginManager.ClaimFree();
        // Only 50 hours pass, yet the date moves by three. Counting elapsed time would give 2 and
        // comparing days of the year would run backwards, while the calendar gives 3, of which 1
        // and 2 January were skipped.
        host.Clock.Set(new DateTime(2027, 1, 3, 1, 0, 0, DateTimeKind.Utc));

        DailyLoginManager.ValidNextDay();

        Assert.True(DailyLoginManager.IsClaimFree());
        Assert.Equal(2, DailyLoginManager.GetMissDays() - 1);
    }

    [Fact]
    public void MidnightWhileRunningReopensTheFreeClaimAndTheStreakSurvivesARestart()
    {
        DailyLoginManager.ClaimFree();
        TimeManager.Init();
        // One step with the old date lets the running TimeManager see it first; after the jump the
        // test does not call ValidNextDay itself.
        host.Host.Step(1);
        NextDay();
        host.Host.Step(2);
        Assert.True(DailyLoginManager.IsClaimFree());

        // Loads the player's data again as a restart would. The free restore is still there
        // because no whole day was skipped.
        DataPlayer.Init();
        Assert.Equal(1, DailyLoginManager.GetCurrentDay());
        Assert.True(DailyLoginManager.IsClaimFree());
        Assert.Equal(1, DailyLoginManager.GetFreeRestoreMiss());
    }
}
