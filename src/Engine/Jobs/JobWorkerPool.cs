using System.Runtime.ExceptionServices;

namespace Engine.Jobs;

/// <summary>Dedicated background threads that help the calling thread through the batches of one run at a time.</summary>
/// <remarks>
/// Shared by every host of the process. A run splits its batches into one stripe per thread (the
/// caller's is stripe 0); each thread works through its own stripe, then takes what is left of the
/// others, so a worker that wakes late or is held up never holds up the run, and a worker meets the
/// same part of the arrays every frame (its cache keeps them). A stripe is one 64-bit word (end,
/// next) on its own cache line; a thread claims a batch with one atomic increment, and the value it
/// gets back says whether it holds a batch: claims can never run a batch twice, not even by a thread
/// that wakes from an earlier run. Waking is chained (each woken worker wakes the next), so the caller
/// pays for one wake-up. Nothing is allocated per run. When a run is already in progress (another
/// host's thread, or a job started from inside a job) the new run is refused and the caller does the
/// work itself.
/// </remarks>
internal sealed class JobWorkerPool
{
    // One stripe word per cache line.
    private const int Stride = 8;

    // Workers stay awake a little after a run (checks × pause): frames often start jobs in a row.
    private const int SpinChecks = 200;
    private const int SpinIterations = 20;

    /// <summary>Most batches one run can have; larger runs use bigger batches.</summary>
    public const int MaxBatches = int.MaxValue / 2;

    private static readonly Lazy<JobWorkerPool> shared = new(() => new JobWorkerPool(Math.Clamp(Environment.ProcessorCount - 1, 0, 63)));

    [ThreadStatic] private static bool insideJob;

    private readonly SemaphoreSlim wake = new(0);
    private readonly int workerCount;
    private readonly long[] stripes;
    private readonly int[] counters = new int[Stride * 3];
    private int busy;
    private int stripeCount;

    // Written before a run's stripes are published; stable while any batch of the run is unfinished.
    private JobBatchRunner? runner;
    private int count;
    private int batchSize;
    private ExceptionDispatchInfo? failure;

    private JobWorkerPool(int workers)
    {
        workerCount = workers;
        stripes = new long[(workers + 2) * Stride];
        for (int i = 0; i < workers; i++)
        {
            int stripe = i + 1;
            var thread = new Thread(() => WorkerLoop(stripe)) { IsBackground = true, Name = $"Job worker {stripe}" };
            thread.Start();
        }
    }

    public static JobWorkerPool Shared => shared.Value;

    public int WorkerCount => workerCount;

    private ref int Completed => ref counters[Stride];

    private ref int WakesLeft => ref counters[Stride * 2];

    /// <summary>Takes the pool for one run; false when it has no workers or is in use (run serially then).</summary>
    public bool TryBegin()
    {
        if (workerCount == 0 || insideJob) return false;
        return Interlocked.CompareExchange(ref busy, 1, 0) == 0;
    }

    /// <summary>Runs every batch (the caller takes part) and returns once all are done; rethrows a job's exception.</summary>
    public void Run(JobBatchRunner job, int itemCount, int itemsPerBatch)
    {
        int total = (int)(((long)itemCount + itemsPerBatch - 1) / itemsPerBatch);
        runner = job;
        count = itemCount;
        batchSize = itemsPerBatch;
        failure = null;
        Completed = 0;
        int participants = Math.Min(workerCount + 1, total);
        stripeCount = participants;
        for (int s = 0; s < participants; s++)
        {
            long begin = (long)total * s / participants, end = (long)total * (s + 1) / participants;
            Volatile.Write(ref stripes[s * Stride], (end << 32) | begin);
        }
        Volatile.Write(ref WakesLeft, participants - 1);
        WakeNext();
        insideJob = true;
        try
        {
            Participate(0);
        }
        finally
        {
            insideJob = false;
        }
        var spin = new SpinWait();
        while (Volatile.Read(ref Completed) < total) spin.SpinOnce(-1);
        runner = null;
        failure?.Throw();
    }

    public void End() => Volatile.Write(ref busy, 0);

    private void WorkerLoop(int stripe)
    {
        insideJob = true;
        while (true)
        {
            wake.Wait();
            if (HasWork()) WakeNext();
            Participate(stripe);
            for (int spin = 0; spin < SpinChecks && !HasWork(); spin++) Thread.SpinWait(SpinIterations);
            if (HasWork()) Participate(stripe);
        }
    }

    private bool HasWork()
    {
        int n = Volatile.Read(ref stripeCount);
        for (int s = 0; s < n; s++)
        {
            long word = Volatile.Read(ref stripes[s * Stride]);
            if ((int)word < (int)(word >> 32)) return true;
        }
        return false;
    }

    private void WakeNext()
    {
        if (Interlocked.Decrement(ref WakesLeft) >= 0 && wake.CurrentCount == 0) wake.Release();
    }

    /// <summary>Works through stripe <paramref name="own"/> first, then through the others.</summary>
    private void Participate(int own)
    {
        int n = Volatile.Read(ref stripeCount);
        int done = 0;
        for (int k = 0; k < n; k++)
        {
            int s = (own + k) % n;
            while (true)
            {
                // The value before the increment says which batch this thread now holds.
                long word = Interlocked.Increment(ref stripes[s * Stride]) - 1;
                int next = (int)word, end = (int)(word >> 32);
                if (next >= end) break;
                RunBatch(next);
                done++;
            }
        }
        // PERF: one shared write per thread and run rather than one per batch.
        if (done > 0) Interlocked.Add(ref Completed, done);
    }

    private void RunBatch(int batch)
    {
        // A batch of the live run is held: the run's fields stay put until every batch is done.
        int start = batch * batchSize;
        int end = (int)Math.Min((long)start + batchSize, count);
        if (Volatile.Read(ref failure) is not null) return;
        try
        {
            runner!.ExecuteRange(start, end);
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
        }
    }
}
