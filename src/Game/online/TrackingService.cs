using Engine.Logging;

namespace Game.Online;

/// <summary>
/// The analytics facade, with two outlets: analytics events with typed parameters (to the log and, in batches, to the
/// server's analytics intake) and attribution events with texts (to the local attribution outlet).
/// </summary>
/// <remarks>Nothing is sent before <see cref="IsInitCloud"/> and nothing waits for it; the memory keeps every event whatever the cloud state.</remarks>
public static class TrackingService
{
    /// <summary>How many events are kept; the oldest go first.</summary>
    public const int Capacity = 512;

    public const string PropertyLinePrefix = "SET PROPERTY: ";
    public const string PropertyLineSeparator = "|-----------|";

    /// <summary>Set by the boot once the cloud suite reported its dependencies available; never set back.</summary>
    public static bool IsInitCloud
    {
        get => OnlineState.Current.TrackingReady;
        set => OnlineState.Current.TrackingReady = value;
    }

    /// <summary>The kept events of both outlets, oldest first.</summary>
    public static IReadOnlyList<TrackingEvent> Events => OnlineState.Current.TrackedEvents;

    /// <summary>Sends the analytics event <paramref name="eventName"/>; null fields send the bare name. The caller never waits.</summary>
    public static void Send(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        OrderedDictionary<string, object> kept;
        try
        {
            kept = AnalyticsParameters.Build(parameters);
        }
        catch (Exception e)
        {
            LogFailure(eventName, e);
            return;
        }
        var tracked = Keep(eventName, kept);
        if (!IsInitCloud) return;
        try
        {
            SetUserProperty(null);
            foreach (var (key, value) in kept) Debug.Log("TrackingService: " + eventName + " " + key + "=" + value);
            Debug.Log("TrackingService: " + eventName);
            AnalyticsUploader.Enqueue(tracked);
        }
        catch (Exception e)
        {
            LogFailure(eventName, e);
        }
    }

    /// <summary>Sends the attribution event <paramref name="attributionEvent"/> with the filled texts of <paramref name="config"/>.</summary>
    public static void Send(AttributionEvent attributionEvent, AttributionEventConfig? config = null)
    {
        try
        {
            string name = attributionEvent.ToString();
            var map = config?.ToMap();
            var parameters = new OrderedDictionary<string, object>(StringComparer.Ordinal);
            if (map != null)
                foreach (var (key, value) in map) parameters[key] = value;
            Keep(name, parameters);
            if (!IsInitCloud) return;
            LocalAttribution.LogEvent(name, map);
        }
        catch (Exception)
        {
            // An attribution report never disturbs the game.
        }
    }

    /// <summary>Writes the player's properties to the log, one line each; builds them now when <paramref name="config"/> is null.</summary>
    public static void SetUserProperty(UserPropertyConfig? config)
    {
        if (!IsInitCloud) return;
        try
        {
            config ??= UserPropertyConfig.Current();
            foreach (var (name, value) in config.SetValues()) Debug.Log(PropertyLinePrefix + name + PropertyLineSeparator + value);
        }
        catch (Exception)
        {
            // The properties only feed the log: the event goes out without them.
        }
    }

    private static TrackingEvent Keep(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var events = OnlineState.Current.TrackedEvents;
        if (events.Count == Capacity) events.RemoveAt(0);
        var tracked = new TrackingEvent(name, parameters);
        events.Add(tracked);
        return tracked;
    }

    private static void LogFailure(string eventName, Exception e)
    {
        Debug.Log("-------------------EXCEPTION--------------------");
        Debug.Log("EXCEPTION: " + e.Message);
        Debug.Log("Event name: " + eventName);
        Debug.Log(new string('-', 50));
        Debug.LogException(e);
    }
}
