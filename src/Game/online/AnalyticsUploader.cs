using Engine.Logging;
using Engine.Tasks;
using Game.Core.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>Sends tracked events to the server in batches: at once when a batch is full, else a few seconds after the first waiting event.</summary>
/// <remarks>A failed batch is dropped with one warning: analytics never hold the game up or grow without bound.</remarks>
public static class AnalyticsUploader
{
    public const int BatchSize = 20;
    public const int MaxWaiting = 200;
    public const int FlushDelayMilliseconds = 5000;

    private sealed class State
    {
        public readonly List<TrackingEvent> Waiting = new();
        public bool FlushScheduled;
        public bool Sending;
    }

    private static State Current => HostServices.State<State>();

    /// <summary>Events waiting to be sent.</summary>
    public static int WaitingCount => Current.Waiting.Count;

    public static void Enqueue(TrackingEvent tracked)
    {
        var state = Current;
        if (state.Waiting.Count >= MaxWaiting) state.Waiting.RemoveAt(0);
        state.Waiting.Add(tracked);
        if (state.Waiting.Count >= BatchSize) Flush().Forget();
        else if (!state.FlushScheduled)
        {
            state.FlushScheduled = true;
            FlushLater().Forget();
        }
    }

    private static async Task FlushLater()
    {
        await GameTask.Delay(FlushDelayMilliseconds, DelayType.UnscaledDeltaTime);
        Current.FlushScheduled = false;
        await Flush();
    }

    /// <summary>Sends what waits, one batch at a time.</summary>
    public static async Task Flush()
    {
        var state = Current;
        if (state.Sending || state.Waiting.Count == 0) return;
        if (GameNetworkManager.BackendClient is not { } client) return;
        state.Sending = true;
        try
        {
            if (client.Token == null) await DeviceToken.EnsureAsync(client);
            while (state.Waiting.Count > 0)
            {
                var batch = state.Waiting.Take(BatchSize).ToList();
                state.Waiting.RemoveRange(0, batch.Count);
                var body = new JArray(batch.Select(e => new JObject
                {
                    ["name"] = e.Name,
                    ["parameters"] = JObject.FromObject(e.Parameters),
                }));
                var reply = await client.PostAsync("analytics", body.ToString(Formatting.None));
                if (!reply.IsSuccess)
                {
                    Debug.LogWarning($"TrackingService: {batch.Count} events were not accepted ({reply.Status}).");
                    break;
                }
            }
        }
        finally
        {
            state.Sending = false;
        }
    }
}
