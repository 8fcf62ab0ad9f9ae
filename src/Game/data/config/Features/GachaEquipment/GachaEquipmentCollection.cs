namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>The GachaEquipment table.</summary>
public sealed class GachaEquipmentCollection : ConfigTable<GachaEquipmentModel>
{
}
