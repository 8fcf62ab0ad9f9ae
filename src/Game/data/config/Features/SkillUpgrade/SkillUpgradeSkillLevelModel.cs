namespace Game.Data.Config.Features.SkillUpgrade;

/// <summary>The cost of reaching one slot level.</summary>
public struct SkillUpgradeSkillLevelModel
{
    public int level;
    public long costValue;
}
