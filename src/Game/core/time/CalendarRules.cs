using static Game.Core.Time.UnixTime;

namespace Game.Core.Time;

/// <summary>The calendar rules of the time service over Unix seconds: UTC dates, Monday weeks, no time zones.</summary>
/// <remarks>Pure functions of their arguments; <see cref="TimeManager"/> feeds them the game or online clock.</remarks>
public static class CalendarRules
{
    private const long SecondsPerHour = 3600;

    /// <summary>True when the UTC date of <paramref name="now"/> is later than that of <paramref name="last"/>.</summary>
    public static bool IsNextDay(long now, long last) => DayNumber(now) > DayNumber(last);

    /// <summary>Calendar days from the date of <paramref name="last"/> to that of <paramref name="now"/>; negative when the stored date is later.</summary>
    public static int GetRangeDay(long now, long last) => ClampToInt(DayNumber(now) - DayNumber(last));

    /// <summary>True when <paramref name="last"/> is 0 or lies in an earlier Monday-to-Sunday week than <paramref name="now"/>.</summary>
    /// <remarks>
    /// Weeks are told apart by their ISO week-year as well as their number, so the year-end days that share one
    /// week (31 December 2024 and 1 January 2025) count as the same week, and a date a whole year back never
    /// passes for this week. A stored time later than now (the clock was set back) is no new week.
    /// </remarks>
    public static bool IsNextWeek(long now, long last) => last == 0 || WeekNumber(now) > WeekNumber(last);

    /// <summary>True when the UTC (year, month) of <paramref name="now"/> is later than that of <paramref name="last"/>.</summary>
    public static bool IsNextMonth(long now, long last) => MonthNumber(now) > MonthNumber(last);

    /// <summary>True when <paramref name="hour"/>:00 UTC of today is at or before <paramref name="now"/>.</summary>
    public static bool IsPassHour(long now, int hour) => StartOfDay(now) + hour * SecondsPerHour <= now;

    /// <summary>23:59:59 UTC of today.</summary>
    public static long NextDayTime(long now) => StartOfDay(now) + SecondsPerDay - 1;

    /// <summary>23:59:59 UTC of the last day of the week that starts on <paramref name="firstDay"/> (on that day itself, of the same day).</summary>
    public static long NextWeekTime(long now, DayOfWeek firstDay)
    {
        long k = PositiveMod((int)firstDay - (int)WeekdayOf(now) + 6, 7) + 1;
        return StartOfDay(now) + k * SecondsPerDay - 1;
    }

    /// <summary>00:00:00 UTC of the first of next month.</summary>
    public static long NextMonthTime(long now)
    {
        var date = ToDateTime(now);
        if (date.Year == DateTime.MaxValue.Year && date.Month == 12) return MaxSeconds;
        return ToSeconds(new DateTime(date.Year, date.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1));
    }

    /// <summary>Seconds until the next <paramref name="hour"/>:00 UTC (today's when still ahead, else tomorrow's).</summary>
    public static long SecondsToNextHour(long now, int hour)
    {
        long target = StartOfDay(now) + hour * SecondsPerHour;
        if (target <= now) target += SecondsPerDay;
        return target - now;
    }

    /// <summary>
    /// Start (or last second) of the next day whose weekday is <paramref name="target"/>: today counts unless
    /// <paramref name="isSameDay"/>, which puts the day 1 to 7 days ahead.
    /// </summary>
    public static long TargetDayOfWeek(long now, DayOfWeek target, bool isGetEndDay, bool isSameDay)
    {
        int s = isSameDay ? 1 : 0;
        long d = PositiveMod((int)target - s - (int)WeekdayOf(now), 7);
        return DayEdge(StartOfDay(now) + (d + s) * SecondsPerDay, isGetEndDay);
    }

    /// <summary>Start (or last second) of day <paramref name="target"/> of the current month; a day already past lies in the past.</summary>
    public static long TargetDayOfMonth(long now, int target, bool isGetEndDay) =>
        DayEdge(StartOfDay(now) + ((long)target - ToDateTime(now).Day) * SecondsPerDay, isGetEndDay);

    /// <summary>Start (or last second) of day <paramref name="target"/> of the current year.</summary>
    public static long TargetDayOfYear(long now, int target, bool isGetEndDay) =>
        DayEdge(StartOfDay(now) + ((long)target - ToDateTime(now).DayOfYear) * SecondsPerDay, isGetEndDay);

    /// <summary>Index of the Monday-to-Sunday week the seconds fall in, counted from the week of 1970-01-01.</summary>
    /// <remarks>Ordering these indices is ordering ISO (week-year, week) pairs: both cut time at Mondays.</remarks>
    public static long WeekNumber(long seconds) => FloorDiv(DayNumber(seconds) + 3, 7);

    /// <summary>year × 12 + month of the UTC date the seconds fall on.</summary>
    public static int MonthNumber(long seconds)
    {
        var date = ToDateTime(seconds);
        return date.Year * 12 + date.Month;
    }

    public static int ClampToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static long DayEdge(long dayStart, bool end) => end ? dayStart + SecondsPerDay - 1 : dayStart;
}
