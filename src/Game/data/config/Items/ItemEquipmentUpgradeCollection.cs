namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentUpgrade table.</summary>
public sealed class ItemEquipmentUpgradeCollection : ConfigTable<ItemEquipmentUpgradeModel>
{
}
