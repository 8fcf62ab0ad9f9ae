using Engine.Logging;

namespace Engine.Storage;

/// <summary>Writes saved settings on its own thread, in save order, so a save never stalls a frame.</summary>
/// <remarks>
/// Saves queued while a write runs are merged and land together in the next transaction; the file
/// therefore only ever holds the state after some save, never a mix. A failed write keeps its
/// changes and retries them with the next save or flush.
/// </remarks>
internal sealed class SettingsWriter : IDisposable
{
    private readonly object gate = new();
    private readonly Action<SettingsChanges> write;
    private readonly Logger log;
    private readonly string fileName;
    private readonly Thread thread;

    private SettingsChanges? queued;
    private SettingsChanges? failed;
    private long queuedTicket;
    private long writtenTicket;
    private long failedTicket;
    private long attempts;
    private bool retryRequested;
    private bool stopping;

    /// <param name="write">Writes one batch in one transaction; throws when it did not land.</param>
    /// <param name="log">Where write errors go; captured because the writer thread has no engine host.</param>
    public SettingsWriter(Action<SettingsChanges> write, Logger log, string fileName)
    {
        this.write = write;
        this.log = log;
        this.fileName = fileName;
        thread = new Thread(Run) { IsBackground = true, Name = "Settings writer" };
        thread.Start();
    }

    /// <summary>True while a failed batch waits for its retry.</summary>
    internal bool HasFailedBatch
    {
        get { lock (gate) return failed != null; }
    }

    public void Enqueue(SettingsChanges changes)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            if (queued == null) queued = changes;
            else queued.Absorb(changes);
            queuedTicket++;
            retryRequested = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything queued so far is written, retrying a failed write once.</summary>
    /// <returns>False when a write that covers the queued changes failed.</returns>
    public bool Flush()
    {
        lock (gate)
        {
            long target = queuedTicket;
            if (writtenTicket >= target || stopping) return writtenTicket >= target;
            long attemptsAtStart = attempts;
            retryRequested = true;
            Monitor.PulseAll(gate);
            while (writtenTicket < target)
            {
                if (failed != null && failedTicket >= target && attempts > attemptsAtStart) return false;
                Monitor.Wait(gate);
            }
            return true;
        }
    }

    public void Dispose()
    {
        bool flushed = Flush();
        lock (gate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        if (!flushed && failed != null)
            log.Write(LogLevel.Error, $"{failed.Entries.Count} setting change(s) could not be written to {fileName} and are lost when the game closes.");
    }

    private void Run()
    {
        while (true)
        {
            SettingsChanges batch;
            long ticket;
            lock (gate)
            {
                while (!HasWork && !stopping) Monitor.Wait(gate);
                if (!HasWork) return;
                batch = failed ?? queued!;
                if (failed != null && queued != null) batch.Absorb(queued);
                failed = null;
                queued = null;
                retryRequested = false;
                ticket = queuedTicket;
            }

            Exception? error = null;
            try { write(batch); }
            catch (Exception e) { error = e; }
            // Logged before the state changes, so a flush that reports the failure finds it in the log.
            if (error != null)
                log.Write(LogLevel.Error, $"Saving settings to {fileName} failed; the changes are kept and retried at the next save: {error.Message}");

            lock (gate)
            {
                attempts++;
                if (error == null)
                {
                    writtenTicket = ticket;
                }
                else
                {
                    // Changes queued meanwhile are newer: they stay queued and are laid over these on retry.
                    failed = batch;
                    failedTicket = ticket;
                }
                Monitor.PulseAll(gate);
            }
        }
    }

    // A failed batch waits for a new save or a flush instead of spinning on a full or broken disk.
    private bool HasWork => queued != null || (failed != null && retryRequested);
}
