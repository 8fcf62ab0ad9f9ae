using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The skill forge's rules in battle; until the forge is built its stand-in gives no bonus.</summary>
public static class SkillDetailManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static ISkillForgeBonuses Service
    {
        get => HostServices.Get<ISkillForgeBonuses>(static () => new OfflineSkillForgeBonuses());
        set => HostServices.Set(value);
    }

    /// <summary>The player's forge bonuses for the skill; none until the forge exists.</summary>
    public static SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId) => Service.GetSkillForgeBonus(skillId);

    /// <summary>The hero-wide forge stats; none until the forge exists.</summary>
    public static RPGStatCollection? GetSkillForgeAllBonus() => Service.GetSkillForgeAllBonus();

    /// <summary>The forge entries of the skill the player unlocked.</summary>
    public static IReadOnlyList<int> SkillForgeUnlocked(int skillId) => Service.SkillForgeUnlocked(skillId);

    /// <summary>A hero's own skill may evolve once more than three of its forge entries are unlocked.</summary>
    public static bool IsUnlockEvolHeroSkill(int skillId) => SkillForgeUnlocked(skillId).Count > 3;
}
