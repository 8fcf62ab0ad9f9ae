namespace Game.Data.Config.Skills;

/// <summary>Which upgrade kinds each skill's effect takes; a skill without a row takes all five.</summary>
public sealed class SkillEffectConfigCollection : ConfigTable<SkillEffectConfigModel>
{
    private readonly RowIndex<SkillEffectConfigModel, int> bySkillId = new(static row => row.skillId);

    /// <summary>The first row of the skill; null when there is none.</summary>
    public SkillEffectConfigModel? GetById(int id) => bySkillId.Find(dataGroups, id);
}
