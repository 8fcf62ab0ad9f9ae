using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Logging;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>The settings file: one SQLite table of key, kind and value, and a side table of kept entries.</summary>
/// <remarks>
/// WAL journal with full sync: a commit either lands whole or not at all, even when the process
/// dies or the power fails mid-write. Only the writer thread uses the connection after opening.
/// An entry this build cannot read (or the game could not use) is copied, unchanged, into
/// "kept_settings" by the same transaction that first writes its key again; nothing here ever
/// deletes from that table.
/// </remarks>
internal sealed class SettingsDatabase : IDisposable
{
    private const int SchemaVersion = 1;

    private const string UpsertSql =
        "INSERT INTO settings (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private const string CreateKeptSql =
        "CREATE TABLE IF NOT EXISTS kept_settings (id INTEGER PRIMARY KEY, key TEXT NOT NULL, kind INTEGER, value, " +
        "reason TEXT NOT NULL, kept_at TEXT NOT NULL)";

    // The same stored bytes are kept once, however often a run finds them unreadable again.
    private const string KeepSql =
        "INSERT INTO kept_settings (key, kind, value, reason, kept_at) SELECT s.key, s.kind, s.value, $reason, $time " +
        "FROM settings s WHERE s.key = $key AND NOT EXISTS (SELECT 1 FROM kept_settings k " +
        "WHERE k.key = s.key AND k.kind IS s.kind AND k.value IS s.value)";

    private readonly SqliteConnection connection;
    private readonly object keepGate = new();
    // Key → reason: entries to copy aside before their key is next written. Guarded by keepGate.
    private readonly Dictionary<string, string> toKeep;
    // Key → reason: rows of the file this build cannot read; they stay out of the values. Guarded by keepGate.
    private readonly Dictionary<string, string> unreadable;

    public string FilePath { get; }

    /// <summary>True when the file was opened only for reading: <see cref="Write"/> must not be called.</summary>
    public bool IsReadOnly { get; }

    private SettingsDatabase(string filePath, SqliteConnection connection, Dictionary<string, string> unreadable, bool readOnly)
    {
        FilePath = filePath;
        this.connection = connection;
        this.unreadable = unreadable;
        toKeep = new Dictionary<string, string>(unreadable, StringComparer.Ordinal);
        IsReadOnly = readOnly;
    }

    /// <summary>Opens or creates the file and reads every readable row.</summary>
    /// <exception cref="SqliteException">The file is locked, damaged, read-only or not a settings file.</exception>
    /// <exception cref="InvalidDataException">The integrity check found damage.</exception>
    public static SettingsDatabase Open(string filePath, out Dictionary<string, SettingValue> values) =>
        OpenWith(filePath, Connect(filePath, SqliteOpenMode.ReadWriteCreate), readOnly: false, out values);

    /// <summary>Opens an existing file for reading only, changing nothing on disk.</summary>
    /// <remarks>
    /// In a folder where SQLite cannot make its journal files, the file is read as it stands on disk
    /// (commits still waiting in a journal are then not seen).
    /// </remarks>
    public static SettingsDatabase OpenReadOnly(string filePath, out Dictionary<string, SettingValue> values)
    {
        try
        {
            return OpenWith(filePath, Connect(filePath, SqliteOpenMode.ReadOnly), readOnly: true, out values);
        }
        catch (SqliteException)
        {
            var immutable = new Uri(Path.GetFullPath(filePath)).AbsoluteUri + "?immutable=1";
            return OpenWith(filePath, Connect(immutable, SqliteOpenMode.ReadOnly), readOnly: true, out values);
        }
    }

    private static SqliteConnection Connect(string dataSource, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = dataSource,
        Mode = mode,
        // Without pooling, closing really releases the file, so a damaged one can be moved aside.
        Pooling = false,
    }.ToString());

    private static SettingsDatabase OpenWith(string filePath, SqliteConnection connection, bool readOnly, out Dictionary<string, SettingValue> values)
    {
        try
        {
            connection.Open();
            if (readOnly) Check(connection);
            else Prepare(connection, filePath);
            var unreadable = new Dictionary<string, string>(StringComparer.Ordinal);
            values = HasSettingsTable(connection) ? ReadAll(connection, filePath, unreadable) : new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            return new SettingsDatabase(filePath, connection, unreadable, readOnly);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Why the file's row under <paramref name="key"/> cannot be read by this build; null when it can or there is none.</summary>
    public string? UnreadableReason(string key)
    {
        lock (keepGate) return unreadable.GetValueOrDefault(key);
    }

    /// <summary>Copies the row under <paramref name="key"/> aside in the transaction that next writes that key.</summary>
    public void KeepBeforeNextWrite(string key, string reason)
    {
        lock (keepGate) toKeep.TryAdd(key, reason);
    }

    /// <summary>Every entry kept so far, oldest first.</summary>
    public List<KeptSetting> ReadKept()
    {
        var kept = new List<KeptSetting>();
        if (!HasTable(connection, "kept_settings")) return kept;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, reason, kept_at FROM kept_settings ORDER BY id";
        using var reader = command.ExecuteReader();
        while (reader.Read())
            kept.Add(new KeptSetting(reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetInt64(1),
                reader.IsDBNull(2) ? null : reader.GetValue(2), reader.GetString(3), reader.GetString(4)));
        return kept;
    }

    /// <summary>Writes one batch of changes in a single transaction.</summary>
    public void Write(SettingsChanges changes)
    {
        using var transaction = connection.BeginTransaction();
        var kept = KeepRowsAboutToChange(changes, transaction);
        if (changes.ClearsAll)
            Execute(connection, "DELETE FROM settings", transaction);

        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = UpsertSql;
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Text);

        using var delete = connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM settings WHERE key = $key";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, value) in changes.Entries)
        {
            if (value is not { } v)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
                continue;
            }
            upsertKey.Value = key;
            upsertKind.Value = (int)v.Kind;
            BindValue(upsertValue, v);
            upsert.ExecuteNonQuery();
        }
        transaction.Commit();
        if (kept.Count == 0) return;
        lock (keepGate)
        {
            foreach (var key in kept)
            {
                toKeep.Remove(key);
                unreadable.Remove(key);
            }
        }
    }

    private List<string> KeepRowsAboutToChange(SettingsChanges changes, SqliteTransaction transaction)
    {
        List<(string Key, string Reason)> keeping;
        lock (keepGate)
        {
            keeping = toKeep.Where(k => changes.ClearsAll || changes.Entries.ContainsKey(k.Key))
                .Select(k => (k.Key, k.Value)).ToList();
        }
        if (keeping.Count == 0) return [];
        using var keep = connection.CreateCommand();
        keep.Transaction = transaction;
        keep.CommandText = KeepSql;
        var keyParameter = keep.Parameters.Add("$key", SqliteType.Text);
        var reasonParameter = keep.Parameters.Add("$reason", SqliteType.Text);
        keep.Parameters.AddWithValue("$time", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        foreach (var (key, reason) in keeping)
        {
            keyParameter.Value = key;
            reasonParameter.Value = reason;
            keep.ExecuteNonQuery();
        }
        return keeping.Select(k => k.Key).ToList();
    }

    public void Dispose() => connection.Dispose();

    private static void Prepare(SqliteConnection connection, string filePath)
    {
        var mode = Scalar(connection, "PRAGMA journal_mode = WAL") as string;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Debug.LogWarning($"Settings file {filePath} runs in journal mode '{mode}' instead of WAL; saves stay atomic but are slower.");
        Execute(connection, "PRAGMA synchronous = FULL");
        Execute(connection, "PRAGMA busy_timeout = 2000");

        Check(connection);

        Execute(connection, "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
        Execute(connection, CreateKeptSql);
        if (Convert.ToInt64(Scalar(connection, "PRAGMA user_version")) == 0)
            Execute(connection, $"PRAGMA user_version = {SchemaVersion}");
    }

    private static void Check(SqliteConnection connection)
    {
        var check = Scalar(connection, "PRAGMA quick_check") as string;
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
            throw new InvalidDataException($"integrity check reports: {check}");
    }

    private static bool HasSettingsTable(SqliteConnection connection) => HasTable(connection, "settings");

    private static bool HasTable(SqliteConnection connection, string name)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $name";
        command.Parameters.AddWithValue("$name", name);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
    }

    private static Dictionary<string, SettingValue> ReadAll(SqliteConnection connection, string filePath, Dictionary<string, string> unreadable)
    {
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            if (TryReadValue(reader, 1, out var value))
            {
                values[key] = value;
                continue;
            }
            var reason = DescribeUnreadable(reader, 1);
            unreadable[key] = reason;
            Debug.LogWarning($"Setting '{key}' in {filePath} holds a value this build cannot read ({reason}); the game runs on its defaults and the entry is kept aside, unchanged, when the key is next written.");
        }
        return values;
    }

    /// <summary>Why the row's kind and value (columns <paramref name="first"/> to +2: kind, value, storage class) cannot be read.</summary>
    internal static string DescribeUnreadable(SqliteDataReader reader, int first)
    {
        var kind = reader.IsDBNull(first) ? -1 : reader.GetInt64(first);
        var storage = reader.GetString(first + 2);
        if (!Enum.IsDefined((SettingKind)kind)) return $"unknown kind {kind}";
        if (storage == "null") return "a stored null";
        if ((SettingKind)kind == SettingKind.Integer && storage == "integer") return "a whole number out of range";
        return $"a {storage} value stored as {(SettingKind)kind}";
    }

    /// <summary>Reads kind, value and storage class from columns <paramref name="first"/>, +1 and +2.</summary>
    internal static bool TryReadValue(SqliteDataReader reader, int first, out SettingValue value)
    {
        var kind = reader.IsDBNull(first) ? -1 : reader.GetInt64(first);
        var storage = reader.GetString(first + 2);
        value = default;
        switch ((SettingKind)kind, storage)
        {
            case (SettingKind.Text, "text"):
                value = SettingValue.FromText(reader.GetString(first + 1));
                return true;
            case (SettingKind.Text, "blob"):
                value = SettingValue.FromText(FromUtf16(reader.GetFieldValue<byte[]>(first + 1)));
                return true;
            case (SettingKind.Integer, "integer"):
                var number = reader.GetInt64(first + 1);
                if (number < int.MinValue || number > int.MaxValue) return false;
                value = SettingValue.FromInteger((int)number);
                return true;
            case (SettingKind.Real, "real" or "integer"):
                value = SettingValue.FromReal((float)reader.GetDouble(first + 1));
                return true;
            case (SettingKind.Real, "null"):
                // SQLite turns NaN into NULL on the way in.
                value = SettingValue.FromReal(float.NaN);
                return true;
            default:
                return false;
        }
    }

    internal static void BindValue(SqliteParameter parameter, SettingValue value)
    {
        switch (value.Kind)
        {
            case SettingKind.Text when TextEncoding.IsWellFormed(value.Text):
                parameter.SqliteType = SqliteType.Text;
                parameter.Value = value.Text;
                break;
            case SettingKind.Text:
                // UTF-8 would replace an unpaired surrogate; keep such text as raw UTF-16 so it comes back unchanged.
                parameter.SqliteType = SqliteType.Blob;
                parameter.Value = ToUtf16(value.Text);
                break;
            case SettingKind.Integer:
                parameter.SqliteType = SqliteType.Integer;
                parameter.Value = value.Integer;
                break;
            default:
                parameter.SqliteType = SqliteType.Real;
                parameter.Value = float.IsNaN(value.Real) ? DBNull.Value : (double)value.Real;
                break;
        }
    }

    // The byte order is the machine's; every platform we ship on is little-endian.
    private static byte[] ToUtf16(string text) => MemoryMarshal.AsBytes(text.AsSpan()).ToArray();

    private static string FromUtf16(byte[] bytes) => new(MemoryMarshal.Cast<byte, char>(bytes));

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
