namespace Game.Data.Config.Skills;

/// <summary>The skill forges.</summary>
public sealed class SkillForgeCollection : ConfigTable<SkillForgeModel>
{
    /// <summary>The first row of the skill, or the all-zero row.</summary>
    public SkillForgeModel GetBySkillId(int skillId)
    {
        foreach (var row in dataGroups)
            if (row.skillId == skillId) return row;
        return default;
    }

    /// <summary>Whether an active forge row of the skill exists.</summary>
    public bool HaveForge(int skillId)
    {
        foreach (var row in dataGroups)
            if (row.skillId == skillId && row.isActive) return true;
        return false;
    }
}
