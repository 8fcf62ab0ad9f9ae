using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The player's skill-forge bonuses in battle.</summary>
public interface ISkillForgeBonuses
{
    SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId);

    RPGStatCollection? GetSkillForgeAllBonus();
}
