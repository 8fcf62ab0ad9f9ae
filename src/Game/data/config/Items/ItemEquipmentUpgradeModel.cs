using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>The upgrade costs of one equipment slot, by bands of slot level.</summary>
public struct ItemEquipmentUpgradeModel
{
    public EquipmentTypes equipmentType;
    public ItemEquipmentUpgradeLevelModel[]? levelDetail;
}
