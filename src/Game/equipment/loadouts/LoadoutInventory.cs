using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Equipment.Loadouts;

/// <summary>Finds the inventory entries a loadout names by inventory id.</summary>
internal static class LoadoutInventory
{
    public static ItemResource? Find(Guid inventoryId)
    {
        if (inventoryId == Guid.Empty || PlayerDataManager.PlayerResource.dataBase.Items is not { } items) return null;
        foreach (var entry in items)
            if (entry is ItemResource item && item.InventoryId == inventoryId) return item;
        return null;
    }
}
