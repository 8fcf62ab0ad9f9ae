namespace Engine.Storage;

/// <summary>A settings store that keeps everything in memory; for tests and throw-away profiles.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly SettingsTable table = new();
    private readonly List<KeptSetting> kept = new();

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetString(string key, string value) => table.Set(key, SettingValue.FromText(value ?? ""));

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => table.Set(key, SettingValue.FromInteger(value));

    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => table.Set(key, SettingValue.FromReal(value));

    public bool HasKey(string key) => table.HasKey(key);

    public void DeleteKey(string key) => table.Delete(key);

    public void DeleteAll() => table.Clear();

    /// <summary>Counts a save; nothing is written anywhere.</summary>
    public void Save()
    {
        if (table.TakeChanges() != null) SaveCount++;
    }

    /// <summary>How many saves carried changes; lets a test check that code saved.</summary>
    public int SaveCount { get; private set; }

    public bool Flush() => true;

    /// <summary>Copies the current text or number under <paramref name="key"/> into the kept entries at once.</summary>
    public void KeepAside(string key, string reason)
    {
        if (!table.TryGetValue(key, out var value)) return;
        object stored = value.Kind switch
        {
            SettingKind.Text => value.Text,
            SettingKind.Integer => (long)value.Integer,
            _ => (double)value.Real,
        };
        if (kept.Exists(k => k.Key == key && Equals(k.Value, stored))) return;
        kept.Add(new KeptSetting(key, (long)value.Kind, stored, reason, DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture)));
    }

    public IReadOnlyList<KeptSetting> KeptEntries() => kept.ToArray();
}
