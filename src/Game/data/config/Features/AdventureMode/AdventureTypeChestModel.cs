namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A row of the AdventureTypeChest table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct AdventureTypeChestModel
{
    public int templateId;
}
