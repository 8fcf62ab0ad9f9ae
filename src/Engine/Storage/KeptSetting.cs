namespace Engine.Storage;

/// <summary>A stored entry this build could not read, kept as it was before its key was written again.</summary>
/// <param name="Key">The key the entry was stored under.</param>
/// <param name="Kind">The stored kind number (it may be one this build does not know); null when none was stored.</param>
/// <param name="Value">The stored value exactly as it was: text, a byte array, a number, or null.</param>
/// <param name="Reason">Why it could not be read.</param>
/// <param name="KeptAt">When it was kept (UTC, round-trip format).</param>
public sealed record KeptSetting(string Key, long? Kind, object? Value, string Reason, string KeptAt);
