using Engine.Tasks;

namespace Game.Skills.Framework;

/// <summary>
/// A routine object its owner runs again and again: back on the owner's free list once the scheduler lets go of it
/// (ended, stopped, hidden), so starting it with <see cref="Engine.Objects.Behaviour.StartUnheldCoroutine"/> allocates nothing.
/// </summary>
/// <remarks>
/// One released while it is calling out (its owner hidden from an event it raised) goes back only when that step
/// returns, and a step checks <see cref="IsReleased"/> after each call-out so it does nothing more.
/// </remarks>
public abstract class ReusedRoutine : IReusableRoutine
{
    private readonly Stack<ReusedRoutine> _free;
    private bool _moving, _inFreeList;

    protected ReusedRoutine(Stack<ReusedRoutine> free) => _free = free;

    public object? Current { get; protected set; }

    /// <summary>True once the scheduler let go of this run.</summary>
    protected bool IsReleased { get; private set; }

    /// <summary>Makes it ready for a new run; the one who takes it from the free list calls it.</summary>
    protected void Restart()
    {
        IsReleased = false;
        _inFreeList = false;
        Current = null;
    }

    /// <summary>Goes on to its next wait (true, with <see cref="Current"/> set) or ends (false).</summary>
    protected abstract bool Step();

    public bool MoveNext()
    {
        if (IsReleased) return false;
        _moving = true;
        try
        {
            return Step();
        }
        finally
        {
            _moving = false;
            if (IsReleased) GoBack();
        }
    }

    public void Released()
    {
        IsReleased = true;
        if (!_moving) GoBack();
    }

    public void Reset() => throw new NotSupportedException("A reused routine runs once per start.");

    private void GoBack()
    {
        if (_inFreeList) return;
        _inFreeList = true;
        Current = null;
        _free.Push(this);
    }
}
