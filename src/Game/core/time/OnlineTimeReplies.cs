using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Core.Time;

/// <summary>Reads the time out of a web reply's "date" header and out of a daytime-protocol answer.</summary>
/// <remarks>Both parse in the invariant culture (English day and month names, Western digits) whatever the player's culture.</remarks>
public static partial class OnlineTimeReplies
{
    private const string HttpDatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>The UTC time of a header such as "Sun, 27 Dec 2026 10:00:00 GMT".</summary>
    public static bool TryParseHttpDate(string? header, out DateTime utc) =>
        DateTime.TryParseExact(header?.Trim(), HttpDatePattern, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);

    /// <summary>
    /// The UTC time of a daytime answer of the form "[line break]60000 25-01-02 03:04:05 00 0 0 50.0 UTC(NIST) *":
    /// a day number, then two-digit year, month and day and the time. Two-digit years are 2000 to 2099.
    /// </summary>
    public static bool TryParseDaytime(string? text, out DateTime utc)
    {
        utc = default;
        if (text == null) return false;
        var match = DaytimeLine().Match(text);
        if (!match.Success) return false;
        int Part(string name) => int.Parse(match.Groups[name].Value, NumberStyles.None, CultureInfo.InvariantCulture);
        int year = 2000 + Part("yy"), month = Part("MM"), day = Part("dd");
        int hour = Part("HH"), minute = Part("mm"), second = Part("ss");
        if (month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month) || hour > 23 || minute > 59 || second > 59) return false;
        utc = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        return true;
    }

    [GeneratedRegex(@"^\s*[0-9]{5} (?<yy>[0-9]{2})-(?<MM>[0-9]{2})-(?<dd>[0-9]{2}) (?<HH>[0-9]{2}):(?<mm>[0-9]{2}):(?<ss>[0-9]{2})", RegexOptions.CultureInvariant)]
    private static partial Regex DaytimeLine();
}
