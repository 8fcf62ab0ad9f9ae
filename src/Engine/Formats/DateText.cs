using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Engine.Formats;

/// <summary>Dates written and read in one exact, culture-independent format (e.g. "yyyyMMddHHmmss").</summary>
public static class DateText
{
    /// <summary>The date in the exact format, invariant culture.</summary>
    public static string Format(DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Reads a date that must match the format exactly; no surrounding whitespace.</summary>
    /// <remarks>
    /// Text without a zone gives <see cref="DateTimeKind.Unspecified"/> unless <paramref name="styles"/> says
    /// otherwise (e.g. <see cref="DateTimeStyles.AssumeUniversal"/> | <see cref="DateTimeStyles.AdjustToUniversal"/>).
    /// </remarks>
    public static bool TryParseExact([NotNullWhen(true)] string? text, string format, out DateTime date,
        DateTimeStyles styles = DateTimeStyles.None) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, styles, out date);
}
