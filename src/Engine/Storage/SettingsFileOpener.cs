using Engine.Logging;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>Opens the settings file, setting a damaged one aside instead of failing or overwriting it.</summary>
internal static class SettingsFileOpener
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;

    /// <summary>The open file, or null when the settings can only live in memory this run (logged).</summary>
    public static SettingsDatabase? Open(string filePath, out Dictionary<string, SettingValue> values)
    {
        values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogMemoryOnly(filePath, e);
            return null;
        }

        var journalCopy = DamagedFile.CopyJournal(filePath);
        try
        {
            var database = SettingsDatabase.Open(filePath, out values);
            DamagedFile.DropJournalCopy(journalCopy);
            return database;
        }
        catch (SqliteException e) when (IsInUse(e))
        {
            // Another game process holds the file: it is fine, so it must not be moved aside.
            DamagedFile.DropJournalCopy(journalCopy);
            LogMemoryOnly(filePath, e);
            return null;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            var movedTo = DamagedFile.MoveAside(filePath, journalCopy);
            if (movedTo == null)
            {
                LogMemoryOnly(filePath, e);
                return null;
            }
            Debug.LogError($"Settings file {filePath} cannot be read ({e.Message}). It was moved to {movedTo} and the game starts with empty settings.");
        }

        try
        {
            return SettingsDatabase.Open(filePath, out values);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            LogMemoryOnly(filePath, e);
            return null;
        }
    }

    private static bool IsInUse(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteBusy or SqliteLocked;

    private static bool IsUnreadable(Exception e) =>
        e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;

    private static void LogMemoryOnly(string filePath, Exception e) =>
        Debug.LogError($"Settings file {filePath} cannot be opened ({e.Message}). Settings of this run are kept in memory only and will not be saved.");
}
