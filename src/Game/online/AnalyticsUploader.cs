using Engine.Hosting;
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

    /// <summary>How long the end of a run may wait for the events still waiting to go.</summary>
    public static readonly TimeSpan QuitFlushTimeout = TimeSpan.FromSeconds(2);

    private sealed class State : IDisposable
    {
        public readonly List<TrackingEvent> Waiting = new();
        public bool FlushScheduled;
        public bool Sending;

        // Disposed when the run ends, before the in-process server stops: the last events of a run go out now
        // instead of waiting for a flush that will never come.
        public void Dispose()
        {
            if (Waiting.Count == 0) return;
            // Only looked up: nothing may be added to the host's services while they are being disposed.
            if (EngineContext.Current.Services.TryGet<GameNetworkManager>()?.Client is not { Token: not null } client) return;
            var last = Waiting.ToList();
            Waiting.Clear();
            try
            {
                // On the pool: the main thread no longer runs continuations.
                if (!Task.Run(() => SendAsync(client, last)).Wait(QuitFlushTimeout))
                    Debug.LogWarning($"TrackingService: {last.Count} events were not sent before the game closed.");
            }
            catch (AggregateException e)
            {
                Debug.LogWarning($"TrackingService: {last.Count} events were not sent before the game closed ({e.InnerException?.GetType().Name}).");
            }
        }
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

    /// <summary>Sends <paramref name="events"/> in batches; stops at the first refused batch and answers how many were not sent.</summary>
    private static async Task<int> SendAsync(BackendClient client, List<TrackingEvent> events)
    {
        for (int sent = 0; sent < events.Count; sent += BatchSize)
        {
            var batch = events.Skip(sent).Take(BatchSize);
            var body = new JArray(batch.Select(e => new JObject
            {
                ["name"] = e.Name,
                ["parameters"] = JObject.FromObject(e.Parameters),
            }));
            var reply = await client.PostAsync("analytics", body.ToString(Formatting.None)).ConfigureAwait(false);
            if (!reply.IsSuccess) return events.Count - sent;
        }
        return 0;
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
                if (await SendAsync(client, batch) > 0)
                {
                    Debug.LogWarning($"TrackingService: {batch.Count} events were not accepted.");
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
