using Game.Data.Stats;

namespace Game.Heroes.SkillForge;

/// <summary>The forge's screen state, one per host; never saved.</summary>
public sealed class SkillForgeState
{
    public int SkillSelected;
    public int SkillForgeHighestFloor;
    public ISkillForgePanel? ForceController;
    public ISkillForgeFloorView? ForceFloorController;
    public RPGStatCollection? AllSkillBonus;
}
