namespace Game.Data.Config.Features.Xmas;

/// <summary>A row of the XmasExchange table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class XmasExchangeModel
{
    public int id;
}
