namespace Game.Data.Config.Features.SevenDayLogin;

/// <summary>A row of the SevenDayLogin table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct SevenDayLoginModel
{
    public int liveTimes;
}
