using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Engine.Networking;
using Engine.Tasks;

namespace Game.Core.Time;

/// <summary>One fetch of the online time: the web sites' "date" header, else the daytime protocol as the last resort.</summary>
/// <remarks>
/// Runs on the main thread: every await resumes there through the engine's synchronization context, so the
/// clock state is only written on the main thread. Each step has the configured time-out, and nothing here
/// throws: every failure ends as <see cref="TimeManager.IsOnline"/> false or an <c>onFailed</c> call.
/// </remarks>
internal static class OnlineTimeFetch
{
    private const int SettleMilliseconds = 100;
    private const int MaxLoggedHeaderLength = 64;

    public static async Task Run(Action? onSuccess, Action? onFailed)
    {
        var state = TimeManagerState.Current;
        var options = EngineContext.Current.Options;
        state.IsOnline = null;

        if (options.Offline)
        {
            Debug.Log("TIME the game runs offline; the online clock keeps its last sync.");
            Call(onFailed, "onFailed");
            state.IsOnline = false;
            return;
        }

        var settings = OnlineTimeSettings.From(options);
        if (!settings.HasAnySource)
        {
            // No time source is configured (the default): the local clock stands in for the server.
            Apply(state, UnixTime.ToDateTime(UnixTime.ToSeconds(state.Clock.UtcNow)), trusted: false, "the local clock");
            Call(onSuccess, "onSuccess");
            return;
        }

        var webTime = await FromWebSites(settings);
        if (webTime is { } utc)
        {
            await GameTask.Delay(SettleMilliseconds, DelayType.Realtime);
            Apply(state, utc, trusted: true, "the web");
            Call(onSuccess, "onSuccess");
            return;
        }

        Call(onFailed, "onFailed");
        await FromDaytime(state, settings);
    }

    /// <summary>The time of the first site that answers; the second site only when the first cannot be reached.</summary>
    private static async Task<DateTime?> FromWebSites(OnlineTimeSettings settings)
    {
        if (settings.Sites.Count == 0) return null;
        using var client = new HttpTextClient(settings.Timeout);
        foreach (var site in settings.Sites)
        {
            var reply = await client.GetAsync(site.AbsoluteUri);
            switch (reply.Result)
            {
                case WebResult.ConnectionError:
                    Debug.LogWarning($"TIME {site.Host} cannot be reached: {reply.Error}");
                    continue;
                case WebResult.Success:
                    var header = reply.GetResponseHeader("date");
                    if (OnlineTimeReplies.TryParseHttpDate(header, out var utc)) return utc;
                    Debug.LogWarning(header == null
                        ? $"TIME the reply of {site.Host} has no date header."
                        : $"TIME the date header of {site.Host} cannot be read: \"{Shorten(header)}\".");
                    return null;
                default:
                    Debug.LogWarning("TIME " + (reply.Error ?? $"HTTP {reply.StatusCode.ToString(CultureInfo.InvariantCulture)} from {site.Host}"));
                    return null;
            }
        }
        return null;
    }

    private static async Task FromDaytime(TimeManagerState state, OnlineTimeSettings settings)
    {
        if (settings.DaytimeHost == null)
        {
            state.IsOnline = false;
            return;
        }
        var text = await TcpTextClient.ReadToEndAsync(settings.DaytimeHost, settings.DaytimePort, settings.Timeout);
        if (!OnlineTimeReplies.TryParseDaytime(text, out var utc))
        {
            Debug.LogWarning(text == null
                ? $"TIME the daytime server {settings.DaytimeHost} cannot be reached."
                : $"TIME the daytime answer cannot be read: \"{Shorten(text)}\".");
            state.IsOnline = false;
            return;
        }
        // A daytime answer is plain text that anyone on the way can forge: it may never wind the clock back
        // behind the last time a trusted source gave.
        long seconds = UnixTime.ToSeconds(utc);
        if (state.TrustedTime is { } trusted && seconds < trusted + ElapsedSeconds(state.TrustedRealtime))
        {
            Debug.LogWarning($"TIME the daytime answer {Format(utc)} lies before the last trusted time; it is not used.");
            state.IsOnline = false;
            return;
        }
        Apply(state, utc, trusted: false, "the daytime server");
    }

    private static void Apply(TimeManagerState state, DateTime utc, bool trusted, string source)
    {
        state.OnlineTime = utc;
        state.StartOnlineLocalTime = TimeManager.GetNow();
        state.StartOnlineTime = UnixTime.ToSeconds(utc);
        state.StartOnlineRealtime = TimeManagerState.Realtime;
        state.HasOnlineSync = true;
        state.IsOnline = true;
        if (trusted)
        {
            state.TrustedTime = state.StartOnlineTime;
            state.TrustedRealtime = state.StartOnlineRealtime;
        }
        Debug.Log($"TIME {Format(utc)} UTC from {source}");
    }

    /// <summary>Whole seconds of engine real time since <paramref name="since"/>.</summary>
    internal static long ElapsedSeconds(double since) => (long)Math.Floor(Math.Max(0, TimeManagerState.Realtime - since));

    private static void Call(Action? callback, string name)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e, $"The {name} callback of the online time fetch failed"); }
    }

    private static string Format(DateTime utc) => utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static string Shorten(string text)
    {
        var flat = text.Replace('\r', ' ').Replace('\n', ' ').Trim();
        return flat.Length <= MaxLoggedHeaderLength ? flat : flat[..MaxLoggedHeaderLength] + "…";
    }
}
