using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>A row of the ItemEquipmentUpgrade table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct ItemEquipmentUpgradeModel
{
    public EquipmentTypes equipmentType;
}
