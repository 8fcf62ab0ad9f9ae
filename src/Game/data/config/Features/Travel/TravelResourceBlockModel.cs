namespace Game.Data.Config.Features.Travel;

/// <summary>A row of the TravelResourceBlock table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class TravelResourceBlockModel
{
    public int resId;
}
