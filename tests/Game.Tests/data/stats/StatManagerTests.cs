/*
 * Checks the StatManager functions that build stat collections from rows or level bands, create
 * single modifiers and merge collections. In the row test a number sets the base and a percentage
 * becomes a modifier, with no final update, so the test calls UpdateStatModifiers before it
 * expects the total. Merging does update the source, unless there is nothing to merge. The
 * expected values depend on this difference.
 */
using static Game.Core.Util.EnumBase;
using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Stats;

namespace Game.Tests.Data.Stats;

public sealed class StatManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static CharacterStats Row(RPGStatType type, StatModTypes valueType, float value) =>
        new() { statType = type, valueType = valueType, value = value };

    [Fact]
    public void RowsSetTheBaseOrAddTotalModifiersWithoutUpdating()
    {
        // Number rows overwrite the base, so the later 80 replaces 120 and is not added to it. The
        // percentage between them becomes a modifier named after the last argument.
        var stats = StatManager.InitNewStatCollection(
        [
            Row(RPGStatType.Damage, StatModTypes.Number, 120f),
            Row(RPGStatType.Damage, StatModTypes.Percent, 0.1f),
            Row(RPGStatType.Damage, StatModTypes.Number, 80f),
            Row(RPGStatType.Health, StatModTypes.Number, 300f),
        ], "talent");

        Assert.Equal(61, stats.StatDict.Count);
        var damage = stats.GetStat<RPGAttribute>(RPGStatType.Damage)!;
        Assert.Equal(80f, damage.StatBaseValue);
        var percent = Assert.IsType<RPGStatModTotalPercent>(Assert.Single(damage.GetStatModifiers()));
        Assert.Equal("talent", percent.Name);
        // The modifier is listed but not counted yet. The update then gives 80 × 1.1 = 88.
        Assert.Equal(80f, damage.StatValue);
        stats.UpdateStatModifiers();
        Assert.Equal(88f, damage.StatValue, 4);

        var health = stats.GetStat<RPGVital>(RPGStatType.Health)!;
        Assert.Equal(300f, health.StatBaseValue);
        // The vital is also filled to its new base, so it does not start empty.
        Assert.Equal(300f, health.StatCurrentValue);
    }

    [Fact]
    public void PercentOnlyKindsAlwaysBecomeTotalAddModifiers()
    {
        // The list must be set before the rows are read. The base of CritRate stays 0 here, and a
        // percentage of 0 would be 0, so the 0.05 has to be added instead.
        StatConfigs.ListStatsPercentOnly = [RPGStatType.CritRate];

        var stats = StatManager.InitNewStatCollection([Row(RPGStatType.CritRate, StatModTypes.Percent, 0.05f)]);
        var crit = stats.GetStat<RPGAttribute>(RPGStatType.CritRate)!;
        Assert.IsType<RPGStatModTotalAdd>(Assert.Single(crit.GetStatModifiers()));
        stats.UpdateStatModifiers();
        Assert.Equal(0.05f, crit.StatValue);

        Assert.IsType<RPGStatModTotalAdd>(StatManager.GenerateStatModifier(RPGStatType.CritRate, StatModTypes.Percent, 0.05f, null));
    }

    [Theory]
    [InlineData(StatModTypes.Number, typeof(RPGStatModTotalAdd))]
    [InlineData(StatModTypes.Percent, typeof(RPGStatModTotalPercent))]
    [InlineData(StatModTypes.None, typeof(RPGStatModTotalPercent))]
    public void GeneratedModifiersFollowTheValueType(StatModTypes valueType, Type expected)
    {
        // An empty name is stored as null. The type None is treated like Percent.
        var mod = StatManager.GenerateStatModifier(RPGStatType.Damage, valueType, 5f, "");
        Assert.IsType(expected, mod);
        Assert.Equal(5f, mod.Value);
        Assert.True(mod.Stacks);
        Assert.Null(mod.Name);
        // This call gives the value type as a number instead of a StatModTypes member.
        Assert.Equal("Booster 3 select", StatManager.GenerateStatModifier(RPGStatType.GoldGain, 1, 1f, "Booster 3 select").Name);
    }

    /// <summary>
    /// The formula takes a from value, b from bonusValue and c from the level: 10 + 2 × 5 = 20. An
    /// empty or null formula gives the plain value. Level 99 lies outside the band of 1 to 10 and
    /// is still evaluated.
    /// </summary>
    [Theory]
    [InlineData("a+b*c", 5, 20f)]
    [InlineData("", 5, 10f)]
    [InlineData(null, 99, 10f)]
    public void ALevelBandEvaluatesEachFormulaAtTheLevel(string? formula, int level, float expected)
    {
        var band = new StatsPowerModelLevel
        {
            level = [1, 10],
            stats = [new StatsPowerModelLevelStats { statType = RPGStatType.Damage, valueType = StatModTypes.Number, value = 10f, bonusValue = 2f, formula = formula }],
        };

        var stats = StatManager.InitNewStatCollection(band, level);

        Assert.Equal(expected, stats.GetStat(RPGStatType.Damage)!.StatBaseValue);
        // The overload that takes the range and the rows separately must agree with the one that
        // takes the band.
        Assert.Equal(expected, StatManager.InitNewStatCollection(band.level, band.stats, level).GetStat(RPGStatType.Damage)!.StatBaseValue);
    }

    [Fact]
    public void AnEmptyBandGivesAFullCollectionAtZero()
    {
        // A default band carries no rows, yet the result must still hold the full set of stats,
        // with values of 0.
        var stats = StatManager.InitNewStatCollection(default(StatsPowerModelLevel), 3);
        Assert.Equal(61, stats.StatDict.Count);
        Assert.All(stats.StatDict.Values, s => Assert.Equal(0f, s.StatValue));
    }

    [Fact]
    public void MergingAddsBaseValuesAndSharesModifiers()
    {
        var source = StatManager.InitNewStatCollection();
        source.GetStat(RPGStatType.Damage)!.StatBaseValue = 10f;
        var bonus = StatManager.InitNewStatCollection();
        bonus.GetStat(RPGStatType.Damage)!.StatBaseValue = 5f;
        var add = new RPGStatModTotalAdd(3f);
        bonus.AddStatModifier(RPGStatType.Damage, add);

        // Bases add up to 10 + 5 = 15. The shared modifier is counted at once, because merging
        // updates the source, and gives 18.
        StatManager.MergeStats(source, bonus);

        Assert.Equal(15f, source.GetStat(RPGStatType.Damage)!.StatBaseValue);
        Assert.Equal(18f, source.GetStat(RPGStatType.Damage)!.StatValue);
        Assert.Same(add, Assert.Single(source.GetStatModifiers(RPGStatType.Damage)));
        // The second collection is only read: it keeps its modifier and is not updated, so its
        // value stays at 5 without the 3.
        Assert.Equal(5f, bonus.GetStat(RPGStatType.Damage)!.StatValue);
        Assert.Single(bonus.GetStatModifiers(RPGStatType.Damage));
    }

    [Fact]
    public void MergingNothingLeavesTheSourceUntouchedAndStale()
    {
        var source = StatManager.InitNewStatCollection();
        source.GetStat(RPGStatType.Damage)!.StatBaseValue = 10f;
        source.AddStatModifier(RPGStatType.Damage, new RPGStatModTotalAdd(3f));

        // A null collection ends the merge before the update, so the waiting modifier still does
        // not count and the value stays at 10.
        StatManager.MergeStats(source, null);

        Assert.Equal(10f, source.GetStat(RPGStatType.Damage)!.StatValue);
    }

    [Fact]
    public void MergingACollectionIntoItselfDoublesItOnce()
    {
        var stats = StatManager.InitNewStatCollection();
        stats.GetStat(RPGStatType.Damage)!.StatBaseValue = 10f;
        stats.AddStatModifier(RPGStatType.Damage, new RPGStatModTotalAdd(3f));

        // Source and bonus are the same object, so the merge reads the list it adds to. It must
        // copy the modifier just once: 10 + 10 + 3 + 3 = 26.
        StatManager.MergeStats(stats, stats);

        Assert.Equal(2, stats.GetStatModifiers(RPGStatType.Damage).Count);
        Assert.Equal(26f, stats.GetStat(RPGStatType.Damage)!.StatValue);
    }
}
