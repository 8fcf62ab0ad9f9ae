namespace Game.Core.Time;

/// <summary>Conversions between UTC date-times and Unix seconds that never throw.</summary>
/// <remarks>Stored times come from saves and servers; values outside the calendar's range are clamped to it.</remarks>
public static class UnixTime
{
    public const long SecondsPerDay = 86400;

    /// <summary>0001-01-01 00:00:00 UTC in Unix seconds.</summary>
    public const long MinSeconds = -62135596800;

    /// <summary>9999-12-31 23:59:59 UTC in Unix seconds.</summary>
    public const long MaxSeconds = 253402300799;

    private static readonly long EpochTicks = DateTime.UnixEpoch.Ticks;

    /// <summary>Whole seconds since 1970 (rounded down) of a UTC time.</summary>
    public static long ToSeconds(DateTime utc) => FloorDiv(utc.Ticks - EpochTicks, TimeSpan.TicksPerSecond);

    public static long ToMilliseconds(DateTime utc) => FloorDiv(utc.Ticks - EpochTicks, TimeSpan.TicksPerMillisecond);

    /// <summary>The UTC time of the Unix seconds, clamped to the calendar's range.</summary>
    public static DateTime ToDateTime(long seconds) =>
        new(EpochTicks + Math.Clamp(seconds, MinSeconds, MaxSeconds) * TimeSpan.TicksPerSecond, DateTimeKind.Utc);

    /// <summary>Days since 1970-01-01 of the UTC date the seconds fall on.</summary>
    public static long DayNumber(long seconds) => FloorDiv(seconds, SecondsPerDay);

    /// <summary>00:00:00 UTC of the day the seconds fall on.</summary>
    public static long StartOfDay(long seconds) => DayNumber(seconds) * SecondsPerDay;

    /// <summary>Weekday of the UTC date the seconds fall on (1970-01-01 was a Thursday).</summary>
    public static DayOfWeek WeekdayOf(long seconds) => (DayOfWeek)(int)PositiveMod(DayNumber(seconds) + 4, 7);

    public static long FloorDiv(long value, long divisor)
    {
        long q = value / divisor;
        return (value % divisor != 0 && (value < 0) != (divisor < 0)) ? q - 1 : q;
    }

    public static long PositiveMod(long value, long divisor) => ((value % divisor) + divisor) % divisor;
}
