using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>What the items in the player's saved slots add in battle, the four-piece set bonus included.</summary>
public sealed class EquippedItemBonuses : IEquipmentBonuses
{
    public RPGStatCollection? GetStatsBonus() => EquipmentManager.BuildStatsBonus();

    public Dictionary<int, int>? GetSkillBonus() => EquipmentManager.WithSetBonus(EquipmentManager.BuildSkillBonus(), Core.Util.EnumBase.BonusMechanicTypes.Skill);

    public Dictionary<int, int>? GetPassiveBonus() => EquipmentManager.WithSetBonus(EquipmentManager.BuildPassiveBonus(), Core.Util.EnumBase.BonusMechanicTypes.Passive);
}
