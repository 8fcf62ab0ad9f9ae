using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The player's skill-forge bonuses in battle.</summary>
public interface ISkillForgeBonuses
{
    SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId);

    RPGStatCollection? GetSkillForgeAllBonus();

    /// <summary>The forge entries of the skill the player unlocked; none while the forge is empty.</summary>
    IReadOnlyList<int> SkillForgeUnlocked(int skillId) => [];
}
