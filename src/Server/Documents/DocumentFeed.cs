using System.Collections.Concurrent;

namespace Server.Documents;

/// <summary>Wakes the listeners of a collection when a document of it is written (by this server, or another one on the same database).</summary>
public sealed class DocumentFeed
{
    private readonly ConcurrentDictionary<string, TaskCompletionSource> waits = new(StringComparer.Ordinal);

    /// <summary>A task that completes at the next write to <paramref name="collection"/>.</summary>
    public Task NextChange(string collection) =>
        waits.GetOrAdd(collection, static _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    public void Signal(string collection)
    {
        if (waits.TryRemove(collection, out var waiting)) waiting.TrySetResult();
    }
}
