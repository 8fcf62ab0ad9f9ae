namespace Game.Data.Config.Features.Booster;

/// <summary>A row of the BoosterData table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct BoosterDataModel
{
    public int id;
}
