/*
 * Forwards each settings call to an in-memory store and, in the three setters, first raises a
 * counter for the key. A test takes WritesOf before an action and compares it afterwards. The
 * counter measures calls and not changes, so writing an equal value still adds one, and the delete
 * methods leave it as it was.
 */
using Engine.Storage;

namespace Game.Tests.Data.Saves;

/// <summary>An in-memory settings store that remembers how often each key was written.</summary>
internal sealed class CountingSettingsStore : ISettingsStore
{
    private readonly MemorySettingsStore inner = new();
    private readonly Dictionary<string, int> writes = new(StringComparer.Ordinal);

    /// <summary>
    /// A key that no setter has touched reads as 0, because GetValueOrDefault falls back to the
    /// default int.
    /// </summary>
    public int WritesOf(string key) => writes.GetValueOrDefault(key);

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        writes[key] = WritesOf(key) + 1;
        inner.SetString(key, value);
    }

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        writes[key] = WritesOf(key) + 1;
        inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        writes[key] = WritesOf(key) + 1;
        inner.SetFloat(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public void Save() => inner.Save();

    public bool Flush() => inner.Flush();
}
