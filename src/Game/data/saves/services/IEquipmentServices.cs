using Game.Data.Rewards;

namespace Game.Data.Saves.Services;

/// <summary>What the inventory needs of the equipment features: which pieces are worn and which loadouts use a piece.</summary>
public interface IEquipmentServices
{
    /// <summary>Inventory ids of the equipment pieces worn now.</summary>
    IReadOnlyCollection<Guid> AllItemEquipped { get; }

    /// <summary>Whether a saved loadout uses the inventory id (as equipment when <paramref name="isEquipment"/>, else as jewel).</summary>
    bool IsInLoadout(Guid inventoryId, bool isEquipment);

    /// <summary>How many sockets, over every slot, hold the jewel stack: the one count of socketed jewels.</summary>
    int GetJewelNumberEquipment(ItemJewelResource jewel);

    /// <summary>After jewels were consumed: loadouts placing a stack more often than it now holds give up the extra uses.</summary>
    void ValidJewelInLoadoutAfterBulkMerge();
}
