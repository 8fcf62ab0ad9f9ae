namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The chances a gacha's groups are shown with: each group's share of the rate sum in percent, rounded to two
/// decimals (ties to even), the common group taking what is left so that the shown numbers add up to 100.
/// </summary>
public static class SeasonalRates
{
    public static (decimal Limited, decimal Secret, decimal Common) Split(double limited, double secret, double common)
    {
        double total = limited + secret + common;
        if (total <= 0) return (0, 0, 0);
        decimal l = Share(limited, total), s = Share(secret, total);
        return (l, s, 100m - l - s);
    }

    private static decimal Share(double part, double total) => Math.Round((decimal)(part / total * 100), 2, MidpointRounding.ToEven);

    /// <summary>A shown rate: the number in the player's format and "%".</summary>
    public static string Text(decimal rate) => rate.ToString(System.Globalization.CultureInfo.CurrentCulture) + "%";
}
