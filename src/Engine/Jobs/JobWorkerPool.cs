using System.Runtime.ExceptionServices;

namespace Engine.Jobs;

/// <summary>Dedicated background threads that help the calling thread through the batches of one run at a time.</summary>
/// <remarks>
/// Shared by every host of the process. A run publishes its batches through one 64-bit word
/// (run number, batch total, next batch) that threads claim batches from with compare-and-swap: a
/// thread that wakes late from an earlier run can never claim a batch of the next one, so the caller
/// waits only for batches, never for sleepy threads. Nothing is allocated per run. When a run is
/// already in progress (another host's thread, or a job started from inside a job) the new run is
/// refused and the caller does the work itself.
/// </remarks>
internal sealed class JobWorkerPool
{
    private const int NextBits = 22;
    private const int TotalBits = 22;
    private const long NextMask = (1L << NextBits) - 1;
    private const long TotalMask = (1L << TotalBits) - 1;
    private const int RunMask = (1 << (64 - NextBits - TotalBits - 1)) - 1;

    /// <summary>Most batches one run can have; larger runs use bigger batches.</summary>
    public const int MaxBatches = (int)TotalMask;

    private static readonly Lazy<JobWorkerPool> shared = new(() => new JobWorkerPool(Math.Clamp(Environment.ProcessorCount - 1, 0, 63)));

    [ThreadStatic] private static bool insideJob;

    private readonly SemaphoreSlim wake = new(0);
    private readonly int workerCount;
    private int busy;
    private long state;
    private int runNumber;
    private int completed;
    private JobBatchRunner? runner;
    private int count;
    private int batchSize;
    private ExceptionDispatchInfo? failure;

    private JobWorkerPool(int workers)
    {
        workerCount = workers;
        for (int i = 0; i < workers; i++)
        {
            var thread = new Thread(WorkerLoop) { IsBackground = true, Name = $"Job worker {i + 1}" };
            thread.Start();
        }
    }

    public static JobWorkerPool Shared => shared.Value;

    public int WorkerCount => workerCount;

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
        completed = 0;
        failure = null;
        runNumber = (runNumber + 1) & RunMask;
        Volatile.Write(ref state, ((long)runNumber << (NextBits + TotalBits)) | ((long)total << NextBits));
        int toWake = Math.Min(workerCount, total - 1) - wake.CurrentCount;
        if (toWake > 0) wake.Release(toWake);
        insideJob = true;
        try
        {
            Participate();
        }
        finally
        {
            insideJob = false;
        }
        var spin = new SpinWait();
        while (Volatile.Read(ref completed) < total) spin.SpinOnce(-1);
        runner = null;
        failure?.Throw();
    }

    public void End() => Volatile.Write(ref busy, 0);

    private void WorkerLoop()
    {
        insideJob = true;
        while (true)
        {
            wake.Wait();
            Participate();
        }
    }

    private void Participate()
    {
        while (true)
        {
            long s = Volatile.Read(ref state);
            int next = (int)(s & NextMask);
            int total = (int)((s >> NextBits) & TotalMask);
            if (next >= total) return;
            if (Interlocked.CompareExchange(ref state, s + 1, s) != s) continue;
            // The claimed batch belongs to the live run: its fields stay put until every batch is done.
            int start = next * batchSize;
            int end = (int)Math.Min((long)start + batchSize, count);
            if (Volatile.Read(ref failure) is null)
            {
                try
                {
                    runner!.ExecuteRange(start, end);
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
                }
            }
            Interlocked.Increment(ref completed);
        }
    }
}
