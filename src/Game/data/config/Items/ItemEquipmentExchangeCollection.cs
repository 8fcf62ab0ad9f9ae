using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentExchange table: one row per rarity.</summary>
public sealed class ItemEquipmentExchangeCollection : ConfigTable<ItemEquipmentExchangeModel>
{
    /// <summary>The first row of the rarity.</summary>
    /// <exception cref="InvalidOperationException">No row has the rarity.</exception>
    public ItemEquipmentExchangeModel GetByRarity(ItemRarities type)
    {
        foreach (var row in dataGroups)
            if (row.itemRarity == type) return row;
        throw new InvalidOperationException($"ItemEquipmentExchange: no row for {type}.");
    }
}
