namespace Game.Data.Config.Skills;

/// <summary>Which upgrade kinds each skill's effect takes; a skill without a row takes all five.</summary>
public sealed class SkillEffectConfigCollection : ConfigTable<SkillEffectConfigModel>
{
    /// <summary>The first row of the skill; null when there is none.</summary>
    public SkillEffectConfigModel? GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row != null && row.skillId == id) return row;
        return null;
    }
}
