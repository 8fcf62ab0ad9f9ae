using Engine.Events;
using Engine.Hosting;

namespace Game.Core.Time;

/// <summary>Announces each UTC day, Monday-week and month boundary of the game clock, checked once per frame.</summary>
/// <remarks>
/// It watches the clock instead of sleeping until a computed instant, so a wait that comes out as zero (the
/// last second of a day), a suspended process, a device clock change or a new test offset all still give one
/// announcement per boundary crossed. Setting the clock back announces nothing and waits for the next boundary.
/// </remarks>
internal sealed class BoundaryWatcher : IFrameSystem
{
    public const string NextDayEvent = "NextDayEvent";
    public const string NextWeekEvent = "NextWeekEvent";
    public const string NextMonthEvent = "NextMonthEvent";

    private readonly TimeManagerState state;
    private long dayNumber;
    private long weekNumber;
    private int monthNumber;

    public BoundaryWatcher(TimeManagerState state, long now)
    {
        this.state = state;
        Restart(now);
    }

    public FramePhase Phase => FramePhase.PostUpdate;

    // Before the tweens, after the routines: where the awaited boundary waits used to resume.
    public int Order => -100;

    public void Run()
    {
        long now = TimeManager.GetNow();
        long day = UnixTime.DayNumber(now);
        // PERF: one division and compare on every frame but the first of a day.
        if (day == dayNumber) return;
        if (day < dayNumber)
        {
            Restart(now);
            return;
        }
        dayNumber = day;
        long week = CalendarRules.WeekNumber(now);
        int month = CalendarRules.MonthNumber(now);
        Announce(state.NextDayActions, NextDayEvent);
        if (week > weekNumber)
        {
            weekNumber = week;
            Announce(state.NextWeekActions, NextWeekEvent);
        }
        if (month > monthNumber)
        {
            monthNumber = month;
            Announce(state.NextMonthActions, NextMonthEvent);
        }
    }

    private void Restart(long now)
    {
        dayNumber = UnixTime.DayNumber(now);
        weekNumber = CalendarRules.WeekNumber(now);
        monthNumber = CalendarRules.MonthNumber(now);
    }

    private static void Announce(CallbackList<Action> actions, string eventName)
    {
        if (actions.Count > 0) actions.Invoke(static (action, _) => action(), 0, eventName + " actions");
        EngineContext.Current.Events.Emit(eventName);
    }
}
