namespace Game.Core.Time;

/// <summary>A timeline with one repeating event.</summary>
public interface IRepeatEventTimeline
{
    void SetEvent(TimelineEvent? timelineEvent);
}
