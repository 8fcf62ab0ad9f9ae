namespace Game.Core.Time;

/// <summary>A clock whose events each fire once as the elapsed time passes them.</summary>
public interface ILinearTimeline : IStopwatch, IMultiEventTimeline, IDisposable, ISetThreadType
{
}
