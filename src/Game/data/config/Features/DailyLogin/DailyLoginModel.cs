namespace Game.Data.Config.Features.DailyLogin;

/// <summary>A row of the DailyLogin table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct DailyLoginModel
{
    public int numberDay;
}
