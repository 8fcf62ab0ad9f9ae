namespace Game.Heroes.SkillForge;

/// <summary>A floor row of the forge panel: redraws which of its nodes are active.</summary>
public interface ISkillForgeFloorView
{
    void UpdateState();
}
