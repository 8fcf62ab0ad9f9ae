using Game.Data.Saves;

namespace Game.Heroes.SkillUpgrade;

/// <summary>Payload of the skill upgrade module: the level of each hero's upgraded skill slots, by hero id, then slot (1 to 3).</summary>
/// <remarks>A missing hero or slot, or a stored level below 1, reads as level 1. Stored under its own member name; rename nothing.</remarks>
public sealed class PlayerSkillUpgradeData : DataBase
{
    public Dictionary<int, Dictionary<int, int>> SkillUpgrade = new();
}
