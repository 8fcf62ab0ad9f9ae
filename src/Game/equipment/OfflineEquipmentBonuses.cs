/*
 * Answers null to each bonus question instead of an empty collection, so callers must accept null.
 */
using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>Nothing is equipped: items add nothing.</summary>
public sealed class OfflineEquipmentBonuses : IEquipmentBonuses
{
    public RPGStatCollection? GetStatsBonus() => null;

    public Dictionary<int, int>? GetSkillBonus() => null;

    public Dictionary<int, int>? GetPassiveBonus() => null;
}
