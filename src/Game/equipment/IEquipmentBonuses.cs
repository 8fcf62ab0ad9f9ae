using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>What the equipped items add in battle.</summary>
public interface IEquipmentBonuses
{
    RPGStatCollection? GetStatsBonus();

    Dictionary<int, int>? GetSkillBonus();

    Dictionary<int, int>? GetPassiveBonus();
}
