namespace Game.Core.Time;

/// <summary>A timed callback of a timeline: the moment (linear) or the period (repeat) in seconds.</summary>
public sealed class TimelineEvent
{
    public float seconds;

    public Action? callback;
}
