using Engine.Events;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.Time;

/// <summary>The shared clock of the timelines: elapsed seconds advanced once per frame on a chain of <see cref="U"/>.</summary>
/// <remarks>
/// Things to be aware of: a running clock sits on its chain, a stopped one does not, so a clock that is never
/// stopped or disposed keeps stepping. <see cref="ThreadType.IgnoreTimeScale"/> counts unscaled frame time;
/// every other clock counts scaled time.
/// </remarks>
public abstract class TimelineClock : IStopwatch, ISetThreadType, IDisposable
{
    protected float _previousElapsed;
    protected float _elapsedSeconds;
    protected ThreadType type;
    private bool _isRunning;
    private readonly Action step;

    protected TimelineClock() => step = Step;

    public TimeSpan Elapsed => TimeSpan.FromMilliseconds(ElapsedMilliseconds);

    public float ElapsedSeconds => _elapsedSeconds;

    public float ElapsedMilliseconds => _elapsedSeconds * 1000f;

    public bool IsRunning
    {
        get => _isRunning;
        set
        {
            if (_isRunning == value) return;
            _isRunning = value;
            if (value) Chain.Add(step);
            else if (U.HasInstance) Chain.Remove(step);
        }
    }

    public void Start() => IsRunning = true;

    public void Stop() => IsRunning = false;

    public void Restart()
    {
        ZeroElapsed();
        IsRunning = true;
    }

    public void Reset() => ZeroElapsed();

    public void SetThreadType(ThreadType threadType) => type = threadType;

    public virtual void Dispose() => IsRunning = false;

    /// <summary>The chain of <see cref="U"/> this kind of clock steps on.</summary>
    private protected abstract CallbackList<Action> Chain { get; }

    /// <summary>Adds one frame's time; runs only while the clock runs.</summary>
    protected abstract void Advance(float frameSeconds);

    private void Step()
    {
        if (!_isRunning) return;
        Advance(type == ThreadType.IgnoreTimeScale ? EngineTime.unscaledDeltaTime : EngineTime.deltaTime);
    }

    private void ZeroElapsed()
    {
        _previousElapsed = 0;
        _elapsedSeconds = 0;
    }
}
