/*
 * Checks three helpers of the wave code directly, without starting a battle: the lookup of coin
 * rush phases, the ordered table of living enemies, and the cached clock texts.
 */
using Engine.Objects;
using Game.Battle.Clock;
using Game.Battle.Waves;
using Game.Data.Config;

namespace Game.Tests.Battle.Waves;

/// <summary>The coin rush's phases past its table, the living-enemy table's order, and the clock's texts.</summary>
public sealed class CoinRushAndTableTests
{
    [Fact]
    public void PastItsTablePhasesCloseAtTheLastStepAndGrowInPower()
    {
        var table = new[]
        {
            new CoinRushModelWaveDetails { numberEnd = 20, powerBonus = 1f },
            new CoinRushModelWaveDetails { numberEnd = 50, powerBonus = 1.5f },
        };

        // Index 2 is the first past the table and repeats the last row, 50 and 1.5. Each later one
        // adds the last step, 50 - 20 = 30, and another 1.5 of power.
        var beyond = Enumerable.Range(2, 3).Select(i => CoinRushPhases.PhaseAt(table, i)!).ToArray();

        Assert.Equal(new[] { 50, 80, 110 }, beyond.Select(p => p.numberEnd));
        Assert.Equal(new[] { 1.5f, 3f, 4.5f }, beyond.Select(p => p.powerBonus));
        // The lookup must build new phases and leave the table's last row unchanged.
        Assert.Equal(50, table[1].numberEnd);
        // A single row has no step to continue with, so there is no phase beyond it.
        Assert.Null(CoinRushPhases.PhaseAt(table[..1], 1));
    }

    [Fact]
    public void TheLivingEnemiesKeepTheirOrderThroughRemovalsAndRegrowth()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var table = new EnemyTable();
        var enemies = Enumerable.Range(0, 200).Select(i => new GameObject("E" + i).AddComponent<FakeEnemy>()).ToList();
        foreach (var enemy in enemies) table.Add(enemy, enemy.transform);
        // Takes out 67 of the 200, leaving gaps throughout the table; the 120 added next make 253.
        for (int i = 0; i < 200; i += 3) table.Remove(enemies[i]);
        var more = Enumerable.Range(0, 120).Select(i => new GameObject("M" + i).AddComponent<FakeEnemy>()).ToList();
        foreach (var enemy in more) table.Add(enemy, enemy.transform);

        var expected = enemies.Where((_, i) => i % 3 != 0).Concat(more).ToList();
        var walked = new List<FakeEnemy>();
        foreach (var (enemy, _) in table) walked.Add((FakeEnemy)enemy);

        Assert.Equal(expected, walked);
        // Access by index must give the same order as the walk, with no gaps left by the removals.
        Assert.Equal(expected, Enumerable.Range(0, table.Count).Select(i => (FakeEnemy)table.GetAt(i).Key));
        Assert.Equal(expected.Count, table.Count);
        // Adding an enemy that is already listed is refused and changes nothing.
        Assert.False(table.Add(more[0], more[0].transform));
        Assert.Equal(expected.Count, table.Count);
    }

    /// <summary>
    /// Minutes run past 99 instead of turning into hours, and negative seconds show as zero.
    /// </summary>
    [Theory]
    [InlineData(60, "01:00")]
    [InlineData(59, "00:59")]
    [InlineData(1, "00:01")]
    [InlineData(0, "00:00")]
    [InlineData(-1, "00:00")]
    [InlineData(6000, "100:00")]
    public void TheClockShowsMinutesAndSecondsWithTwoDigitsEach(int seconds, string expected) =>
        Assert.Equal(expected, new ClockTexts().Time(seconds));

    [Fact]
    public void TheClockMakesEachTextOnce()
    {
        var texts = new ClockTexts();

        // Same compares references, so a text that was merely equal but newly built would fail.
        Assert.Same(texts.Time(42), texts.Time(42));
        Assert.Same(texts.Count(7), texts.Count(7));
    }
}
