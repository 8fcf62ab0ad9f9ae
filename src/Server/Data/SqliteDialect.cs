using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Server.Data;

/// <summary>SQLite in one file, write-ahead logged so readers never wait for the writer.</summary>
public sealed class SqliteDialect : Dialect
{
    private readonly string connectionString;

    public SqliteDialect(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var wal = connection.CreateCommand();
        wal.CommandText = "PRAGMA journal_mode=WAL;";
        wal.ExecuteNonQuery();
    }

    // SQLite has one writer; queuing writers here is cheaper than letting them retry on a busy database.
    private readonly SemaphoreSlim writerGate = new(1, 1);

    public override string Name => "SQLite";

    public override SemaphoreSlim? WriterGate => writerGate;

    public override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    public override string TypeOf(ColumnKind kind) => kind switch
    {
        ColumnKind.Text => "TEXT",
        _ => "INTEGER",
    };

    public override string BytesType => "BLOB";

    public override string AutoKey => "INTEGER PRIMARY KEY AUTOINCREMENT";

    // A SQLite transaction of this server starts as the one writer (BEGIN IMMEDIATE), so nothing more is needed.
    public override string SerialLock(int lockId) => "";

    public override void Prepare(DbConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;";
        command.ExecuteNonQuery();
    }
}
