namespace Game.Data.Config.GamePlay;

/// <summary>A skill of a group.</summary>
public struct SkillGroupDetailModel
{
    public int skillId;
}
