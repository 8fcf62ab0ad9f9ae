namespace Engine.Jobs;

/// <summary>Holds one struct job for the length of a parallel run; one reusable instance per job type.</summary>
internal sealed class StructJobRunner<T> : JobBatchRunner where T : struct, IJobParallelFor
{
    // Only touched while the pool's run lock is held, so one instance per job type is enough.
    public static readonly StructJobRunner<T> Shared = new();

    public T Job;

    public override void ExecuteRange(int start, int end)
    {
        // The constrained call on the field runs the struct's Execute without boxing or copying it.
        for (int i = start; i < end; i++) Job.Execute(i);
    }
}
