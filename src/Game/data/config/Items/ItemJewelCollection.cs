namespace Game.Data.Config.Items;

/// <summary>The jewels.</summary>
public sealed class ItemJewelCollection : ConfigTable<ItemJewelModel>
{
    public ItemJewelModel[] GetAll() => dataGroups;

    /// <summary>The first row of the jewel.</summary>
    /// <exception cref="InvalidOperationException">No row has the item id.</exception>
    public ItemJewelModel GetById(int itemid) => TryGetById(itemid, out var row)
        ? row
        : throw new InvalidOperationException($"ItemJewel ({CsvAssetDir.ItemJewel}) has no jewel {itemid}.");

    public bool TryGetById(int itemId, out ItemJewelModel found)
    {
        foreach (var row in dataGroups)
        {
            if (row.itemId != itemId) continue;
            found = row;
            return true;
        }
        found = default;
        return false;
    }
}
