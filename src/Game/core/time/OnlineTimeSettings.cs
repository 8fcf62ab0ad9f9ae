using System.Globalization;
using System.Net;
using Engine.Hosting;
using Engine.Logging;

namespace Game.Core.Time;

/// <summary>Where the online time comes from, read from the host's settings.</summary>
/// <remarks>
/// Nothing is configured by default, so running the game or its tests never contacts the internet: with no
/// source at all the local clock stands in for the online clock. Web sites must be https; plain http is
/// accepted only for the machine's own services (loopback).
/// </remarks>
public sealed class OnlineTimeSettings
{
    public const string FirstSiteKey = "time.firstSite";
    public const string SecondSiteKey = "time.secondSite";
    public const string DaytimeHostKey = "time.daytimeHost";
    public const string DaytimePortKey = "time.daytimePort";
    public const string TimeoutKey = "time.timeoutMs";

    public const int DefaultDaytimePort = 13;
    public const int DefaultTimeoutMs = 5000;

    /// <summary>The web sites whose "date" reply header gives the time: the second is tried only when the first cannot be reached.</summary>
    public IReadOnlyList<Uri> Sites { get; private init; } = Array.Empty<Uri>();

    /// <summary>The daytime-protocol server of the last resort, or null.</summary>
    public string? DaytimeHost { get; private init; }

    public int DaytimePort { get; private init; } = DefaultDaytimePort;

    /// <summary>Time-out of each step: every web request, the daytime connection and its read.</summary>
    public TimeSpan Timeout { get; private init; } = TimeSpan.FromMilliseconds(DefaultTimeoutMs);

    /// <summary>False when neither a site nor a daytime server is configured.</summary>
    public bool HasAnySource => Sites.Count > 0 || DaytimeHost != null;

    public static OnlineTimeSettings From(EngineOptions options)
    {
        var map = options.Settings;
        var sites = new List<Uri>();
        AddSite(map, FirstSiteKey, sites);
        AddSite(map, SecondSiteKey, sites);
        return new OnlineTimeSettings
        {
            Sites = sites,
            DaytimeHost = Text(map, DaytimeHostKey),
            DaytimePort = Number(map, DaytimePortKey, DefaultDaytimePort, 1, 65535),
            Timeout = TimeSpan.FromMilliseconds(Number(map, TimeoutKey, DefaultTimeoutMs, 1, 120_000)),
        };
    }

    private static void AddSite(Dictionary<string, string> map, string key, List<Uri> sites)
    {
        var text = Text(map, key);
        if (text == null) return;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || !IsAcceptable(uri))
        {
            Debug.LogError($"The time site setting \"{key}\" must be an https address (http only on this machine); it is ignored.");
            return;
        }
        sites.Add(uri);
    }

    private static bool IsAcceptable(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri.Host));

    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase) || (IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip));

    private static string? Text(Dictionary<string, string> map, string key) =>
        map.TryGetValue(key, out var value) && !string.IsNullOrWhiteSpace(value) ? value.Trim() : null;

    private static int Number(Dictionary<string, string> map, string key, int fallback, int min, int max)
    {
        var text = Text(map, key);
        if (text == null) return fallback;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max) return value;
        Debug.LogWarning($"The setting \"{key}\" is not a whole number from {min} to {max}; {fallback} is used.");
        return fallback;
    }
}
