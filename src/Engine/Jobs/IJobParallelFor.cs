namespace Engine.Jobs;

/// <summary>Work over independent indices, run by <see cref="ParallelFor.Run{T}(int, int, T)"/>.</summary>
/// <remarks>
/// Implement it on a struct holding the arrays to work on. Execute(i) may read anything shared but
/// must write only the entries of index i, and must not touch game objects or engine services: it
/// runs on worker threads, in any order.
/// </remarks>
public interface IJobParallelFor
{
    void Execute(int index);
}
