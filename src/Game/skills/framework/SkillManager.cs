namespace Game.Skills.Framework;

/// <summary>Skill-wide lookups.</summary>
public static class SkillManager
{
    /// <summary>The skill that stands in for <paramref name="skillId"/>: 801 for 211, else the id itself.</summary>
    public static int GetSkillReplace(int skillId) => skillId == 211 ? 801 : skillId;

    /// <summary>The filled-in text of a skill's next level; the texts are not filled yet, so it reports failure and the caller shows the level's own text.</summary>
    public static string? NextSkillContent(Game.Data.Config.Skills.SkillModel skill, int nextLevel, out bool filled)
    {
        filled = false;
        return null;
    }
}
