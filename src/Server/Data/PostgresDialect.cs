using System.Data.Common;
using Npgsql;

namespace Server.Data;

/// <summary>PostgreSQL through Npgsql; several servers may share one database.</summary>
public sealed class PostgresDialect : Dialect
{
    private readonly NpgsqlDataSource source;

    public PostgresDialect(string connectionString)
    {
        ConnectionString = connectionString;
        source = NpgsqlDataSource.Create(connectionString);
    }

    public string ConnectionString { get; }

    public override string Name => "PostgreSQL";

    public override DbConnection CreateConnection() => source.CreateConnection();

    public override string TypeOf(ColumnKind kind) => kind switch
    {
        ColumnKind.Text => "TEXT",
        ColumnKind.Int => "INTEGER",
        ColumnKind.Long => "BIGINT",
        _ => "BOOLEAN",
    };

    public override string BytesType => "BYTEA";

    public override string AutoKey => "BIGSERIAL PRIMARY KEY";

    public override string SerialLock(int lockId) => $"SELECT pg_advisory_xact_lock({lockId});";
}
