using System.Text;
using Engine.Logging;
using Game.Data.Saves.Services;

namespace Game.Online;

/// <summary>
/// The analytics facade: every event is kept in memory whatever the cloud state; once the cloud suite is ready the
/// event also goes to the log and, in batches, to the server's analytics intake.
/// </summary>
/// <remarks>Nothing is sent before <see cref="IsInitCloud"/>; the memory still records it.</remarks>
public static class TrackingService
{
    /// <summary>How many events are kept; the oldest go first.</summary>
    public const int Capacity = 512;

    /// <summary>Set by the boot once the cloud suite reported its dependencies available; never set back.</summary>
    public static bool IsInitCloud
    {
        get => OnlineState.Current.TrackingReady;
        set => OnlineState.Current.TrackingReady = value;
    }

    /// <summary>The kept events, oldest first.</summary>
    public static IReadOnlyList<TrackingEvent> Events => OnlineState.Current.TrackedEvents;

    /// <summary>Sends <paramref name="eventName"/> with <paramref name="parameters"/>; the caller never waits.</summary>
    public static void Send(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        var kept = new Dictionary<string, object>(StringComparer.Ordinal);
        if (parameters != null)
        {
            foreach (var (key, value) in parameters)
            {
                // Unset fields stay out of the event: empty texts and -1 numbers.
                if (value is string text && text.Length == 0) continue;
                if (value is int or long && Convert.ToInt64(value) == -1) continue;
                kept[key] = value;
            }
        }
        var events = OnlineState.Current.TrackedEvents;
        if (events.Count == Capacity) events.RemoveAt(0);
        var tracked = new TrackingEvent(eventName, kept);
        events.Add(tracked);
        if (!IsInitCloud) return;
        Debug.Log("TrackingService: " + Describe(eventName, kept));
        AnalyticsUploader.Enqueue(tracked);
    }

    private static string Describe(string name, Dictionary<string, object> fields)
    {
        var text = new StringBuilder(name);
        foreach (var (key, value) in fields) text.Append(' ').Append(key).Append('=').Append(value);
        return text.ToString();
    }
}
