/*
 * Reads the player's current resource data on every call and keeps no state of its own, so answers
 * follow each equip or socket change.
 */
using Game.Data.Rewards;

namespace Game.Data.Saves.Services;

/// <summary>Equipment before the equipment features exist: worn pieces are the player's equipped slots; there are no loadouts.</summary>
public sealed class LocalEquipmentServices : IEquipmentServices
{
    /// <summary>
    /// Copies the values, so a result already handed out doesn't change with later equipping; a
    /// null map gives an empty collection.
    /// </summary>
    public IReadOnlyCollection<Guid> AllItemEquipped =>
        PlayerDataManager.PlayerResource.dataBase.ItemEquipments?.Values.ToArray() ?? [];

    public bool IsInLoadout(Guid inventoryId, bool isEquipment) => false;

    /// <summary>
    /// Matches by inventory id and counts sockets, not slots: a stack held twice in one slot and
    /// once in another gives 3.
    /// </summary>
    public int GetJewelNumberEquipment(ItemJewelResource jewel)
    {
        var maps = PlayerDataManager.PlayerResource.dataBase.JewelEquipments;
        if (maps == null) return 0;
        int count = 0;
        foreach (var sockets in maps.Values)
        {
            if (sockets == null) continue;
            foreach (var held in sockets.Values)
                if (held == jewel.InventoryId) count++;
        }
        return count;
    }

    public void ValidJewelInLoadoutAfterBulkMerge()
    {
    }
}
