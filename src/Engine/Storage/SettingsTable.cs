namespace Engine.Storage;

/// <summary>The settings as the game sees them, with the changes not yet handed to the disk.</summary>
/// <remarks>Thread-safe: the game may save from a background routine while the frame reads.</remarks>
internal sealed class SettingsTable
{
    private readonly object gate = new();
    private readonly Dictionary<string, SettingValue> values;
    private SettingsChanges pending = new();

    public SettingsTable(Dictionary<string, SettingValue>? loaded = null) =>
        values = loaded ?? new Dictionary<string, SettingValue>(StringComparer.Ordinal);

    public string GetString(string key, string defaultValue) =>
        TryGet(key, out var v) && v.Kind == SettingKind.Text ? v.Text : defaultValue;

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, out var v) && v.Kind == SettingKind.Integer ? v.Integer : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        TryGet(key, out var v) && v.Kind == SettingKind.Real ? v.Real : defaultValue;

    public bool HasKey(string key) => TryGet(key, out _);

    public void Set(string key, SettingValue value)
    {
        CheckKey(key);
        lock (gate)
        {
            values[key] = value;
            pending.Entries[key] = value;
        }
    }

    public void Delete(string key)
    {
        CheckKey(key);
        lock (gate)
        {
            values.Remove(key);
            // Recorded even when the key is not in memory: the file may hold a row this build could not read.
            pending.Entries[key] = null;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            values.Clear();
            pending = new SettingsChanges(clearsAll: true);
        }
    }

    /// <summary>Hands over the changes since the last call; null when there are none.</summary>
    public SettingsChanges? TakeChanges()
    {
        lock (gate)
        {
            if (pending.IsEmpty) return null;
            var taken = pending;
            pending = new SettingsChanges();
            return taken;
        }
    }

    public bool TryGetValue(string key, out SettingValue value) => TryGet(key, out value);

    private bool TryGet(string key, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.TryGetValue(key, out value);
    }

    private static void CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!TextEncoding.IsWellFormed(key))
            throw new ArgumentException("A settings key must be well-formed text; this one holds a broken surrogate pair.", nameof(key));
    }
}
