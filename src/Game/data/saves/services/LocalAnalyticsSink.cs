namespace Game.Data.Saves.Services;

/// <summary>Analytics kept on this device only: the latest events, oldest dropped first.</summary>
/// <remarks>Tests read <see cref="Events"/>; a long session keeps at most <see cref="Capacity"/> events.</remarks>
public sealed class LocalAnalyticsSink : IAnalyticsSink
{
    public const int Capacity = 512;

    private readonly Queue<AnalyticsEvent> events = new();

    /// <summary>The kept events, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public void Send(AnalyticsEvent analyticsEvent)
    {
        ArgumentNullException.ThrowIfNull(analyticsEvent);
        if (events.Count == Capacity) events.Dequeue();
        events.Enqueue(analyticsEvent);
    }
}
