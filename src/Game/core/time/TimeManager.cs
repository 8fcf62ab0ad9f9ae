using Engine.Hosting;
using Engine.Logging;

namespace Game.Core.Time;

/// <summary>
/// The game's single source of calendar time: the game clock (device UTC in whole seconds plus the test offset),
/// the online clock (the last synced server time plus the real time elapsed since), the calendar questions
/// features ask, and the day, week and month boundary announcements.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>All times are Unix seconds (64-bit) on UTC dates; weeks start on Monday; the device's time zone plays no part.</item>
/// <item>Daily and weekly resets use the game clock; event windows and expiries use <see cref="GetOnlineNow"/>.</item>
/// <item>Main thread only. The state belongs to the running host, so each test host starts fresh.</item>
/// </list>
/// </remarks>
public static class TimeManager
{
    private const long MaxOffsetSeconds = 100L * 366 * UnixTime.SecondsPerDay;

    private static TimeManagerState State => TimeManagerState.Current;

    /// <summary>First day of the week of every week rule.</summary>
    public static DayOfWeek DAY_OF_WEEK => DayOfWeek.Monday;

    /// <summary>The calendar clock read by the game clock; tests put a <see cref="FakeClock"/> here.</summary>
    public static IClock Clock
    {
        get => State.Clock;
        set => State.Clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// The one switch in front of the test offset: while off, <see cref="BonusTimeNow"/> is kept but not added to
    /// the game clock. On in debug builds, off in release builds until the test-device check turns it on.
    /// </summary>
    public static bool IsTestOffsetAllowed
    {
        get => State.IsTestOffsetAllowed;
        set => State.IsTestOffsetAllowed = value;
    }

    /// <summary>Test offset in seconds for the game clock (the settings' "BonusTimeCheat"); 0 unless a tester set one.</summary>
    public static long BonusTimeNow
    {
        get => State.BonusTimeNow;
        set
        {
            long clamped = Math.Clamp(value, -MaxOffsetSeconds, MaxOffsetSeconds);
            if (clamped != value) Debug.LogWarning($"The test clock offset {value} s is out of range; {clamped} s is used.");
            if (clamped != 0 && !State.IsTestOffsetAllowed)
                Debug.LogWarning("A test clock offset is set but test offsets are not allowed on this build; the game clock ignores it.");
            State.BonusTimeNow = clamped;
        }
    }

    /// <summary>Where the stored test offset is read from by <see cref="LoadBonusTime"/>.</summary>
    public static ITestOffsetSource TestOffsetSource
    {
        get => State.TestOffsetSource;
        set => State.TestOffsetSource = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Copies the stored test offset into <see cref="BonusTimeNow"/> (the start-up step "Time bonus").</summary>
    public static void LoadBonusTime() => BonusTimeNow = State.TestOffsetSource.ReadBonusTimeCheat();

    /// <summary>The time read at the last successful sync (UTC); the device time until then.</summary>
    public static DateTime OnlineTime => State.OnlineTime;

    /// <summary>Game-clock reading taken right after the last sync; 0 before any.</summary>
    public static long StartOnlineLocalTime => State.StartOnlineLocalTime;

    /// <summary><see cref="OnlineTime"/> in Unix seconds; 0 before any sync.</summary>
    public static long StartOnlineTime => State.StartOnlineTime;

    /// <summary>Result of the latest fetch: null while none has finished or one runs, true when it set the online clock.</summary>
    public static bool? IsOnline => State.IsOnline;

    // Game clock.

    /// <summary>Device UTC now in whole seconds plus the allowed test offset.</summary>
    public static long GetNow() => UnixTime.ToSeconds(State.Clock.UtcNow) + EffectiveOffset();

    public static long GetMillisecondsNow() => UnixTime.ToMilliseconds(State.Clock.UtcNow) + EffectiveOffset() * 1000;

    /// <summary>The instant of the Unix seconds with offset zero.</summary>
    public static DateTimeOffset GetTimeFromUnix(long unixTimeSeconds) => new(UnixTime.ToDateTime(unixTimeSeconds));

    // Online clock.

    /// <summary>
    /// The server time of the last sync plus the engine's real (monotonic) time since; the game clock before any sync.
    /// </summary>
    /// <remarks>Changing the device clock or the test offset after a sync does not move it.</remarks>
    public static long GetOnlineNow()
    {
        var s = State;
        return s.HasOnlineSync ? s.StartOnlineTime + OnlineTimeFetch.ElapsedSeconds(s.StartOnlineRealtime) : GetNow();
    }

    /// <summary>Fetches the online time (see <see cref="OnlineTimeSettings"/> for the sources); awaited on the main thread.</summary>
    /// <remarks>
    /// <paramref name="onSuccess"/> means the online clock was just set from a web reply (or from the local clock when
    /// no source is configured); <paramref name="onFailed"/> means the web path failed, and is called before the
    /// daytime fallback, so read <see cref="IsOnline"/> afterwards. The task never faults.
    /// </remarks>
    public static Task GetOnlineTime(Action? onSuccess = null, Action? onFailed = null) => OnlineTimeFetch.Run(onSuccess, onFailed);

    // Calendar questions on the game clock.

    public static bool IsNextDay(long lastTimeChecking) => CalendarRules.IsNextDay(GetNow(), lastTimeChecking);

    public static int GetRangeDay(long lastTimeChecking) => CalendarRules.GetRangeDay(GetNow(), lastTimeChecking);

    /// <inheritdoc cref="CalendarRules.IsNextWeek"/>
    public static bool IsNextWeek(long lastTimeChecking) => CalendarRules.IsNextWeek(GetNow(), lastTimeChecking);

    public static bool IsNextMonth(long lastTimeChecking) => CalendarRules.IsNextMonth(GetNow(), lastTimeChecking);

    public static bool IsPassHour(int hour) => CalendarRules.IsPassHour(GetNow(), hour);

    // Boundary instants and remaining times on the game clock.

    /// <summary>23:59:59 UTC of today.</summary>
    public static long GetNextDayTime() => CalendarRules.NextDayTime(GetNow());

    /// <summary>23:59:59 UTC of this week's Sunday.</summary>
    public static long GetNextWeekTime() => CalendarRules.NextWeekTime(GetNow(), DAY_OF_WEEK);

    /// <summary>00:00:00 UTC of the first of next month.</summary>
    public static long GetNextMonthTime() => CalendarRules.NextMonthTime(GetNow());

    /// <summary>Seconds until the next <paramref name="hour"/>:00 UTC.</summary>
    public static long GetNextHour(int hour) => CalendarRules.SecondsToNextHour(GetNow(), hour);

    public static int GetRemainingTimeToNextDay() => Remaining(GetNextDayTime());

    public static int GetRemainingTimeToNextWeek() => Remaining(GetNextWeekTime());

    public static int GetRemainingTimeToNextMonth() => Remaining(GetNextMonthTime());

    public static long GetTotalSecondRemain(long timeSave) => timeSave - GetNow();

    /// <inheritdoc cref="CountdownText.Format"/>
    public static string GetRemainingTimeToString(long seconds) => CountdownText.Format(seconds);

    // Online-clock calendar.

    public static DayOfWeek GetOnlineDayOfWeek() => UnixTime.WeekdayOf(GetOnlineNow());

    public static int GetOnlineDayOfMonth() => UnixTime.ToDateTime(GetOnlineNow()).Day;

    public static int GetOnlineDayOfYear() => UnixTime.ToDateTime(GetOnlineNow()).DayOfYear;

    /// <inheritdoc cref="CalendarRules.TargetDayOfWeek"/>
    public static long GetOnlineTimeToTargetDayOfWeek(DayOfWeek target, bool isGetEndDay, bool isSameDay) =>
        CalendarRules.TargetDayOfWeek(GetOnlineNow(), target, isGetEndDay, isSameDay);

    public static long GetOnlineTimeToTargetDayOfMonth(int target, bool isGetEndDay) =>
        CalendarRules.TargetDayOfMonth(GetOnlineNow(), target, isGetEndDay);

    public static long GetOnlineTimeToTargetDayOfYear(int target, bool isGetEndDay) =>
        CalendarRules.TargetDayOfYear(GetOnlineNow(), target, isGetEndDay);

    // Boundary announcements.

    /// <summary>
    /// Starts announcing day, week and month boundaries: the registered actions run, then "NextDayEvent",
    /// "NextWeekEvent" or "NextMonthEvent" is emitted. Called once at start-up; later calls change nothing.
    /// </summary>
    public static void Init()
    {
        var s = State;
        if (s.Watcher != null) return;
        s.Watcher = new BoundaryWatcher(s, GetNow());
        EngineContext.Current.Systems.Add(s.Watcher);
    }

    /// <summary>Runs <paramref name="action"/> at each day boundary; registering it again moves it to the end, never doubles it.</summary>
    public static void RegEventNextDay(Action action) => State.NextDayActions.Add(action);

    public static void RegEventNextWeek(Action action) => State.NextWeekActions.Add(action);

    /// <summary>Runs <paramref name="action"/> at each month boundary (the name is kept as the features call it).</summary>
    public static void RegEventMonthWeek(Action action) => State.NextMonthActions.Add(action);

    private static long EffectiveOffset()
    {
        var s = State;
        return s.IsTestOffsetAllowed ? s.BonusTimeNow : 0;
    }

    private static int Remaining(long until) => CalendarRules.ClampToInt(until - GetNow());
}
