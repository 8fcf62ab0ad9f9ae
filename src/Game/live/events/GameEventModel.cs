namespace Game.Live.Events;

/// <summary>One document of "Events": whether the event is switched on, its window, the run it is in and the run's parameters.</summary>
public sealed class GameEventModel
{
    public bool IsOpen;
    public bool IsEnable;

    /// <summary>The event's <see cref="GameEvents"/> name, equal to the document's own name.</summary>
    public string EventName = "";

    /// <summary>Identity of the current run; a feature that sees another id wipes its event progress.</summary>
    public string EventId = "";

    public GameEventTypes EventType;
    public DayOfWeek WeekStartDay;

    /// <summary>A weekly window closes when this day begins (00:00 UTC); equal to the start day means a full week.</summary>
    public DayOfWeek WeekEndDay;

    public int MonthStartDay;
    public int MonthEndDay;
    public int YearStartDay;
    public int YearEndDay;
    public EventTimestamp? StartTime;
    public EventTimestamp? EndTime;

    /// <summary>Parameters of the run, in the format of its event (<see cref="EventCustomValueFormat"/>).</summary>
    public string EventCustomValues = "";

    /// <summary><see cref="StartTime"/> in whole Unix seconds; the epoch when unset.</summary>
    public long StartSeconds => StartTime?.UnixSeconds ?? 0;

    /// <summary><see cref="EndTime"/> in whole Unix seconds; the epoch when unset.</summary>
    public long EndSeconds => EndTime?.UnixSeconds ?? 0;
}
