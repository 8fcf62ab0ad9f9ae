/*
 * Checks TimeManager's answers about day, week and month boundaries, its remaining times and
 * countdown texts, and the events and actions it raises when a boundary passes. A test sets the
 * fake clock to an instant and then asks TimeManager directly, or steps the host so that
 * announcements can run. TimeManager holds its clock statically, so the constructor installs the
 * fake one before a test reads the time. Instants are written as UTC text and handed over as Unix
 * seconds.
 */
using System.Globalization;
using Engine.Hosting;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

/// <summary>The calendar questions and boundary instants of the game clock, on a fake clock.</summary>
public sealed class CalendarTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeClock clock = new(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public CalendarTests() => TimeManager.Clock = clock;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// AdjustToUniversal keeps the result in UTC; with AssumeUniversal alone, parsing would convert
    /// it to the machine's local time and shift the boundaries.
    /// </summary>
    private static DateTime At(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>
    /// The text "0" does not fit the date format and maps to a stored value of 0, for which the day
    /// and week cases expect a boundary to have passed.
    /// </summary>
    private static long Seconds(string text) => text == "0" ? 0 : UnixTime.ToSeconds(At(text));

    [Theory]
    [InlineData("day", "2025-03-10 00:00:01", "2025-03-10 23:59:59", false)]
    [InlineData("day", "2025-03-09 23:59:59", "2025-03-10 00:00:00", true)]
    [InlineData("day", "0", "2025-03-10 12:00:00", true)]
    [InlineData("day", "2025-03-11 08:00:00", "2025-03-10 12:00:00", false)]
    [InlineData("day", "2024-12-31 23:59:59", "2025-01-01 00:00:00", true)]
    [InlineData("week", "2025-03-09 23:59:59", "2025-03-10 00:00:00", true)]  // Sunday, then Monday
    [InlineData("week", "2025-03-10 00:00:00", "2025-03-16 23:59:59", false)] // Monday to Sunday of one week
    [InlineData("week", "2024-12-29 12:00:00", "2024-12-30 12:00:00", true)]  // the week that straddles the year starts
    [InlineData("week", "2024-12-31 12:00:00", "2025-01-01 12:00:00", false)] // week 53 and week 1, yet one week
    [InlineData("week", "2020-12-31 12:00:00", "2021-01-01 12:00:00", false)]
    [InlineData("week", "2021-01-03 12:00:00", "2021-01-04 12:00:00", true)]
    [InlineData("week", "2025-03-12 12:00:00", "2026-03-12 12:00:00", true)]  // a year apart, same week number
    [InlineData("week", "0", "2025-03-10 12:00:00", true)]
    [InlineData("week", "2025-03-17 12:00:00", "2025-03-10 12:00:00", false)] // the clock was set back
    [InlineData("month", "2025-01-31 12:00:00", "2025-03-01 00:00:00", true)]
    [InlineData("month", "2025-03-15 12:00:00", "2025-03-31 23:59:59", false)]
    [InlineData("month", "2024-12-31 23:59:59", "2025-01-01 00:00:00", true)]
    [InlineData("month", "2025-04-02 12:00:00", "2025-03-31 12:00:00", false)]
    public void BoundariesFollowUtcDatesAndMondayWeeks(string rule, string stored, string now, bool expected)
    {
        clock.Set(At(now));
        long last = Seconds(stored);

        // Weeks compare by the Monday they start on: 2024-12-31 and 2025-01-01 both lead back to
        // 30 December, so no boundary lies between them, while 2025-03-12 and 2026-03-12 lead to
        // 10 March 2025 and 9 March 2026. A stored moment later than now gives false under all
        // three rules, so a mere difference in date is not enough.
        bool actual = rule switch
        {
            "day" => TimeManager.IsNextDay(last),
            "week" => TimeManager.IsNextWeek(last),
            _ => TimeManager.IsNextMonth(last),
        };

        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("2024-12-31 23:00:00", "2025-01-02 00:30:00", 2)]
    [InlineData("2025-03-10 23:59:59", "2025-03-10 00:00:00", 0)]
    [InlineData("2025-03-12 00:00:00", "2025-03-10 23:00:00", -2)]
    public void RangeDayCountsCalendarDaysAcrossYearEnds(string stored, string now, int expected)
    {
        clock.Set(At(now));

        // Dates are counted, not spans of 24 hours: 23:00 on 31 December to 00:30 on 2 January is
        // 25.5 hours but gives 2. A stored date ahead of the clock gives a negative count.
        Assert.Equal(expected, TimeManager.GetRangeDay(Seconds(stored)));
    }

    [Theory]
    [InlineData("2025-03-16 12:00:00", "week", 12 * 3600 - 1)]    // Sunday noon
    [InlineData("2025-03-10 00:00:00", "week", 7 * 86400 - 1)]    // Monday midnight
    [InlineData("2025-01-31 23:00:00", "month", 3600)]
    [InlineData("2024-12-31 23:30:00", "month", 1800)]
    [InlineData("2025-03-10 23:59:59", "day", 0)]
    [InlineData("2025-03-10 00:00:00", "day", 86399)]
    public void RemainingTimeRunsToTheBoundary(string now, string period, int expected)
    {
        clock.Set(At(now));

        // Day and week run to the last second of the period, month to the first second of the next
        // one. At 23:59:59 the day figure is therefore already 0, and Sunday noon gives 43199,
        // whereas 23:00 on the last of January gives a full 3600.
        int remaining = period switch
        {
            "day" => TimeManager.GetRemainingTimeToNextDay(),
            "week" => TimeManager.GetRemainingTimeToNextWeek(),
            _ => TimeManager.GetRemainingTimeToNextMonth(),
        };

        Assert.Equal(expected, remaining);
    }

    [Theory]
    [InlineData(86400, "01d 00h 00m")]
    [InlineData(93784, "01d 02h 03m")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(59, "00:59")]
    [InlineData(-65, "01:05")]
    [InlineData(long.MinValue, "10675199d 02h 48m")]
    public void CountdownTextsHaveThreeShapes(long seconds, string expected)
    {
        var pinned = CultureInfo.CurrentCulture;
        // A culture with its own calendar and number conventions shows that the text does not
        // depend on the current one. The finally block restores the old culture so that it cannot
        // leak into other tests.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
        try
        {
            // 93784 is 86400 + 7200 + 180 + 4, and the day shape drops the 4 seconds. The sign is
            // dropped too, so -65 reads as 01:05. The smallest long has no positive counterpart,
            // and its expected text is the length of TimeSpan.MaxValue.
            Assert.Equal(expected, TimeManager.GetRemainingTimeToString(seconds));
        }
        finally
        {
            CultureInfo.CurrentCulture = pinned;
        }
    }

    [Fact]
    public void TheTestOffsetMovesTheGameClockOnlyWhileAllowed()
    {
        TimeManager.IsTestOffsetAllowed = true;
        long before = TimeManager.GetNow();
        // One second before noon lies on the same day, so IsNextDay can turn true below only
        // through the one-day offset.
        long storedMomentAgo = before - 1;
        long beforeMs = TimeManager.GetMillisecondsNow();

        TimeManager.TestOffsetSource = new MemoryTestOffsetSource { BonusTimeCheat = 86400 };
        TimeManager.LoadBonusTime();

        Assert.Equal(before + 86400, TimeManager.GetNow());
        Assert.Equal(beforeMs + 86_400_000, TimeManager.GetMillisecondsNow());
        Assert.True(TimeManager.IsNextDay(storedMomentAgo));

        // The loaded offset is not reset here; withdrawing the permission is enough to bring the
        // clock back.
        TimeManager.IsTestOffsetAllowed = false;

        Assert.Equal(before, TimeManager.GetNow());
        Assert.False(TimeManager.IsNextDay(storedMomentAgo));
    }

    [Theory]
    [InlineData(false, false, "2025-03-12 00:00:00")] // today is Wednesday: today counts
    [InlineData(false, true, "2025-03-12 23:59:59")]
    [InlineData(true, false, "2025-03-19 00:00:00")]  // today does not count: next Wednesday
    public void TargetWeekdayOnTheOnlineClock(bool isSameDay, bool isGetEndDay, string expected)
    {
        clock.Set(At("2025-03-12 15:00:00"));

        // A midnight that has already gone by still counts as today's: at 15:00 on Wednesday the
        // first case returns 00:00:00 of that same day. isGetEndDay moves the result to 23:59:59
        // of the target day.
        Assert.Equal(Seconds(expected), TimeManager.GetOnlineTimeToTargetDayOfWeek(DayOfWeek.Wednesday, isGetEndDay, isSameDay));
    }

    [Fact]
    public void EachBoundaryIsAnnouncedOnceEvenFromTheLastSecondOfADay()
    {
        var heard = new List<string>();
        foreach (var name in new[] { "NextDayEvent", "NextWeekEvent", "NextMonthEvent" })
            host.Context.Events.Subscribe(name, () => heard.Add(name));
        int dayActions = 0;
        Action onDay = () => dayActions++;
        TimeManager.RegEventNextDay(onDay);
        // The same delegate registered twice must run once per boundary, which the count of 1
        // below confirms. It sits in a variable so that both calls pass the same object.
        TimeManager.RegEventNextDay(onDay);

        // The last second of a day: the wait to the boundary comes out as zero.
        clock.Set(At("2024-12-31 23:59:59"));
        TimeManager.Init();
        // A second Init must not add a second set of announcements; otherwise the names below
        // would be heard twice.
        TimeManager.Init();
        host.Step(3);
        Assert.Empty(heard);

        clock.JumpToNextDay(); // Wednesday 1 January
        host.Step(3);
        // No week event is due, because the week of 1 January began on Monday 30 December.
        Assert.Equal(new[] { "NextDayEvent", "NextMonthEvent" }, heard);
        Assert.Equal(1, dayActions);

        heard.Clear();
        // Four midnights are skipped at once, yet the next step announces a single day. The jump
        // to Monday adds one more day and the week, which makes three day actions in total.
        clock.Set(At("2025-01-05 23:59:59"));
        host.Step();
        clock.JumpToNextDay(); // Monday 6 January
        host.Step();
        Assert.Equal(new[] { "NextDayEvent", "NextDayEvent", "NextWeekEvent" }, heard);
        Assert.Equal(3, dayActions);

        heard.Clear();
        clock.Set(At("2025-01-04 12:00:00")); // set back: nothing to announce
        host.Step();
        Assert.Empty(heard);
    }

    [Fact]
    public void AMonthStartedOnTheSecondWaitsForTheFirstOfTheNextMonth()
    {
        int months = 0;
        // Despite the name, this action runs on month turns: weeks begin on 3, 10, 17, 24 and 31
        // March in the loop below without a call.
        TimeManager.RegEventMonthWeek(() => months++);
        clock.Set(At("2025-03-02 10:00:00"));
        TimeManager.Init();

        // 29 days from 2 March end on 31 March, the last day before the boundary.
        for (int day = 0; day < 29; day++)
        {
            clock.AdvanceSeconds(86400);
            host.Step();
        }
        Assert.Equal(0, months);

        clock.JumpToNextMonth();
        host.Step(5);
        Assert.Equal(1, months);
    }
}
