using System.Globalization;

namespace Game.Core.Util;

/// <summary>The short amount text of currency labels: grouped digits up to 9,999, then K, M and B.</summary>
internal static class MoneyText
{
    public static string Convert(long money, CultureInfo culture)
    {
        // Negative amounts are always shown in full.
        if (money <= 9_999) return money.ToString("n0", culture);
        if (money < 100_000) return Short(money, 1_000m, 2, "K", culture);
        if (money < 1_000_000) return Short(money, 1_000m, 1, "K", culture);
        if (money < 100_000_000) return Short(money, 1_000_000m, 2, "M", culture);
        if (money < 1_000_000_000) return Short(money, 1_000_000m, 1, "M", culture);
        if (money < 100_000_000_000) return Short(money, 1_000_000_000m, 2, "B", culture);
        return Short(money, 1_000_000_000m, 1, "B", culture);
    }

    // Decimal keeps the quotient exact, so a half (12.345K) really rounds away from zero; a double
    // quotient can land just below the half and round down.
    private static string Short(long money, decimal divisor, int decimals, string suffix, CultureInfo culture)
    {
        decimal quotient = Math.Round(money / divisor, decimals, MidpointRounding.AwayFromZero);
        return quotient.ToString(decimals == 2 ? "0.##" : "0.#", culture) + suffix;
    }
}
