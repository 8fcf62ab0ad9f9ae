using Microsoft.Data.Sqlite;

namespace Game.Tests.Data.Saves;

/// <summary>Reads and writes the rows of a settings file directly, as another build or a damaged disk would leave them.</summary>
internal sealed class RawSettingsFile(string path)
{
    /// <summary>Kind, value and SQLite storage class of one row.</summary>
    public sealed record Row(long Kind, object? Value, string Storage)
    {
        public bool Equals(Row? other) => other != null && Kind == other.Kind && Storage == other.Storage &&
            (Value is byte[] a && other.Value is byte[] b ? a.AsSpan().SequenceEqual(b) : Equals(Value, other.Value));

        public override int GetHashCode() => HashCode.Combine(Kind, Storage);
    }

    public Dictionary<string, Row> Rows(string table = "settings")
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT key, kind, value, typeof(value) FROM {table}";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, Row>(StringComparer.Ordinal);
        while (reader.Read())
            rows[reader.GetString(0)] = new Row(reader.GetInt64(1), reader.IsDBNull(2) ? null : reader.GetValue(2), reader.GetString(3));
        return rows;
    }

    /// <summary>Stores <paramref name="value"/> (text, bytes or null) under <paramref name="key"/> with the kind number given.</summary>
    public void Write(string key, long kind, object? value)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO settings (key, kind, value) VALUES ($key, $kind, $value) " +
                              "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$kind", kind);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }
}
