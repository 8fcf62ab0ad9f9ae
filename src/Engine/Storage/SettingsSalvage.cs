using Engine.Logging;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>Reads what still reads from a damaged settings file, row by row, without changing that file.</summary>
/// <remarks>
/// The damaged file is copied to a temporary folder first: SQLite may write beside a file it opens,
/// and the player's damaged copy must stay exactly as it was. A row that fails to read, or that the
/// caller refuses, is left out; it stays only in the damaged copy.
/// </remarks>
internal static class SettingsSalvage
{
    // When the table's last row cannot be found, give up after this many unreadable row ids in a row.
    private const int BlindProbeLimit = 1000;

    /// <summary>The readable rows of <paramref name="damagedPath"/> that <paramref name="accept"/> takes (all when null).</summary>
    public static Dictionary<string, SettingValue> Read(string damagedPath, Func<string, string, bool>? accept)
    {
        var rows = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        var work = Path.Combine(Path.GetTempPath(), "settings-salvage-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(work);
            var copy = Path.Combine(work, "salvage.db");
            File.Copy(damagedPath, copy);
            if (File.Exists(damagedPath + "-wal")) File.Copy(damagedPath + "-wal", copy + "-wal");
            PadToHeaderLength(copy);
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = copy,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = false,
            }.ToString());
            connection.Open();
            ReadRows(connection, rows, accept);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Salvaging {damagedPath} stopped: {e.Message}");
        }
        finally
        {
            try { Directory.Delete(work, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return rows;
    }

    /// <summary>Extends a cut-off file with empty pages up to the length its header gives.</summary>
    /// <remarks>SQLite refuses every page of a file shorter than its header says; padded, the pages still there read again.</remarks>
    private static void PadToHeaderLength(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        var header = new byte[32];
        if (file.Read(header, 0, header.Length) < header.Length) return;
        int pageSize = header[16] << 8 | header[17];
        if (pageSize == 1) pageSize = 65536;
        long pages = (uint)(header[28] << 24 | header[29] << 16 | header[30] << 8 | header[31]);
        if (pageSize < 512 || (pageSize & (pageSize - 1)) != 0) return;
        long length = Math.Max(pages * pageSize, (file.Length + pageSize - 1) / pageSize * pageSize);
        // A header that claims far more than it could hold is itself damage; leave the file as it is.
        if (length > file.Length && length <= Math.Max(file.Length * 4, 64L << 20)) file.SetLength(length);
    }

    private static void ReadRows(SqliteConnection connection, Dictionary<string, SettingValue> rows, Func<string, string, bool>? accept)
    {
        long? last = TryLastRowId(connection);
        long after = long.MinValue;
        int blindFailures = 0;
        while (true)
        {
            long current = after;
            try
            {
                using var command = connection.CreateCommand();
                command.CommandText = "SELECT rowid, key, kind, value, typeof(value) FROM settings WHERE rowid > $after ORDER BY rowid";
                command.Parameters.AddWithValue("$after", after);
                using var reader = command.ExecuteReader();
                while (reader.Read())
                {
                    current = reader.GetInt64(0);
                    var key = reader.GetString(1);
                    if (SettingsDatabase.TryReadValue(reader, 2, out var value) && Accepts(accept, key, value))
                        rows[key] = value;
                    else
                        Debug.LogWarning($"Setting '{key}' of the damaged settings file does not read; it stays only in the damaged copy.");
                    after = current;
                    blindFailures = 0;
                }
                return;
            }
            catch (SqliteException)
            {
                // The page holding the next row is damaged: step over that row id and go on behind it.
                after = Math.Max(current, after) + 1;
                if (current == long.MinValue && after == long.MinValue + 1) after = 0;
                if (last is { } end ? after >= end : ++blindFailures > BlindProbeLimit) return;
            }
        }
    }

    private static bool Accepts(Func<string, string, bool>? accept, string key, SettingValue value) =>
        accept == null || value.Kind != SettingKind.Text || accept(key, value.Text);

    private static long? TryLastRowId(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT max(rowid) FROM settings";
            return command.ExecuteScalar() is long id ? id : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
