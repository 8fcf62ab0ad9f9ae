using System.Text.Json.Nodes;
using Server.Data;

namespace Server.Documents;

/// <summary>Documents in one table, keyed by collection and id; every write takes the next number of the change order.</summary>
public sealed class DocumentStore
{
    public const string NotifyChannel = "game_documents";

    /// <summary>The most changes one read hands out; a listener reads again for the rest.</summary>
    public const int PageSize = 500;
    private const int WriteLock = 7201;
    private readonly ServerContext server;

    public DocumentStore(ServerContext server) => this.server = server;

    public Task<StoredDocument?> GetAsync(DocumentPath path) => server.Database.ReadAsync(async session =>
    {
        var rows = await session.ListAsync("SELECT id, data, seq FROM document WHERE collection = @p0 AND id = @p1",
            r => new StoredDocument(r.GetString(0), r.GetString(1), Convert.ToInt64(r.GetValue(2)), false), path.Collection, path.Id);
        return rows.Count == 0 ? null : rows[0];
    });

    /// <summary>One document read inside the caller's transaction, so a check and the write after it see the same row.</summary>
    public async Task<StoredDocument?> GetAsync(DbSession session, DocumentPath path)
    {
        var rows = await session.ListAsync("SELECT id, data, seq FROM document WHERE collection = @p0 AND id = @p1",
            r => new StoredDocument(r.GetString(0), r.GetString(1), Convert.ToInt64(r.GetValue(2)), false), path.Collection, path.Id);
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>Every document of the collection, ordered by id.</summary>
    public Task<List<StoredDocument>> ListAsync(string collection) => server.Database.ReadAsync(session =>
        session.ListAsync("SELECT id, data, seq FROM document WHERE collection = @p0 ORDER BY id",
            r => new StoredDocument(r.GetString(0), r.GetString(1), Convert.ToInt64(r.GetValue(2)), false), collection));

    /// <summary>Documents written after <paramref name="afterSeq"/>, oldest first; with <paramref name="last"/>, only the newest that many.</summary>
    public Task<List<StoredDocument>> ChangesAsync(string collection, long afterSeq, int? last) => server.Database.ReadAsync(async session =>
    {
        const string isNew = "CASE WHEN seq = first_seq THEN 1 ELSE 0 END";
        List<StoredDocument> rows;
        if (last != null)
        {
            rows = await session.ListAsync($"SELECT id, data, seq, {isNew} FROM document WHERE collection = @p0 AND seq > @p1 ORDER BY seq DESC LIMIT {last.Value}",
                Read, collection, afterSeq);
            rows.Reverse();
        }
        else
        {
            rows = await session.ListAsync($"SELECT id, data, seq, {isNew} FROM document WHERE collection = @p0 AND seq > @p1 ORDER BY seq LIMIT {PageSize}",
                Read, collection, afterSeq);
        }
        return rows;
    });

    /// <summary>The change number of the collection's latest write, or 0.</summary>
    public Task<long> LatestSeqAsync(string collection) =>
        server.Database.ReadAsync(session => session.LongAsync("SELECT COALESCE(MAX(seq), 0) FROM document WHERE collection = @p0", collection));

    private static StoredDocument Read(System.Data.Common.DbDataReader r) =>
        new(r.GetString(0), r.GetString(1), Convert.ToInt64(r.GetValue(2)), Convert.ToInt64(r.GetValue(3)) == 1);

    /// <summary>Sets (adds or replaces) one document inside the caller's transaction; the listeners wake once it commits.</summary>
    public async Task SetAsync(DbSession session, DocumentPath path, JsonObject data)
    {
        await session.SerialLockAsync(server.Dialect, WriteLock);
        long seq = await session.LongAsync("SELECT COALESCE(MAX(seq), 0) + 1 FROM document");
        long now = server.Now;
        string json = data.ToJsonString();
        int changed = await session.ExecuteAsync("UPDATE document SET data = @p0, seq = @p1, updated_time = @p2 WHERE collection = @p3 AND id = @p4",
            json, seq, now, path.Collection, path.Id);
        if (changed == 0)
        {
            await session.ExecuteAsync("INSERT INTO document (collection, id, data, seq, first_seq, created_time, updated_time) VALUES (@p0, @p1, @p2, @p3, @p3, @p4, @p4)",
                path.Collection, path.Id, json, seq, now);
        }
        if (server.Dialect is PostgresDialect) await session.ExecuteAsync("SELECT pg_notify(@p0, @p1)", NotifyChannel, path.Collection);
    }

    /// <summary>Sets one document in a transaction of its own, then wakes this server's listeners.</summary>
    public async Task SetAsync(DocumentPath path, JsonObject data)
    {
        await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync(async session =>
        {
            await SetAsync(session, path, data);
            return true;
        }));
        server.Feed.Signal(path.Collection);
    }
}
