/*
 * Keeps one PostgreSQL connection open on the store's notify channel and turns each notice into a
 * signal on the shared feed, which wakes the waiting streams. When the connection fails it is
 * disposed, and the loop opens another after a second, until the host stops.
 */
using Npgsql;
using Server.Data;

namespace Server.Documents;

/// <summary>On PostgreSQL, listens for document writes of every server on the database and wakes this server's listeners.</summary>
public sealed class PostgresChangeListener : BackgroundService
{
    private readonly PostgresDialect dialect;
    private readonly DocumentFeed feed;
    private readonly ILogger<PostgresChangeListener> log;

    public PostgresChangeListener(PostgresDialect dialect, DocumentFeed feed, ILogger<PostgresChangeListener> log)
    {
        this.dialect = dialect;
        this.feed = feed;
        this.log = log;
    }

    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await using var connection = new NpgsqlConnection(dialect.ConnectionString);
                await connection.OpenAsync(stopping);
                // The payload is the collection name that the store's SetAsync passes to
                // pg_notify. This server's own writes come back too; that extra wake finds nothing
                // past the cursor.
                connection.Notification += (_, e) => feed.Signal(e.Payload);
                // Must run before SignalAll: in the opposite order, a write between the two would
                // be neither read nor announced.
                await using (var listen = new NpgsqlCommand("LISTEN " + DocumentStore.NotifyChannel, connection))
                    await listen.ExecuteNonQueryAsync(stopping);
                // Writes made while no connection listened are found by reading again.
                feed.SignalAll();
                while (!stopping.IsCancellationRequested) await connection.WaitAsync(stopping);
            }
            catch (OperationCanceledException) when (stopping.IsCancellationRequested)
            {
                return;
            }
            catch (Exception e) when (e is NpgsqlException or System.IO.IOException)
            {
                log.LogWarning("Document change listener lost its connection ({Error}); reconnecting.", e.Message);
                await Task.Delay(TimeSpan.FromSeconds(1), stopping);
            }
        }
    }
}
