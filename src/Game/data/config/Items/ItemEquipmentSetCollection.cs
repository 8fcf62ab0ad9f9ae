namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentSet table.</summary>
public sealed class ItemEquipmentSetCollection : ConfigTable<ItemEquipmentSetModel>
{
}
