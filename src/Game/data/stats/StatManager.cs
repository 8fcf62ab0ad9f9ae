using static Game.Core.Util.EnumBase;
using Engine.Assets;
using Engine.Expressions;
using Engine.Graphics;
using Engine.Logging;
using Game.Data.Config;

namespace Game.Data.Stats;

/// <summary>Builds stat collections and modifiers from config rows, and merges bonus collections into a fighter's.</summary>
/// <remarks>
/// Built collections hold every kind with stale modifier sums: nothing is recomputed until the caller
/// updates or clones the collection.
/// </remarks>
public static class StatManager
{
    private const string StatIconFolder = "Images/StatsIcon/";

    /// <summary>The base stats set by <see cref="SetPlayerStatBase"/>.</summary>
    public static RPGStatCollection? StatsBaseConfig
    {
        get => State.StatsBaseConfig;
        private set => State.StatsBaseConfig = value;
    }

    /// <summary>The talent bonuses set by <see cref="InitTalentStats"/>.</summary>
    public static RPGStatCollection? TalentStats
    {
        get => State.TalentStats;
        private set => State.TalentStats = value;
    }

    private static StatManagerState State => HostLocal<StatManagerState>.Current;

    /// <summary>The icon "Images/StatsIcon/stat_N" of a kind (N its number); null when there is none.</summary>
    public static Sprite? GetStatIcon(RPGStatType type) => Resources.Load<Sprite>(StatIconFolder + "stat_" + (int)type);

    public static RPGStatModifier GenerateStatModifier(CharacterStats row, string? name) =>
        GenerateStatModifier(row.statType, row.valueType, row.value, name);

    /// <summary>A stacking total-add modifier for percent-only kinds and <see cref="StatModTypes.Number"/> values, else a total-percent one.</summary>
    public static RPGStatModifier GenerateStatModifier(RPGStatType type, StatModTypes modeType, float value, string? name)
    {
        RPGStatModifier mod = StatConfigs.ListStatsPercentOnly.Contains(type) || modeType == StatModTypes.Number
            ? new RPGStatModTotalAdd(value, true)
            : new RPGStatModTotalPercent(value, true);
        if (!string.IsNullOrEmpty(name)) mod.Name = name;
        return mod;
    }

    /// <summary>The same, for callers that hold the value type as its number.</summary>
    public static RPGStatModifier GenerateStatModifier(RPGStatType type, int modeType, float value, string? name) =>
        GenerateStatModifier(type, (StatModTypes)modeType, value, name);

    public static void InitNewStatCollection(out RPGStatCollection result) => result = InitNewStatCollection();

    /// <summary>Fills an existing collection with every kind; stats already present keep their modifiers and get base 0.</summary>
    public static void InitNewStatCollection(RPGStatCollection result) => result.FillEveryKind();

    /// <summary>A new collection of every kind at base 0, health as a vital.</summary>
    public static RPGStatCollection InitNewStatCollection()
    {
        var collection = new RPGStatCollection();
        collection.FillEveryKind();
        return collection;
    }

    /// <summary>A new collection whose base values come from the map.</summary>
    /// <exception cref="KeyNotFoundException">The map lacks a kind.</exception>
    public static RPGStatCollection InitNewStatCollection(IReadOnlyDictionary<RPGStatType, float> baseValues)
    {
        var collection = InitNewStatCollection();
        SetBaseValues(collection, baseValues);
        collection.GetStat<RPGVital>(RPGStatType.Health)?.SetCurrentValueToMax();
        return collection;
    }

    /// <summary>A new collection from stat rows: a <see cref="StatModTypes.Number"/> row sets the base, the others add modifiers.</summary>
    public static RPGStatCollection InitNewStatCollection(CharacterStats[]? rows, string? name = "")
    {
        var collection = InitNewStatCollection();
        if (rows == null) return collection;
        foreach (var row in rows)
        {
            if (row != null) Apply(collection, row, row.value, name);
        }
        return collection;
    }

    /// <summary>A new collection from a "StatsPower" level band: each row's value is its formula at <paramref name="level"/>.</summary>
    public static RPGStatCollection InitNewStatCollection(StatsPowerModelLevel band, int level) =>
        InitNewStatCollection(band.level, band.stats, level);

    /// <summary>The band form taking the band's fields apart; the level bounds are not read.</summary>
    public static RPGStatCollection InitNewStatCollection(int[]? levels, StatsPowerModelLevelStats[]? stats, int level)
    {
        var collection = InitNewStatCollection();
        if (stats == null) return collection;
        foreach (var row in stats)
        {
            if (row == null) continue;
            // A formula that cannot be evaluated is logged by the evaluator; that row adds nothing.
            if (!FormulaEvaluator.TryEvaluate(row.formula, row.value, row.bonusValue, level, out float value)) continue;
            Apply(collection, row, value, null);
        }
        return collection;
    }

    public static void InitTalentStats(CharacterStats[]? rows) => TalentStats = InitNewStatCollection(rows, "talent");

    /// <summary>Sets <see cref="StatsBaseConfig"/> to a new collection with base values from the map.</summary>
    /// <exception cref="KeyNotFoundException">The map lacks a kind.</exception>
    public static void SetPlayerStatBase(IReadOnlyDictionary<RPGStatType, float> baseValues)
    {
        var collection = InitNewStatCollection();
        StatsBaseConfig = collection;
        SetBaseValues(collection, baseValues);
    }

    /// <summary>Adds <paramref name="dest"/>'s base values and modifiers into <paramref name="source"/>; the modifier objects are shared.</summary>
    /// <remarks>An absent <paramref name="dest"/> does nothing, not even the update.</remarks>
    public static void MergeStats(RPGStatCollection source, RPGStatCollection? dest, bool isUpdate = true)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (dest == null) return;
        foreach (var (kind, bonus) in dest.StatDict)
        {
            var stat = source.GetStat(kind);
            if (stat == null)
            {
                Debug.LogWarning($"[RPGStats] Merging {kind} into a collection that lacks it; that bonus is left out.");
                continue;
            }
            stat.StatBaseValue = stat.StatBaseValue + bonus.StatBaseValue;
            if (bonus is IStatModifiable modifiable) source.AddStatModifier(kind, modifiable.GetStatModifiers(), false);
        }
        if (isUpdate) source.UpdateStatModifiers();
    }

    /// <summary>Evaluates a config formula in the variables "a", "b" and "c" of <paramref name="values"/>.</summary>
    /// <remarks>An empty formula gives the first value; a malformed one is logged and gives 0.</remarks>
    /// <exception cref="ArgumentException">The formula is empty and there are no values.</exception>
    public static float CalculatorStatByFormula(string? formula, IReadOnlyDictionary<string, float> values)
    {
        if (string.IsNullOrWhiteSpace(formula))
        {
            foreach (var pair in values) return pair.Value;
            throw new ArgumentException("A formula needs at least the value a.", nameof(values));
        }
        values.TryGetValue("a", out float a);
        values.TryGetValue("b", out float b);
        values.TryGetValue("c", out float c);
        return Game.Core.Util.Utils.GetValueByFormular(formula, a, b, c);
    }

    private static void Apply(RPGStatCollection collection, CharacterStats row, float value, string? name)
    {
        RPGAttribute? stat = row.statType == RPGStatType.Health
            ? collection.GetStat<RPGVital>(RPGStatType.Health)
            : collection.GetStat<RPGAttribute>(row.statType);
        if (stat == null)
        {
            Debug.LogWarning($"[RPGStats] A stat row names the unknown kind {(int)row.statType}; the row is left out.");
            return;
        }
        stat.StatType = row.statType;
        if (StatConfigs.ListStatsPercentOnly.Contains(row.statType))
            stat.AddModifier(new RPGStatModTotalAdd(value, true, name));
        else if (row.valueType == StatModTypes.Number)
            stat.StatBaseValue = value;
        else
            stat.AddModifier(new RPGStatModTotalPercent(value, true, name));
        if (stat is RPGVital vital) vital.SetCurrentValueToMax();
    }

    private static void SetBaseValues(RPGStatCollection collection, IReadOnlyDictionary<RPGStatType, float> baseValues)
    {
        ArgumentNullException.ThrowIfNull(baseValues);
        foreach (var (kind, stat) in collection.StatDict)
        {
            if (!baseValues.TryGetValue(kind, out float value))
                throw new KeyNotFoundException($"The base stat map has no value for {kind}.");
            stat.StatBaseValue = value;
        }
    }
}
