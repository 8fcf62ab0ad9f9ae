using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentExchange table: one row per rarity.</summary>
public sealed class ItemEquipmentExchangeCollection : ConfigTable<ItemEquipmentExchangeModel>
{
    private readonly RowIndex<ItemEquipmentExchangeModel, ItemRarities> byItemRarity = new(static row => row.itemRarity);

    /// <summary>The first row of the rarity.</summary>
    /// <exception cref="InvalidOperationException">No row has the rarity.</exception>
    public ItemEquipmentExchangeModel GetByRarity(ItemRarities type) => byItemRarity.TryGet(dataGroups, type, out var row)
        ? row
        : throw new InvalidOperationException($"ItemEquipmentExchange: no row for {type}.");
}
