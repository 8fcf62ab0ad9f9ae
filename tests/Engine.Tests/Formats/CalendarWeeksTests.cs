/*
 * Contrasts two ways to number Monday-based weeks around New Year. WeekOfYear returns a bare
 * number, while IsoWeek returns the number with the year the week belongs to, which may differ
 * from the date's own year.
 */
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class CalendarWeeksTests
{
    /// <summary>
    /// 30 December 2024 counts on as week 53, although ISO calls it week 1 of 2025. 1 January 2021
    /// is also 53, because that Friday belongs to the last week of 2020.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 30, 53)]
    [InlineData(2024, 12, 31, 53)]
    [InlineData(2025, 1, 1, 1)]
    [InlineData(2021, 1, 1, 53)]
    [InlineData(2021, 1, 4, 1)]
    [InlineData(2026, 6, 15, 25)]
    public void WeeksAreNumberedWithinTheirCalendarYear(int year, int month, int day, int week)
    {
        Assert.Equal(week, CalendarWeeks.WeekOfYear(new DateTime(year, month, day)));
    }

    [Theory]
    [InlineData(2024, 12, 30, 2025, 1)]
    [InlineData(2021, 1, 1, 2020, 53)]
    [InlineData(2021, 1, 4, 2021, 1)]
    public void IsoWeeksCarryTheirOwnYear(int year, int month, int day, int isoYear, int isoWeek)
    {
        Assert.Equal((isoYear, isoWeek), CalendarWeeks.IsoWeek(new DateTime(year, month, day)));
    }

    [Fact]
    public void SundayEndsAMondayWeek()
    {
        var sunday = new DateTime(2026, 6, 14);

        // 14 June 2026 is a Sunday. Monday the 8th shares its week 24, and Monday the 15th starts
        // week 25.
        Assert.Equal(CalendarWeeks.WeekOfYear(sunday.AddDays(-6)), CalendarWeeks.WeekOfYear(sunday));
        Assert.Equal(CalendarWeeks.WeekOfYear(sunday) + 1, CalendarWeeks.WeekOfYear(sunday.AddDays(1)));
    }
}
