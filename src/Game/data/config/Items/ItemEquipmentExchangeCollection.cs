namespace Game.Data.Config.Items;

/// <summary>The ItemEquipmentExchange table.</summary>
public sealed class ItemEquipmentExchangeCollection : ConfigTable<ItemEquipmentExchangeModel>
{
}
