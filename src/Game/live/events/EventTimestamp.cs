using Newtonsoft.Json;

namespace Game.Live.Events;

/// <summary>A document-store timestamp: whole seconds since the Unix epoch (UTC) plus nanoseconds.</summary>
public sealed class EventTimestamp
{
    [JsonProperty("seconds")] public long Seconds;

    [JsonProperty("nanoseconds")] public int Nanoseconds;

    /// <summary>The instant in whole Unix seconds, as every window rule compares it (the nanoseconds dropped).</summary>
    [JsonIgnore] public long UnixSeconds => Seconds;

    public static EventTimestamp At(long unixSeconds) => new() { Seconds = unixSeconds };
}
