namespace Engine.Jobs;

/// <summary>Runs a range of indices of whatever job it holds; lets the worker pool stay non-generic.</summary>
internal abstract class JobBatchRunner
{
    public abstract void ExecuteRange(int start, int end);
}
