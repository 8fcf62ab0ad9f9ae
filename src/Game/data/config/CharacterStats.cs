using static Game.Core.Util.EnumBase;
using Game.Data.Stats;

namespace Game.Data.Config;

/// <summary>A stat entry of a config row: which kind, how its value applies, and the value.</summary>
/// <remarks>Rows of many tables derive from it; the stat builders turn it into a base value or a modifier.</remarks>
public class CharacterStats
{
    public RPGStatType statType;
    public StatModTypes valueType;
    public float value;
}
