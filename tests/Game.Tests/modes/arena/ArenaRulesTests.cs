/*
 * Tests ArenaManager's rules without any screen, on the fixture's tables. The constructor puts the
 * tables in place before it opens the season, so the module lines up with this ladder. Tests then
 * change saved values, the selected stage or the clock, and read the result back through
 * ArenaManager.
 */
using Game.Modes.Arena;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Arena.ArenaFixture;

namespace Game.Tests.Modes.Arena;

/// <summary>A stage's rewards with the event token, the battle's price, the piggy bank's fill and the week's end.</summary>
public sealed class ArenaRulesTests : IDisposable
{
    private readonly ResourceHost host = new();

    public ArenaRulesTests()
    {
        PutTables();
        OpenSeason();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, (int)Token, 25)]
    [InlineData(StoneStage, (int)MoneyTypes.EnlightenedStones, 75)]
    [InlineData(8, (int)Token, 200)]
    public void AStagesFirstRewardIsTheEventTokenUnlessTheTableGivesEnlightenedStones(int stage, int firstId, long firstAmount)
    {
        var rewards = ArenaManager.GetStageRewards(stage);

        Assert.Equal(new[] { (firstId, firstAmount), ((int)MoneyTypes.Coin, 100L), ((int)MoneyTypes.HeroOrb, 1L) }, rewards.Select(r => (r.resId, r.resNumber)));
        // Changing a returned reward must not reach the table: a second call has to give the full
        // amount again. Stage 99 is beyond the eight-stage ladder and gives an empty list, not an
        // error.
        rewards[0].resNumber = 1;
        Assert.Equal(firstAmount, ArenaManager.GetStageRewards(stage)[0].resNumber);
        Assert.Empty(ArenaManager.GetStageRewards(99));
    }

    [Theory]
    [InlineData(0, MoneyTypes.Gem, 20)]
    [InlineData(1, MoneyTypes.TicketArena, 1)]
    public void ABattleCostsATicketWhileOneIsHeldElseGems(long tickets, MoneyTypes currency, long price)
    {
        Hold(MoneyTypes.TicketArena, tickets);

        var cost = ArenaManager.GetBattleCost();

        Assert.Equal(((int)currency, price), (cost.resId, cost.resNumber));
    }

    [Fact]
    public void TheBankTakesATruncatedShareOfTheStageInProgressUpToItsCapAndSellsFromItsMinimum()
    {
        // Stage 1 is in progress, so the share is 0.1 × 25 = 2.5, truncated to 2.
        ArenaManager.BonusPiggyBank(false);
        Assert.Equal(2, ArenaManager.GetPiggyBankMilestone());

        Saved.PiggyBankMilestone = 49;
        Assert.False(ArenaManager.CanBuyPiggyBank());
        Saved.PiggyBankMilestone = 50;
        Assert.True(ArenaManager.CanBuyPiggyBank());

        // Stage 8 adds 0.1 × 200 = 20, and 190 + 20 is cut to 200. Stage 1's share would only give
        // 192, so this also proves that the selected stage sets the amount.
        ArenaManager.SetStageSelected(8);
        Saved.PiggyBankMilestone = 190;
        ArenaManager.BonusPiggyBank(true);
        Assert.Equal(200, ArenaManager.GetPiggyBankMilestone());
        Assert.Contains("\"PiggyBankMilestone\":200", host.Store.GetString(Game.Data.Saves.SaveKeys.ArenaManager, ""));
    }

    [Fact]
    public void TheStageInProgressIsPassedOnceHoweverOftenTheLadderIsSetFromIt()
    {
        ArenaManager.SetCurrentStage(2);
        // Going back to stage 1 makes the next call pass it a second time; the list must still
        // hold a single 1.
        ArenaManager.SetStageSelected(1);
        ArenaManager.SetCurrentStage(2);

        Assert.Equal(new[] { 1 }, ArenaManager.StagePassed);
    }

    [Theory]
    [InlineData(DayOfWeek.Sunday, 4)] // the end weekday itself: the week runs to its end, not its start
    [InlineData(DayOfWeek.Monday, 5)]
    [InlineData(DayOfWeek.Saturday, 10)]
    public void TheSeasonCountsDownToTheMidnightEndingItsEndWeekday(DayOfWeek endDay, int endsOnMarch)
    {
        host.Clock.Set(new DateTime(2024, 3, 3, 18, 0, 0, DateTimeKind.Utc)); // a Sunday
        var doc = Document();
        doc.WeekEndDay = endDay;
        // Replaces the cached event without running ValidEvent again, so the end time has to come
        // from the event as it is now.
        Game.Live.Events.GameEventManager.SetEvent(Game.Live.Events.GameEvents.Arena, doc);

        var end = DateTimeOffset.FromUnixTimeSeconds(ArenaManager.GetWeekEndTime()).UtcDateTime;

        // From Sunday 3 March, an end day of Sunday gives midnight on the 4th, Monday gives the
        // 5th, and Saturday the 9th gives the 10th.
        Assert.Equal(new DateTime(2024, 3, endsOnMarch, 0, 0, 0, DateTimeKind.Utc), end);
    }
}
