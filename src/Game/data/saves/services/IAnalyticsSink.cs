namespace Game.Data.Saves.Services;

/// <summary>Where analytics events go (the tracking service's <c>Send</c>); callers never wait for it.</summary>
public interface IAnalyticsSink
{
    void Send(AnalyticsEvent analyticsEvent);
}
