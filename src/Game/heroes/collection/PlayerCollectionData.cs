using Game.Data.Saves;

namespace Game.Heroes.Collection;

/// <summary>Payload of the collection module: the first discoveries in order, and a record per entry looked at.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerCollectionData : DataBase
{
    /// <summary>One row per first discovery of any category, in the order of discovery.</summary>
    public List<BestiaryCollectionData> BestiaryData = new();

    /// <summary>Record key ("minion_4", "hero_weapon_evolution_13") → the entry's discovery and claim.</summary>
    public Dictionary<string, ItemCollectionDiscoveryData> ItemCollectionDiscovery = new();
}
