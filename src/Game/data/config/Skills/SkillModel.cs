namespace Game.Data.Config.Skills;

/// <summary>The levels of one skill.</summary>
public struct SkillModel
{
    public int id;
    public SkillDetailModel[]? levels;
}
