namespace Game.Online;

/// <summary>One analytics event as the tracking service kept it: its name and the fields that were set.</summary>
public sealed record TrackingEvent(string Name, IReadOnlyDictionary<string, object> Parameters);
