using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config;

/// <summary>A stat change applied to the enemies of a spawn phase.</summary>
public struct MapSpawnEnemyStatMod
{
    public RPGStatType statModifyId;
    public StatModTypes valueType;
    public float value;
}
