namespace Server.Documents;

/// <summary>
/// The latest writes of one collection, shared by all its listeners: after a write one listener reads what is new from
/// the database and the others take it from here, so a write costs one query however many listen.
/// </summary>
public sealed class CollectionTail
{
    public const int Kept = 1000;
    private readonly string collection;
    private readonly SemaphoreSlim refreshing = new(1, 1);
    private readonly List<StoredDocument> recent = new();
    private long known = -1;
    private int version;
    private int refreshedVersion = -1;

    public CollectionTail(string collection) => this.collection = collection;

    /// <summary>Marks that the collection changed; the next read refreshes.</summary>
    public void Changed() => Interlocked.Increment(ref version);

    /// <summary>
    /// Documents written after <paramref name="cursor"/>, oldest first, or null when the cursor is older than what is
    /// kept here (the caller then reads the database itself).
    /// </summary>
    public async Task<List<StoredDocument>?> AfterAsync(DocumentStore store, long cursor)
    {
        await refreshing.WaitAsync();
        try
        {
            int wanted = Volatile.Read(ref version);
            if (known < 0)
            {
                known = await store.LatestSeqAsync(collection);
                refreshedVersion = wanted;
            }
            else if (refreshedVersion != wanted)
            {
                var fresh = await store.ChangesAsync(collection, known, null);
                recent.AddRange(fresh);
                if (fresh.Count > 0) known = fresh[^1].Seq;
                if (recent.Count > Kept) recent.RemoveRange(0, recent.Count - Kept);
                // A page was cut short: more is left; stay stale so the next read goes on.
                refreshedVersion = fresh.Count >= DocumentStore.PageSize ? refreshedVersion : wanted;
            }
            long oldest = recent.Count > 0 ? recent[0].Seq - 1 : known;
            if (cursor < oldest) return null;
            var after = new List<StoredDocument>();
            foreach (var document in recent)
                if (document.Seq > cursor) after.Add(document);
            return after;
        }
        finally
        {
            refreshing.Release();
        }
    }
}
