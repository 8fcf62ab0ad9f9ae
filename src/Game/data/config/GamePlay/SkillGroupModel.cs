namespace Game.Data.Config.GamePlay;

/// <summary>A group of skills.</summary>
public struct SkillGroupModel
{
    public int groupId;
    public SkillGroupDetailModel[]? details;
}
