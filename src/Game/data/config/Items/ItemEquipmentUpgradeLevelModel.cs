namespace Game.Data.Config.Items;

/// <summary>A band of slot levels ([first, last], both included) and what each upgrade in it costs.</summary>
public struct ItemEquipmentUpgradeLevelModel
{
    public int[]? level;
    public ItemEquipmentUpgradeDetailModel[]? resRequired;
}
