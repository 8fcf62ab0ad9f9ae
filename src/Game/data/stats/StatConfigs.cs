using Engine.Logging;
using Game.Data.Config;

namespace Game.Data.Stats;

/// <summary>Global stat settings: the limit clamp of every stat kind, the percent scale and the percent-only kinds.</summary>
/// <remarks>
/// Values are unclamped until the boot's "Stat limit" step calls <see cref="InitStatLimit"/>.
/// Each host keeps its own settings, so tests never see another test's limits.
/// </remarks>
public static class StatConfigs
{
    /// <summary>True: percent modifier values are fractions (0.1 is ten per cent). Never changed.</summary>
    public static bool IsCompactPercent { get; } = true;

    /// <summary>Kinds whose config values are already percentages; the builders always add them as total-add modifiers.</summary>
    public static List<RPGStatType> ListStatsPercentOnly
    {
        get => State.ListStatsPercentOnly;
        set => State.ListStatsPercentOnly = value ?? new List<RPGStatType>();
    }

    /// <summary>Whether limits apply at all (true at start).</summary>
    public static bool IsForceLimitStat => State._isForceLimitStat;

    /// <summary>The limit row of each kind; null until <see cref="InitStatLimit"/> runs.</summary>
    public static IReadOnlyDictionary<RPGStatType, StatLimitModel>? StatLimitData => State.StatLimitData;

    private static StatConfigState State => HostLocal<StatConfigState>.Current;

    // Counted across every host: a change in any of them makes stat values read before be read again.
    private static int limitChanges;

    /// <summary>A number that changes whenever the limits, or the switch that applies them, may have changed.</summary>
    public static int LimitChanges => Volatile.Read(ref limitChanges);

    internal static void NoteLimitChange() => Interlocked.Increment(ref limitChanges);

    public static void EnableStatsLimit(bool state)
    {
        State._isForceLimitStat = state;
        NoteLimitChange();
    }

    /// <summary>Turns limits on and replaces every limit with the given rows, in row order.</summary>
    /// <remarks>A kind given twice keeps its first row; the repeat is logged as an error rather than stopping the boot.</remarks>
    public static void InitStatLimit(StatLimitModel[]? data)
    {
        var state = State;
        state._isForceLimitStat = true;
        var map = new Dictionary<RPGStatType, StatLimitModel>();
        if (data != null)
        {
            foreach (var row in data)
            {
                if (!map.TryAdd(row.type, row))
                    Debug.LogError($"StatLimit has a second row for {row.type}; the first row ({map[row.type].minValue} to {map[row.type].maxValue}) is kept.");
            }
        }
        state.ReplaceLimits(map);
        NoteLimitChange();
    }

    /// <summary>Clamps a stat value to its kind's limit: the minimum is tested first, then the maximum.</summary>
    public static float ValidStat(RPGStatType type, float value)
    {
        var state = State;
        if (!state._isForceLimitStat || !state.TryGetLimit(type, out var row)) return value;
        if (value < row.minValue) return row.minValue;
        if (value > row.maxValue) return row.maxValue;
        return value;
    }
}
