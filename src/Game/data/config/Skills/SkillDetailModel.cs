namespace Game.Data.Config.Skills;

/// <summary>One level of a skill and its numbers.</summary>
public struct SkillDetailModel
{
    public int level;
    public string? description;
    public SkillLevelDetailModel[]? levelDetails;
}
