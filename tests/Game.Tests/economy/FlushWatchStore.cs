/*
 * Passes reads and writes to a store in memory and runs the test's check after each Save and
 * Flush. The check receives this wrapper, so it sees the values as they stand at that moment. It
 * must not call Save or Flush on it without a stop condition, since each call would run the check
 * again.
 */
using Engine.Storage;

namespace Game.Tests.Economy;

/// <summary>A settings store in memory that runs a check at every flush: what a stop right after it would leave on disk.</summary>
internal sealed class FlushWatchStore(Action<ISettingsStore> atFlush) : ISettingsStore
{
    private readonly MemorySettingsStore inner = new();

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value) => inner.SetString(key, value);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => inner.SetInt(key, value);

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => inner.SetFloat(key, value);

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public void Save()
    {
        inner.Save();
        atFlush(this);
    }

    public bool Flush()
    {
        // The result is kept until the check has run, so the caller still gets the inner store's
        // answer. A check that throws reaches the caller instead.
        bool flushed = inner.Flush();
        atFlush(this);
        return flushed;
    }
}
