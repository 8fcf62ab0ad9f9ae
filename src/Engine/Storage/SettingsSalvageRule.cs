namespace Engine.Storage;

/// <summary>The game's test of a text entry salvaged from a damaged settings file (key, text): true to copy it.</summary>
/// <remarks>Set it among the host's services before the settings store is first used.</remarks>
public sealed record SettingsSalvageRule(Func<string, string, bool> Accepts);
