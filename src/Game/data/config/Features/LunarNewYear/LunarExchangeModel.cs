namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A row of the LunarExchange table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class LunarExchangeModel
{
    public int id;
}
