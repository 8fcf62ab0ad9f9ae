namespace Engine.Storage;

/// <summary>A key-value store of the player's settings and save modules.</summary>
/// <remarks>
/// Writes are readable at once; <see cref="Save"/> makes every change since the last save durable
/// as one unit. A key holds one kind of value: reading it as another kind gives the default,
/// the way the familiar player-prefs API behaves.
/// </remarks>
public interface ISettingsStore
{
    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not text.</summary>
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    /// <summary>The whole number under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a whole number.</summary>
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    /// <summary>The number under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a float.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Deletes every key, including keys this build does not know.</summary>
    void DeleteAll();

    /// <summary>Writes every change since the last save as one atomic unit.</summary>
    /// <remarks>May return before the disk write ends; <see cref="Flush"/> waits for it.</remarks>
    void Save();

    /// <summary>Waits until every saved change is on disk.</summary>
    /// <returns>False when a write failed and saved changes are not on disk yet (the error is logged).</returns>
    bool Flush();

    /// <summary>
    /// Keeps the entry now stored under <paramref name="key"/>, unchanged, in the store's side table of kept entries
    /// when the key is next written or deleted (in the same atomic save). For an entry the game cannot use.
    /// </summary>
    void KeepAside(string key, string reason)
    {
    }

    /// <summary>Why the store holds an entry under <paramref name="key"/> that it cannot read; null when it holds none.</summary>
    /// <remarks>Such a key reads as absent; its entry is kept aside when the key is next written.</remarks>
    string? UnreadableReason(string key) => null;

    /// <summary>The entries kept aside so far, oldest first; the game never deletes them.</summary>
    IReadOnlyList<KeptSetting> KeptEntries() => [];

    /// <summary>How the store's file could be opened; tells whether progress is saved this run.</summary>
    SettingsOpenReport OpenReport => SettingsOpenReport.Normal;
}
