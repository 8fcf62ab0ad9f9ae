namespace Engine.Storage;

/// <summary>The changes of one or more saves, written to disk together in one transaction.</summary>
internal sealed class SettingsChanges
{
    /// <summary>True when every stored key goes before <see cref="Entries"/> are written.</summary>
    public bool ClearsAll { get; private set; }

    /// <summary>Each changed key with its new value; null marks a deleted key.</summary>
    public Dictionary<string, SettingValue?> Entries { get; } = new(StringComparer.Ordinal);

    public SettingsChanges(bool clearsAll = false) => ClearsAll = clearsAll;

    public bool IsEmpty => !ClearsAll && Entries.Count == 0;

    /// <summary>Lays newer changes over these, so that one write gives the state after both.</summary>
    public void Absorb(SettingsChanges newer)
    {
        if (newer.ClearsAll)
        {
            ClearsAll = true;
            Entries.Clear();
        }
        foreach (var (key, value) in newer.Entries)
            Entries[key] = value;
    }
}
