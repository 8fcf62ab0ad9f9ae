using Game.Data.Rewards;
using Game.Data.Saves.Services;

namespace Game.Equipment;

/// <summary>The worn pieces as the inventory's removals must spare them, read from the slots at every ask, and the saved loadouts.</summary>
public sealed class SlotEquipmentServices : IEquipmentServices
{
    public IReadOnlyCollection<Guid> AllItemEquipped => EquipmentManager.AllItemEquipped;

    public bool IsInLoadout(Guid inventoryId, bool isEquipment) => LoadoutManager.IsInLoadout(inventoryId, isEquipment);

    public int GetJewelNumberEquipment(ItemJewelResource jewel) => JewelManager.GetJewelNumberEquipment(jewel);

    public void ValidJewelInLoadoutAfterBulkMerge() => LoadoutManager.ValidJewelInLoadoutAfterBulkMerge();
}
