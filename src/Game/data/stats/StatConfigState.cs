using Game.Data.Config;

namespace Game.Data.Stats;

/// <summary>The global stat settings of one host: limits, the limit switch and the percent-only kinds.</summary>
internal sealed class StatConfigState
{
    // Dense kinds 0..60 are looked up in arrays; the map also serves kinds outside that range.
    private const int KindCount = (int)RPGStatType.Vulnerability + 1;

    public readonly bool[] HasLimit = new bool[KindCount];
    public readonly StatLimitModel[] Limits = new StatLimitModel[KindCount];

    public bool _isForceLimitStat = true;

    public List<RPGStatType> ListStatsPercentOnly = new();

    // A host's fresh settings may clamp otherwise than the last host's did.
    public StatConfigState() => StatConfigs.NoteLimitChange();

    public Dictionary<RPGStatType, StatLimitModel>? StatLimitData;

    public void ReplaceLimits(Dictionary<RPGStatType, StatLimitModel> data)
    {
        StatLimitData = data;
        Array.Clear(HasLimit);
        Array.Clear(Limits);
        foreach (var (type, row) in data)
        {
            int kind = (int)type;
            if ((uint)kind >= KindCount) continue;
            HasLimit[kind] = true;
            Limits[kind] = row;
        }
    }

    public bool TryGetLimit(RPGStatType type, out StatLimitModel row)
    {
        int kind = (int)type;
        if ((uint)kind < KindCount)
        {
            row = Limits[kind];
            return HasLimit[kind];
        }
        if (StatLimitData != null) return StatLimitData.TryGetValue(type, out row);
        row = default;
        return false;
    }
}
