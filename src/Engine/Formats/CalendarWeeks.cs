using System.Globalization;

namespace Engine.Formats;

/// <summary>Week numbers of dates, counted with the first-four-day-week rule.</summary>
public static class CalendarWeeks
{
    private static readonly Calendar calendar = CultureInfo.InvariantCulture.Calendar;

    /// <summary>
    /// The week of the date's own calendar year: week 1 is the first week with at least four days
    /// in the year, weeks start on <paramref name="firstDay"/> (Monday unless given).
    /// </summary>
    /// <remarks>
    /// Unlike ISO 8601 the number never leaves the calendar year: 30 and 31 December 2024 are week 53
    /// and 1 January 2025 is week 1, while 1 January 2021 is week 53. Two dates a whole number of years
    /// apart can share a number; compare <see cref="IsoWeek"/> keys when the year matters.
    /// </remarks>
    public static int WeekOfYear(DateTime date, DayOfWeek firstDay = DayOfWeek.Monday) =>
        calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, firstDay);

    /// <summary>The ISO 8601 week-numbering year and week of the date (Monday weeks).</summary>
    /// <remarks>30 December 2024 is (2025, 1); 1 January 2021 is (2020, 53). Equal keys mean the same week.</remarks>
    public static (int Year, int Week) IsoWeek(DateTime date) => (ISOWeek.GetYear(date), ISOWeek.GetWeekOfYear(date));
}
