namespace Game.Heroes.SkillUpgrade;

/// <summary>The skill upgrade flag, one per host.</summary>
public sealed class SkillUpgradeState
{
    public bool HaveUpgradeSkill;
}
