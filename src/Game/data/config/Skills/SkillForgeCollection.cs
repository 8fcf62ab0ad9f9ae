namespace Game.Data.Config.Skills;

/// <summary>The skill forges.</summary>
public sealed class SkillForgeCollection : ConfigTable<SkillForgeModel>
{
    private readonly RowIndex<SkillForgeModel, int> bySkillId = new(static row => row.skillId);
    private readonly RowIndex<SkillForgeModel, int> activeBySkillId = new(static row => row.skillId, include: static row => row.isActive);

    /// <summary>The first row of the skill, or the all-zero row.</summary>
    public SkillForgeModel GetBySkillId(int skillId) => bySkillId.Find(dataGroups, skillId);

    /// <summary>Whether an active forge row of the skill exists.</summary>
    public bool HaveForge(int skillId) => activeBySkillId.Contains(dataGroups, skillId);
}
