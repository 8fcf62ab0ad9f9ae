namespace Game.Core.Time;

/// <summary>A timeline with any number of timed events.</summary>
public interface IMultiEventTimeline
{
    /// <summary>Appends the event unless it is already there; tells whether it did.</summary>
    bool AddEvent(TimelineEvent timelineEvent);

    bool RemoveEvent(TimelineEvent timelineEvent);
}
