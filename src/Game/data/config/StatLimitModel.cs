using Game.Data.Stats;

namespace Game.Data.Config;

/// <summary>One row of the "StatLimit" table: the bounds a stat kind's value is clamped to.</summary>
public struct StatLimitModel
{
    public RPGStatType type;
    public float minValue;
    public float maxValue;
}
