namespace Game.Data.Config.Items;

/// <summary>The jewels.</summary>
public sealed class ItemJewelCollection : ConfigTable<ItemJewelModel>
{
    private readonly RowIndex<ItemJewelModel, int> byItemId = new(static row => row.itemId);

    public ItemJewelModel[] GetAll() => dataGroups;

    /// <summary>The first row of the jewel.</summary>
    /// <exception cref="InvalidOperationException">No row has the item id.</exception>
    public ItemJewelModel GetById(int itemid) => TryGetById(itemid, out var row)
        ? row
        : throw new InvalidOperationException($"ItemJewel ({CsvAssetDir.ItemJewel}) has no jewel {itemid}.");

    public bool TryGetById(int itemId, out ItemJewelModel found) => byItemId.TryGet(dataGroups, itemId, out found);
}
