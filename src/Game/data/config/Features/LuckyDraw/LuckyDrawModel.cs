namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>A row of the LuckyDraw table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct LuckyDrawModel
{
    public long[]? price;
}
