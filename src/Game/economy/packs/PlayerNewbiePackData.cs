using Game.Data.Saves;

namespace Game.Economy.Packs;

/// <summary>Payload of the newbie pack module: each bought pack's claimed days and the time of its last claim.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Both maps stay null until the first purchase.</remarks>
public sealed class PlayerNewbiePackData : DataBase
{
    /// <summary>Pack id → one true per day claimed; a key exists once the pack is bought.</summary>
    public Dictionary<int, List<bool>>? PackData;

    /// <summary>Pack id → Unix seconds of its last claim; 0 right after the purchase.</summary>
    public Dictionary<int, long>? LastTimeCheckIn;
}
