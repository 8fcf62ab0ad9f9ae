using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Engine.Formats;

/// <summary>Culture-independent number text and case rules, for data, keys and anything stored or compared.</summary>
/// <remarks>
/// Tables, saves, asset names and localization keys must read and build the same on every device;
/// the player's culture only ever applies to what is shown (see <see cref="DisplayFormat"/>).
/// </remarks>
public static class InvariantText
{
    public static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>The shortest text that reads back as the same float ("0.1" for 0.1f, "1E+09" for 1e9f).</summary>
    public static string Format(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The shortest text that reads back as the same double.</summary>
    public static string Format(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Format(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a float with "." as the decimal point; exponents allowed, no group separators.</summary>
    public static bool TryParseFloat([NotNullWhen(true)] string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool TryParseDouble([NotNullWhen(true)] string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads a whole number with an optional sign; no decimals, no group separators.</summary>
    public static bool TryParseInt([NotNullWhen(true)] string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryParseLong([NotNullWhen(true)] string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Lower case by the invariant rules (no Turkish dotless i surprises).</summary>
    public static string ToLower(string text) => text.ToLowerInvariant();

    /// <summary>Upper case by the invariant rules.</summary>
    public static string ToUpper(string text) => text.ToUpperInvariant();

    public static char ToLower(char c) => char.ToLowerInvariant(c);

    public static char ToUpper(char c) => char.ToUpperInvariant(c);

    /// <summary>True when both texts are equal ignoring case by the invariant rules.</summary>
    public static bool EqualsIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
