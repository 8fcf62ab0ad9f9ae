namespace Game.Skills.Framework;

/// <summary>Skill-wide lookups.</summary>
public static class SkillManager
{
    /// <summary>The skill that stands in for <paramref name="skillId"/>: 801 for 211, else the id itself.</summary>
    public static int GetSkillReplace(int skillId) => skillId == 211 ? 801 : skillId;
}
