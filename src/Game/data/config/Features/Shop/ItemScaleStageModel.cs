namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the ItemScaleStage table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct ItemScaleStageModel
{
    public int id;
}
