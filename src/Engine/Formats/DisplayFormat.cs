using System.Globalization;

namespace Engine.Formats;

/// <summary>Numbers and prices as the player reads them, in a display culture (en-US unless given).</summary>
/// <remarks>
/// Only for text that is shown. Never parse what these return, and never store it: the grouping
/// and currency symbols change with the culture.
/// </remarks>
public static class DisplayFormat
{
    /// <summary>The display culture used when none is given.</summary>
    public static CultureInfo DefaultCulture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The number with digit grouping and no decimals (format "n0"): 1234 is "1,234" in en-US.</summary>
    /// <remarks>Fractions are rounded by the runtime's formatter, halves to the even digit (2.5 shows as "2").</remarks>
    public static string Number0(double value, CultureInfo? culture = null) =>
        value.ToString("n0", culture ?? DefaultCulture);

    /// <inheritdoc cref="Number0(double, CultureInfo?)"/>
    public static string Number0(long value, CultureInfo? culture = null) =>
        value.ToString("n0", culture ?? DefaultCulture);

    /// <summary>A price in the culture's currency form (format "{0:C}"): 1.99 is "$1.99" in en-US.</summary>
    public static string Currency(decimal amount, CultureInfo? culture = null) =>
        string.Format(culture ?? DefaultCulture, "{0:C}", amount);

    /// <inheritdoc cref="Currency(decimal, CultureInfo?)"/>
    public static string Currency(double amount, CultureInfo? culture = null) =>
        string.Format(culture ?? DefaultCulture, "{0:C}", amount);

    /// <summary>Any composite format in the display culture, e.g. "{0:0.##}K".</summary>
    public static string Format(string format, object? arg, CultureInfo? culture = null) =>
        string.Format(culture ?? DefaultCulture, format, arg);
}
