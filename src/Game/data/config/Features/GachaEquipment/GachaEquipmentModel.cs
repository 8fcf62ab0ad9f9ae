namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>A row of the GachaEquipment table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class GachaEquipmentModel
{
    /// <summary>Which chest the row configures (0 the silver chest, 1 the golden one); stored as its number, as enumerations are.</summary>
    public int chestType;
}
