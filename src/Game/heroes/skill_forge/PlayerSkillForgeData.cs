using Game.Data.Saves;

namespace Game.Heroes.SkillForge;

/// <summary>Payload of the skill forge module: the active node of every bought floor, by skill id, in the order of buying and switching.</summary>
/// <remarks>The last id of a list is the node bought or switched most recently. Stored under its own member name; rename nothing.</remarks>
public sealed class PlayerSkillForgeData : DataBase
{
    public Dictionary<int, List<int>> SkillForgeUnlocked = new();
}
