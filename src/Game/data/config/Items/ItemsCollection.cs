using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>Every item id and its kind.</summary>
public sealed class ItemsCollection : ConfigTable<ItemsModel>
{
    private readonly RowIndex<ItemsModel, int> byItemId = new(static row => row.itemId);

    public ItemsModel[] GetAll() => dataGroups;

    /// <summary>The active rows, in table order.</summary>
    public ItemsModel[] GetAllByActive() => dataGroups.Where(row => row.isActive).ToArray();

    /// <summary>The active rows of that kind, in table order.</summary>
    public ItemsModel[] GetByType(ItemTypes type) => dataGroups.Where(row => row.isActive && row.itemType == type).ToArray();

    /// <summary>The kind of the first row of the item, active or not; <see cref="ItemTypes.None"/> when it has no row.</summary>
    public ItemTypes GetTypeById(int itemId) => byItemId.TryGet(dataGroups, itemId, out var row) ? row.itemType : ItemTypes.None;
}
