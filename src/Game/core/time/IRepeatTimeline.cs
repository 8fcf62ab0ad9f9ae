namespace Game.Core.Time;

/// <summary>A clock whose one event fires every period.</summary>
public interface IRepeatTimeline : IStopwatch, IRepeatEventTimeline, IDisposable, ISetThreadType
{
}
