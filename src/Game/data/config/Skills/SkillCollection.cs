namespace Game.Data.Config.Skills;

/// <summary>The level table of one skill, stored as "Collection/Skills/Skill_" plus its id.</summary>
public sealed class SkillCollection : SingleRowTable<SkillModel>
{
}
