namespace Game.Data.Config.Skills;

/// <summary>The forge of one skill.</summary>
public struct SkillForgeModel
{
    public int skillId;
    public bool isActive;
    public int moneyUnlockId;
    public SkillForgeFloorModel[]? floors;
}
