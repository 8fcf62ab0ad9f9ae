namespace Game.Live.Events;

/// <summary>How an event's window is given: between two timestamps, or between two weekdays of every week.</summary>
/// <remarks>Only <see cref="Custom"/> and <see cref="WeekLoop"/> are evaluated; the other two are never open.</remarks>
public enum GameEventTypes
{
    Custom = 0,
    WeekLoop = 1,
    MonthLoop = 2,
    YearLoop = 3,
}
