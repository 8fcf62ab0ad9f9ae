using Engine.Logging;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>Opens the settings file, setting a damaged one aside instead of failing or overwriting it.</summary>
/// <remarks>
/// A damaged file is moved aside and every entry that still reads (and that the caller accepts) is copied
/// into the new file. A read-only file or folder is not damage: it is read, and nothing is moved or written.
/// </remarks>
internal static class SettingsFileOpener
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>The open file, or null when the settings can only live in memory this run (logged).</summary>
    /// <param name="accept">Decides whether a salvaged text entry (key, text) is worth copying; null takes every readable one.</param>
    public static SettingsDatabase? Open(string filePath, Func<string, string, bool>? accept,
        out Dictionary<string, SettingValue> values, out SettingsOpenReport report)
    {
        values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        report = SettingsOpenReport.Normal;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report = MemoryOnly(filePath, e);
            return null;
        }

        if (!CanWrite(filePath, out var readOnlyReason)) return OpenReadOnly(filePath, readOnlyReason, out values, out report);

        var journalCopy = DamagedFile.CopyJournal(filePath);
        string movedTo;
        Exception damage;
        try
        {
            var database = SettingsDatabase.Open(filePath, out values);
            DamagedFile.DropJournalCopy(journalCopy);
            return database;
        }
        catch (SqliteException e) when (IsInUse(e))
        {
            // Another program holds the file: it is fine, so it must not be moved aside.
            DamagedFile.DropJournalCopy(journalCopy);
            report = MemoryOnly(filePath, e);
            return null;
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == SqliteReadOnly)
        {
            DamagedFile.DropJournalCopy(journalCopy);
            return OpenReadOnly(filePath, e.Message, out values, out report);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            var moved = DamagedFile.MoveAside(filePath, journalCopy);
            if (moved == null)
            {
                report = MemoryOnly(filePath, e);
                return null;
            }
            movedTo = moved;
            damage = e;
        }

        SettingsDatabase fresh;
        try
        {
            fresh = SettingsDatabase.Open(filePath, out values);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            report = MemoryOnly(filePath, e);
            return null;
        }

        var salvaged = SettingsSalvage.Read(movedTo, accept);
        if (salvaged.Count > 0)
        {
            var changes = new SettingsChanges();
            foreach (var (key, value) in salvaged) changes.Entries[key] = value;
            try
            {
                fresh.Write(changes);
                foreach (var (key, value) in salvaged) values[key] = value;
            }
            catch (SqliteException e)
            {
                Debug.LogError($"The entries salvaged from {movedTo} could not be written to {filePath}: {e.Message}");
                salvaged.Clear();
            }
        }
        report = new SettingsOpenReport(SettingsFileState.Salvaged, salvaged.Count, movedTo, damage.Message);
        Debug.LogError($"Settings file {filePath} cannot be read ({damage.Message}). It was moved to {movedTo}; {salvaged.Count} entries that still read were copied into a new file.");
        return fresh;
    }

    private static SettingsDatabase? OpenReadOnly(string filePath, string reason,
        out Dictionary<string, SettingValue> values, out SettingsOpenReport report)
    {
        values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        report = new SettingsOpenReport(SettingsFileState.ReadOnly, Reason: reason);
        if (!File.Exists(filePath))
        {
            Debug.LogError($"Settings file {filePath} cannot be created ({reason}). Settings of this run are kept in memory only and will not be saved.");
            return null;
        }
        try
        {
            var database = SettingsDatabase.OpenReadOnly(filePath, out values);
            Debug.LogError($"Settings file {filePath} is read-only ({reason}). It was read; changes of this run will not be saved.");
            return database;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            // Read-only and unreadable: nothing may be moved, so the file stays exactly as it is.
            Debug.LogError($"Settings file {filePath} is read-only ({reason}) and cannot be read ({e.Message}). It is left as it is; settings of this run are kept in memory only.");
            return null;
        }
    }

    /// <summary>False when the folder or the file refuses writing (the reason in <paramref name="reason"/>).</summary>
    private static bool CanWrite(string filePath, out string reason)
    {
        reason = "";
        var folder = Path.GetDirectoryName(filePath)!;
        try
        {
            var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}-{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            if (File.Exists(filePath))
                using (new FileStream(filePath, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete)) { }
            return true;
        }
        catch (Exception e) when (e is UnauthorizedAccessException || (e is IOException && e.HResult == ReadOnlyFileSystem))
        {
            reason = e.Message;
            return false;
        }
        catch (IOException)
        {
            // Anything else (a full disk, a lock) is for SQLite to report.
            return true;
        }
    }

    private static bool IsInUse(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteBusy or SqliteLocked;

    private static bool IsUnreadable(Exception e) =>
        e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;

    private static SettingsOpenReport MemoryOnly(string filePath, Exception e)
    {
        Debug.LogError($"Settings file {filePath} cannot be opened ({e.Message}). Settings of this run are kept in memory only and will not be saved.");
        return new SettingsOpenReport(SettingsFileState.MemoryOnly, Reason: e.Message);
    }
}
