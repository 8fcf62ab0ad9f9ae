/*
 * Drives SettingsWriter with a delegate in place of the database, to check how queued batches are
 * merged, retried and reported. Tests build batches with Changes and hand them to Enqueue; the
 * writer calls the delegate on its own thread, and Record notes what arrived. Flush waits for the
 * writing and tells whether it succeeded, so the tests look at the recorded batches only after it
 * returns. The last test needs no writer and checks the merge rule on SettingsChanges alone.
 */
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SettingsWriterTests
{
    private readonly Logger log = new();
    private readonly MemoryLogSink logged = new();
    /// <summary>
    /// One dictionary per successful write, in order; a delegate that throws does so before Record
    /// and leaves no trace here.
    /// </summary>
    private readonly List<Dictionary<string, string?>> written = new();

    public SettingsWriterTests() => log.AddSink(logged);

    /// <summary>
    /// A null value becomes a null entry that stays in the batch under its key, so it can override
    /// an older value when batches are merged.
    /// </summary>
    private static SettingsChanges Changes(params (string Key, string? Value)[] entries)
    {
        var changes = new SettingsChanges();
        foreach (var (key, value) in entries)
            changes.Entries[key] = value == null ? null : SettingValue.FromText(value);
        return changes;
    }

    private void Record(SettingsChanges changes) =>
        written.Add(changes.Entries.ToDictionary(e => e.Key, e => e.Value?.Text));

    [Fact]
    public void SavesQueuedDuringAWriteLandTogetherWithTheNewestValueWinning()
    {
        // Using variables are disposed in reverse order, so the writer ends before the events its
        // delegate uses.
        using var firstWriteMayEnd = new ManualResetEventSlim();
        using var firstWriteStarted = new ManualResetEventSlim();
        using var writer = new SettingsWriter(changes =>
        {
            // Only the first write finds the list empty, because Record runs after this check;
            // later writes pass without waiting.
            if (written.Count == 0)
            {
                firstWriteStarted.Set();
                firstWriteMayEnd.Wait();
            }
            Record(changes);
        }, log, "settings.db");

        writer.Enqueue(Changes(("a", "1")));
        // Without this wait the next batches might join the first before it is written, and there
        // would be one write instead of two.
        firstWriteStarted.Wait();
        writer.Enqueue(Changes(("a", "2"), ("b", "2")));
        writer.Enqueue(Changes(("a", "3"), ("b", null)));
        firstWriteMayEnd.Set();

        Assert.True(writer.Flush());
        Assert.Equal(2, written.Count);
        Assert.Equal("1", written[0]["a"]);
        Assert.Equal("3", written[1]["a"]);
        // The indexer throws for an absent key, so this also proves that the null entry for "b"
        // was passed on.
        Assert.Null(written[1]["b"]);
    }

    [Fact]
    public void FailedWriteIsReportedKeptAndRetriedUnderNewerChanges()
    {
        bool diskFull = true;
        using var writer = new SettingsWriter(changes =>
        {
            if (diskFull) throw new IOException("disk full");
            Record(changes);
        }, log, "settings.db");

        writer.Enqueue(Changes(("a", "1"), ("b", "1")));
        Assert.False(writer.Flush());
        Assert.True(logged.Contains("disk full", LogLevel.Error));

        diskFull = false;
        writer.Enqueue(Changes(("a", "2")));
        Assert.True(writer.Flush());
        // The failed batch held a=1 and b=1, the new one only a=2. Finding a=2 with b=1 in a
        // single write shows the old batch was merged beneath the new one.
        var last = written[^1];
        Assert.Equal("2", last["a"]);
        Assert.Equal("1", last["b"]);
    }

    [Fact]
    public void FlushAloneRetriesAFailedWrite()
    {
        int attempts = 0;
        using var writer = new SettingsWriter(changes =>
        {
            if (++attempts == 1) throw new IOException("busy");
            Record(changes);
        }, log, "settings.db");

        writer.Enqueue(Changes(("a", "1")));
        // The first attempt runs on the writer thread; wait until its failure is recorded.
        Assert.True(SpinWait.SpinUntil(() => writer.HasFailedBatch, TimeSpan.FromSeconds(10)));

        // Nothing new is queued, so Flush itself must cause the second attempt.
        Assert.True(writer.Flush());
        Assert.Equal(2, attempts);
        Assert.Equal("1", written[^1]["a"]);
    }

    [Fact]
    public void ClearingEverythingDropsOlderQueuedChanges()
    {
        var older = Changes(("a", "1"));
        var cleared = new SettingsChanges(clearsAll: true);
        cleared.Entries["c"] = SettingValue.FromText("3");

        // The receiver is the older batch and the argument the newer; since the newer clears
        // everything, "a" goes and "c" stays.
        older.Absorb(cleared);

        Assert.True(older.ClearsAll);
        Assert.Equal(["c"], older.Entries.Keys);
    }
}
