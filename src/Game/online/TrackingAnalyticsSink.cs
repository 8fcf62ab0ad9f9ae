using Game.Data.Saves.Services;

namespace Game.Online;

/// <summary>Hands the analytics of the save modules and the reward grant to the tracking service.</summary>
public sealed class TrackingAnalyticsSink : IAnalyticsSink
{
    public void Send(AnalyticsEvent analyticsEvent)
    {
        ArgumentNullException.ThrowIfNull(analyticsEvent);
        TrackingService.Send(analyticsEvent.Name, analyticsEvent.Fields);
    }
}
