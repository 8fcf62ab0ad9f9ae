namespace Game.Data.Saves.Services;

/// <summary>One analytics event: its name ("spend_resource") and the fields it was sent with.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Fields);
