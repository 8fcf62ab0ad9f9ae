using System.Data.Common;
using Npgsql;

namespace Server.Data;

/// <summary>PostgreSQL through Npgsql; several servers may share one database.</summary>
public sealed class PostgresDialect : Dialect
{
    private readonly NpgsqlDataSource source;

    /// <summary>The pool's size unless the connection string sets one: well under PostgreSQL's default of 100 connections,
    /// so a second server (or the change listener) on the same database still gets in.</summary>
    public const int DefaultPoolSize = 40;

    public PostgresDialect(string connectionString)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString);
        if (!connectionString.Contains("Maximum Pool Size", StringComparison.OrdinalIgnoreCase) &&
            !connectionString.Contains("MaxPoolSize", StringComparison.OrdinalIgnoreCase)) builder.MaxPoolSize = DefaultPoolSize;
        ConnectionString = builder.ConnectionString;
        source = NpgsqlDataSource.Create(ConnectionString);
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
