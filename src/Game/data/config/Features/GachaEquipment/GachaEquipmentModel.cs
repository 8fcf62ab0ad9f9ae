namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>A row of the GachaEquipment table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class GachaEquipmentModel
{
}
