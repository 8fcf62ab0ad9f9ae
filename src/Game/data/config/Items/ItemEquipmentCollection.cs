using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The equipment items.</summary>
public sealed class ItemEquipmentCollection : ConfigTable<ItemEquipmentModel>
{
    private readonly RowIndex<ItemEquipmentModel, int> byItemId = new(static row => row.itemId);

    public ItemEquipmentModel[] GetAll() => dataGroups;

    /// <summary>The items of a set, in table order, read lazily.</summary>
    public IEnumerable<ItemEquipmentModel> GetBySet(int setId) => dataGroups.Where(row => row.set == setId);

    /// <summary>The slot of the item; <see cref="EquipmentTypes.None"/> when it has no row.</summary>
    public EquipmentTypes GetTypeById(int itemId) => TryGetById(itemId, out var row) ? row.equipmentType : EquipmentTypes.None;

    /// <summary>The set of the item; 0 when it has no row.</summary>
    public int GetSetById(int itemId) => TryGetById(itemId, out var row) ? row.set : 0;

    /// <summary>The first row of the item.</summary>
    /// <exception cref="InvalidOperationException">No row has the item id.</exception>
    public ItemEquipmentModel GetById(int itemid) => TryGetById(itemid, out var row)
        ? row
        : throw new InvalidOperationException($"ItemEquipment ({CsvAssetDir.ItemEquipment}) has no item {itemid}.");

    public bool TryGetById(int itemId, out ItemEquipmentModel found) => byItemId.TryGet(dataGroups, itemId, out found);
}
