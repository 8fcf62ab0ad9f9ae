using System.Collections;
using Engine.Objects;

namespace Engine.Tasks;

/// <summary>A routine running on its owner behaviour; ends silently when the owner's object is hidden or destroyed.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal WaitKind Wait;
    internal double ResumeAt;
    internal int StartFrame;
    internal int ResumeFrame;
    internal Func<bool>? Condition;
    internal bool ConditionValue;
    internal Coroutine? AwaitedRoutine;
    internal Task? AwaitedTask;
    internal List<Coroutine>? Waiters;

    // Bookkeeping of an unheld routine, reused once it has left both of the scheduler's lists.
    internal bool Pooled;
    internal bool InRunning;
    internal bool InEndOfFrame;

    internal Coroutine(Behaviour owner) => Owner = owner;

    public Behaviour Owner { get; internal set; }

    /// <summary>True once the routine finished, failed or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal enum WaitKind
    {
        None,
        NextFrame,
        Frames,
        ScaledTime,
        UnscaledTime,
        Condition,
        EndOfFrame,
        Routine,
        Task,
    }
}
