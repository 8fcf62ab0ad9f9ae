namespace Game.Data.Saves.Services;

/// <summary>Equipment before the equipment features exist: worn pieces are the player's equipped slots; there are no loadouts.</summary>
public sealed class LocalEquipmentServices : IEquipmentServices
{
    public IReadOnlyCollection<Guid> AllItemEquipped =>
        PlayerDataManager.PlayerResource.dataBase.ItemEquipments?.Values.ToArray() ?? [];

    public bool IsInLoadout(Guid inventoryId, bool isEquipment) => false;

    public void ValidJewelInLoadoutAfterBulkMerge()
    {
    }
}
