using System.Data;
using System.Data.Common;

namespace Server.Data;

/// <summary>Connections and transactions over the chosen dialect; every value goes in as a parameter.</summary>
public sealed class Database
{
    public Database(Dialect dialect) => Dialect = dialect;

    public Dialect Dialect { get; }

    public async Task<DbConnection> OpenAsync(CancellationToken cancellation = default)
    {
        var connection = Dialect.CreateConnection();
        await connection.OpenAsync(cancellation);
        Dialect.Prepare(connection);
        return connection;
    }

    /// <summary>Runs <paramref name="work"/> in one transaction: committed when it returns, rolled back when it throws.</summary>
    public async Task<T> InTransactionAsync<T>(Func<DbSession, Task<T>> work, CancellationToken cancellation = default)
    {
        await using var connection = await OpenAsync(cancellation);
        var gate = Dialect.WriterGate;
        if (gate != null) await gate.WaitAsync(cancellation);
        try
        {
            await using var transaction = await connection.BeginTransactionAsync(IsolationLevel.ReadCommitted, cancellation);
            var session = new DbSession(connection, transaction);
            var result = await work(session);
            await transaction.CommitAsync(cancellation);
            return result;
        }
        finally
        {
            gate?.Release();
        }
    }

    public Task InTransactionAsync(Func<DbSession, Task> work, CancellationToken cancellation = default) =>
        InTransactionAsync<bool>(async session =>
        {
            await work(session);
            return true;
        }, cancellation);

    /// <summary>Runs <paramref name="work"/> on a connection of its own, without a transaction (reads).</summary>
    public async Task<T> ReadAsync<T>(Func<DbSession, Task<T>> work, CancellationToken cancellation = default)
    {
        await using var connection = await OpenAsync(cancellation);
        return await work(new DbSession(connection, null));
    }
}
