using System.Runtime.InteropServices;
using Engine.Logging;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>The settings file: one SQLite table of key, kind and value.</summary>
/// <remarks>
/// WAL journal with full sync: a commit either lands whole or not at all, even when the process
/// dies or the power fails mid-write. Only the writer thread uses the connection after opening.
/// </remarks>
internal sealed class SettingsDatabase : IDisposable
{
    private const int SchemaVersion = 1;

    private const string UpsertSql =
        "INSERT INTO settings (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly SqliteConnection connection;

    public string FilePath { get; }

    private SettingsDatabase(string filePath, SqliteConnection connection)
    {
        FilePath = filePath;
        this.connection = connection;
    }

    /// <summary>Opens or creates the file and reads every readable row.</summary>
    /// <exception cref="SqliteException">The file is locked, damaged or not a settings file.</exception>
    /// <exception cref="InvalidDataException">The integrity check found damage.</exception>
    public static SettingsDatabase Open(string filePath, out Dictionary<string, SettingValue> values)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, closing really releases the file, so a damaged one can be moved aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            Prepare(connection, filePath);
            values = ReadAll(connection, filePath);
            return new SettingsDatabase(filePath, connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes one batch of changes in a single transaction.</summary>
    public void Write(SettingsChanges changes)
    {
        using var transaction = connection.BeginTransaction();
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
    }

    public void Dispose() => connection.Dispose();

    private static void Prepare(SqliteConnection connection, string filePath)
    {
        var mode = Scalar(connection, "PRAGMA journal_mode = WAL") as string;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Debug.LogWarning($"Settings file {filePath} runs in journal mode '{mode}' instead of WAL; saves stay atomic but are slower.");
        Execute(connection, "PRAGMA synchronous = FULL");
        Execute(connection, "PRAGMA busy_timeout = 2000");

        var check = Scalar(connection, "PRAGMA quick_check") as string;
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
            throw new InvalidDataException($"integrity check reports: {check}");

        Execute(connection, "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
        if (Convert.ToInt64(Scalar(connection, "PRAGMA user_version")) == 0)
            Execute(connection, $"PRAGMA user_version = {SchemaVersion}");
    }

    private static Dictionary<string, SettingValue> ReadAll(SqliteConnection connection, string filePath)
    {
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            if (TryReadValue(reader, out var value))
                values[key] = value;
            else
                Debug.LogWarning($"Setting '{key}' in {filePath} holds a value this build cannot read; it stays in the file untouched.");
        }
        return values;
    }

    private static bool TryReadValue(SqliteDataReader reader, out SettingValue value)
    {
        var kind = reader.IsDBNull(1) ? -1 : reader.GetInt64(1);
        var storage = reader.GetString(3);
        value = default;
        switch ((SettingKind)kind, storage)
        {
            case (SettingKind.Text, "text"):
                value = SettingValue.FromText(reader.GetString(2));
                return true;
            case (SettingKind.Text, "blob"):
                value = SettingValue.FromText(FromUtf16(reader.GetFieldValue<byte[]>(2)));
                return true;
            case (SettingKind.Integer, "integer"):
                var number = reader.GetInt64(2);
                if (number < int.MinValue || number > int.MaxValue) return false;
                value = SettingValue.FromInteger((int)number);
                return true;
            case (SettingKind.Real, "real" or "integer"):
                value = SettingValue.FromReal((float)reader.GetDouble(2));
                return true;
            case (SettingKind.Real, "null"):
                // SQLite turns NaN into NULL on the way in.
                value = SettingValue.FromReal(float.NaN);
                return true;
            default:
                return false;
        }
    }

    private static void BindValue(SqliteParameter parameter, SettingValue value)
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
