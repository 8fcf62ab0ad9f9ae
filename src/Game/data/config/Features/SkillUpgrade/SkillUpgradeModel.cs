namespace Game.Data.Config.Features.SkillUpgrade;

/// <summary>The skill upgrade slots of one hero.</summary>
public struct SkillUpgradeModel
{
    public int heroId;
    public SkillUpgradeSkillModel[]? skills;
}
