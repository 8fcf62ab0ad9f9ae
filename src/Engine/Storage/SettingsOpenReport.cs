namespace Engine.Storage;

/// <summary>What happened when the settings file was opened; tells the player whether their progress is safe.</summary>
/// <param name="State">How the file could be opened.</param>
/// <param name="Recovered">With <see cref="SettingsFileState.Salvaged"/>: how many entries were copied from the damaged file.</param>
/// <param name="DamagedCopy">With <see cref="SettingsFileState.Salvaged"/>: where the damaged file now is.</param>
/// <param name="Reason">Why the file was not opened normally; null when it was.</param>
public sealed record SettingsOpenReport(SettingsFileState State, int Recovered = 0, string? DamagedCopy = null, string? Reason = null)
{
    public static readonly SettingsOpenReport Normal = new(SettingsFileState.Opened);
}
