using Engine.Hosting;

namespace Engine.Jobs;

/// <summary>Runs a struct job over indices 0..count−1 in batches, in parallel, and returns when all are done.</summary>
/// <remarks>
/// The result is the same as a serial loop as long as each index writes only its own entries. The job
/// is passed by value and called through its type, never boxed; a run allocates nothing. Runs are
/// serial (on the calling thread, in index order) when the host's <see cref="JobSettings.Serial"/> is
/// set, when the work fits in one batch, inside another job, or while another thread's run holds the
/// workers. An exception thrown by the job is rethrown here once the run has stopped.
/// </remarks>
public static class ParallelFor
{
    /// <summary>The batch size the battle uses for its crowd.</summary>
    public const int DefaultBatchSize = 100;

    /// <summary>Runs <paramref name="job"/> for indices 0..count−1 in batches of <see cref="DefaultBatchSize"/>.</summary>
    public static void Run<T>(int count, T job) where T : struct, IJobParallelFor => Run(count, DefaultBatchSize, job);

    /// <summary>Runs <paramref name="job"/> for indices 0..count−1, <paramref name="batchSize"/> indices at a time per thread.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The count is negative or the batch size not positive.</exception>
    public static void Run<T>(int count, int batchSize, T job) where T : struct, IJobParallelFor
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(batchSize);
        if (count == 0) return;
        if (count <= batchSize || IsHostSerial())
        {
            RunSerial(count, ref job);
            return;
        }
        var pool = JobWorkerPool.Shared;
        if (!pool.TryBegin())
        {
            RunSerial(count, ref job);
            return;
        }
        var runner = StructJobRunner<T>.Shared;
        try
        {
            if ((long)count > (long)batchSize * JobWorkerPool.MaxBatches)
                batchSize = (int)(((long)count + JobWorkerPool.MaxBatches - 1) / JobWorkerPool.MaxBatches);
            runner.Job = job;
            pool.Run(runner, count, batchSize);
        }
        finally
        {
            // Drop the job's arrays so the shared runner keeps nothing alive.
            runner.Job = default;
            pool.End();
        }
    }

    private static void RunSerial<T>(int count, ref T job) where T : struct, IJobParallelFor
    {
        for (int i = 0; i < count; i++) job.Execute(i);
    }

    private static bool IsHostSerial() => EngineContext.CurrentOrNull != null && JobSettings.Current.Serial;
}
