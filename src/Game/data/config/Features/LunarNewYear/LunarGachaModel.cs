namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A row of the LunarGacha table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct LunarGachaModel
{
    public int id;
}
