using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentUpgrade table: one row per slot.</summary>
public sealed class ItemEquipmentUpgradeCollection : ConfigTable<ItemEquipmentUpgradeModel>
{
    private readonly RowIndex<ItemEquipmentUpgradeModel, EquipmentTypes> byEquipmentType = new(static row => row.equipmentType);

    /// <summary>The first row of the slot.</summary>
    /// <exception cref="InvalidOperationException">No row has the slot.</exception>
    public ItemEquipmentUpgradeModel GetByEquipType(EquipmentTypes type) => byEquipmentType.TryGet(dataGroups, type, out var row)
        ? row
        : throw new InvalidOperationException($"ItemEquipmentUpgrade: no row for {type}.");

    /// <summary>The costs of the first band of the slot that holds <paramref name="level"/>: the table's own records, never to be written.</summary>
    /// <exception cref="InvalidOperationException">The slot has no row, or no band holds the level (past the last band included).</exception>
    public ItemEquipmentUpgradeDetailModel[] GetResToUpgrade(EquipmentTypes type, int level)
    {
        foreach (var band in GetByEquipType(type).levelDetail ?? Array.Empty<ItemEquipmentUpgradeLevelModel>())
            if (LevelBand.Holds(band.level, level)) return band.resRequired ?? Array.Empty<ItemEquipmentUpgradeDetailModel>();
        throw new InvalidOperationException($"ItemEquipmentUpgrade: no band holds {type} level {level}.");
    }
}
