using System.Globalization;
using Engine.Logging;

namespace Game.Core.Util;

/// <summary>Countdown texts and the date texts of config and backend rows.</summary>
/// <remarks>Dates are always read in the invariant culture: a device set to another culture must read the same date.</remarks>
internal static class TimeText
{
    private const string CompactDateFormat = "yyyyMMddHHmmss";

    /// <summary>"HH:mm:ss" with as many hour digits as needed (100:00:00); a negative time shows as 00:00:00.</summary>
    public static string FormatTime(long seconds)
    {
        if (seconds < 0) seconds = 0;
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");
    }

    /// <summary>"mm:ss" below one hour, else hours, minutes and seconds as <see cref="FormatTime"/> writes them.</summary>
    public static string GetRemainingTimeToString(float seconds)
    {
        long whole = float.IsNaN(seconds) || seconds <= 0f ? 0 : (long)Math.Min(Math.Floor((double)seconds), long.MaxValue / 2);
        if (whole >= 3600) return FormatTime(whole);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    public static bool TryConvertStringTime(string? time, out DateTime value)
    {
        value = default;
        if (time == null || time.Length < CompactDateFormat.Length) return false;
        return DateTime.TryParseExact(time.AsSpan(0, CompactDateFormat.Length), CompactDateFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
    }

    public static DateTime ConvertStringTime(string? time)
    {
        if (TryConvertStringTime(time, out var value)) return value;
        Debug.LogError($"Time \"{time}\" is not a date of the form {CompactDateFormat}; the earliest date is used instead.");
        return default;
    }

    public static bool TryConvertToDateTime(string? value, out DateTime result) =>
        DateTime.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out result);

    public static DateTime ConvertToDateTime(string? value)
    {
        if (TryConvertToDateTime(value, out var result)) return result;
        Debug.LogError($"\"{value}\" is not a date; the earliest date is used instead.");
        return default;
    }
}
