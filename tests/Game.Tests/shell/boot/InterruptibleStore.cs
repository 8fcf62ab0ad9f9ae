using Engine.Storage;

namespace Game.Tests.Shell.Boot;

/// <summary>The durable settings store of a run that can be killed: after <see cref="Kill"/> nothing more reaches its file.</summary>
public sealed class InterruptibleStore : ISettingsStore
{
    private readonly SettingsStore inner;
    private bool dead;
    private bool killAfterSave;

    public InterruptibleStore(string filePath) => inner = new SettingsStore(filePath);

    /// <summary>As a killed process: unsaved changes are lost, and whatever the dying host still does is not written.</summary>
    public void Kill()
    {
        dead = true;
        inner.Abandon();
    }

    /// <summary>Lets the next save reach the file, then stops as <see cref="Kill"/>: a process killed right after that write.</summary>
    public void KillAfterNextSave() => killAfterSave = true;

    /// <summary>Whether the store has stopped, by <see cref="Kill"/> or after the save <see cref="KillAfterNextSave"/> waited for.</summary>
    public bool IsKilled => dead;

    /// <summary>A clean shutdown: saves what is left, as the host's own store does.</summary>
    public void Close()
    {
        if (dead) return;
        dead = true;
        inner.Dispose();
    }

    public string GetString(string key, string defaultValue = "") => dead ? defaultValue : inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (!dead) inner.SetString(key, value);
    }

    public int GetInt(string key, int defaultValue = 0) => dead ? defaultValue : inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (!dead) inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => dead ? defaultValue : inner.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        if (!dead) inner.SetFloat(key, value);
    }

    public bool HasKey(string key) => !dead && inner.HasKey(key);

    public void DeleteKey(string key)
    {
        if (!dead) inner.DeleteKey(key);
    }

    public void DeleteAll()
    {
        if (!dead) inner.DeleteAll();
    }

    public void Save()
    {
        if (dead) return;
        inner.Save();
        if (!killAfterSave) return;
        inner.Flush();
        Kill();
    }

    public bool Flush() => !dead && inner.Flush();

    public void KeepAside(string key, string reason)
    {
        if (!dead) inner.KeepAside(key, reason);
    }

    public string? UnreadableReason(string key) => dead ? null : inner.UnreadableReason(key);

    public IReadOnlyList<KeptSetting> KeptEntries() => dead ? [] : inner.KeptEntries();

    public SettingsOpenReport OpenReport => inner.OpenReport;
}
