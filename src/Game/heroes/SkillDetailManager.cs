using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The skill forge's rules. Not built yet: no skill has forge bonuses.</summary>
public static class SkillDetailManager
{
    /// <summary>The player's forge bonuses for the skill; none until the forge exists.</summary>
    public static SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId) => null;

    /// <summary>The hero-wide forge stats; none until the forge exists.</summary>
    public static RPGStatCollection? GetSkillForgeAllBonus() => null;
}
