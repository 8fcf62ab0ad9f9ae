using Engine.Logging;

namespace Engine.Storage;

/// <summary>The durable settings store: values in memory, saved atomically to one SQLite file.</summary>
/// <remarks>
/// Reads and writes work on memory and never touch the disk. <see cref="Save"/> hands the changes to a
/// writer thread, which commits them in one transaction; <see cref="Flush"/> and <see cref="Dispose"/>
/// wait for it. An unreadable file is moved aside (never deleted) and what still reads is copied into a
/// new file; a read-only file is read and never written (<see cref="OpenReport"/> tells which).
/// One store per file per process: two stores on one file do not see each other's writes.
/// </remarks>
public sealed class SettingsStore : ISettingsStore, IDisposable
{
    private readonly SettingsTable table;
    private readonly SettingsDatabase? database;
    private readonly SettingsWriter? writer;
    private bool disposed;

    /// <summary>Opens (or creates) the store at <paramref name="filePath"/>; never throws for a bad file.</summary>
    /// <param name="salvageCheck">
    /// For a damaged file: whether a text entry (key, text) that still reads is worth copying into the new file;
    /// null copies every readable entry.
    /// </param>
    public SettingsStore(string filePath, Func<string, string, bool>? salvageCheck = null)
    {
        FilePath = Path.GetFullPath(filePath);
        database = SettingsFileOpener.Open(FilePath, salvageCheck, out var values, out var report);
        OpenReport = report;
        table = new SettingsTable(values);
        if (database == null || database.IsReadOnly) return;
        writer = new SettingsWriter(database.Write, Debug.Logger, FilePath);
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public string FilePath { get; }

    /// <summary>False when nothing of this run can be saved: the file could not be opened, or only for reading.</summary>
    public bool IsPersistent => writer != null;

    public SettingsOpenReport OpenReport { get; }

    public void KeepAside(string key, string reason)
    {
        ArgumentNullException.ThrowIfNull(key);
        database?.KeepBeforeNextWrite(key, reason);
    }

    public string? UnreadableReason(string key) => database?.UnreadableReason(key);

    /// <summary>Reads the kept entries from the file; call it when no save is running (after <see cref="Flush"/>).</summary>
    public IReadOnlyList<KeptSetting> KeptEntries() => database?.ReadKept() ?? [];

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetString(string key, string value) => Write(key, SettingValue.FromText(value ?? ""));

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Write(key, SettingValue.FromInteger(value));

    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Write(key, SettingValue.FromReal(value));

    public bool HasKey(string key) => table.HasKey(key);

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        table.Delete(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        table.Clear();
    }

    public void Save()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var changes = table.TakeChanges();
        if (changes != null) writer?.Enqueue(changes);
    }

    public bool Flush() => writer != null && writer.Flush();

    /// <summary>Saves what is left unsaved, as the familiar API does at quit, and waits for the disk.</summary>
    public void Dispose()
    {
        if (disposed) return;
        Save();
        disposed = true;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        writer?.Dispose();
        database?.Dispose();
    }

    /// <summary>Closes the file the way a killed process leaves it: changes never handed to <see cref="Save"/> are lost.</summary>
    /// <remarks>For tests of interrupted runs. Saves already handed over still land whole (a kill may as well lose them: both are states after some save).</remarks>
    public void Abandon()
    {
        if (disposed) return;
        disposed = true;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        writer?.Dispose();
        database?.Dispose();
    }

    private void Write(string key, SettingValue value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        table.Set(key, value);
    }

    // A game that exits without disposing its host still gets its last saves onto the disk.
    private void OnProcessExit(object? sender, EventArgs e)
    {
        if (disposed) return;
        try
        {
            Save();
            Flush();
        }
        catch (ObjectDisposedException) { }
    }
}
