using System.Collections.Concurrent;

namespace Server.Documents;

/// <summary>Wakes the listeners of a collection when a document of it is written (by this server, or another one on the same database).</summary>
public sealed class DocumentFeed
{
    private readonly ConcurrentDictionary<string, TaskCompletionSource> waits = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, CollectionTail> tails = new(StringComparer.Ordinal);

    /// <summary>A task that completes at the next write to <paramref name="collection"/>.</summary>
    public Task NextChange(string collection) =>
        waits.GetOrAdd(collection, static _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    /// <summary>The shared tail of the collection's latest writes.</summary>
    public CollectionTail Tail(string collection) => tails.GetOrAdd(collection, static c => new CollectionTail(c));

    /// <summary>Wakes every listener to read again (after a gap in the change notices).</summary>
    public void SignalAll()
    {
        foreach (var collection in tails.Keys.Concat(waits.Keys).Distinct().ToList()) Signal(collection);
    }

    public void Signal(string collection)
    {
        if (tails.TryGetValue(collection, out var tail)) tail.Changed();
        if (waits.TryRemove(collection, out var waiting)) waiting.TrySetResult();
    }
}
