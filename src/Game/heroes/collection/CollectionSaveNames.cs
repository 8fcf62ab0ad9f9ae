using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Heroes.Collection;

/// <summary>The stored "$type" names of the collection module's payload and records.</summary>
public static class CollectionSaveNames
{
    private const string Module = ", Assembly-CSharp";

    public const string BestiaryCollectionData = nameof(Collection.BestiaryCollectionData) + Module;
    public const string ItemCollectionDiscoveryData = nameof(Collection.ItemCollectionDiscoveryData) + Module;

    /// <summary>Adds the module's types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerCollectionData>(SavePayloadNames.PlayerCollectionData);
        table.Register<BestiaryCollectionData>(BestiaryCollectionData);
        table.Register<ItemCollectionDiscoveryData>(ItemCollectionDiscoveryData);
    }
}
