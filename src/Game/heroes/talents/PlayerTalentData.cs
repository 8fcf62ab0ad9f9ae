using Game.Data.Saves;

namespace Game.Heroes.Talents;

/// <summary>Payload of the talent module: each talent's level, the free rolls owned and the talents offered by the roll in progress.</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerTalentData : DataBase
{
    /// <summary>Talent id to level; an absent id is level 0.</summary>
    public Dictionary<int, int> Talents { get; set; } = new();

    /// <summary>Free rolls owned; never below 0.</summary>
    public int FreeRoll { get; set; }

    /// <summary>Refresh number to the talents offered at it, for the roll paid but not picked yet; null when none is open.</summary>
    public Dictionary<int, List<int>?>? RollingCached { get; set; }
}
