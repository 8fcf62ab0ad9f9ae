namespace Game.Data.Config.Items;

/// <summary>A row of the ItemEquipmentSet table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct ItemEquipmentSetModel
{
    public int setId;
}
