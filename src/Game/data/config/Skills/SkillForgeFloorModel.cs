namespace Game.Data.Config.Skills;

/// <summary>One floor of a skill forge.</summary>
public struct SkillForgeFloorModel
{
    public int floor;
    public long cost;
    public SkillForgeDetailModel[]? details;
}
