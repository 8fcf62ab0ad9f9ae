using Engine.Logging;

namespace Game.Core.Time;

/// <summary>
/// A timer with a maximum: a running clock plus an observer that publishes the elapsed time and runs the
/// completion, loop and per-frame callbacks. Built and driven through <see cref="ThreadService"/>.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The observer steps on <see cref="U.DontDestroyUpdate"/> from construction until disposal, before the
/// clock's own step, so it sees the elapsed time up to the previous frame.</item>
/// <item>Completion stops the clock, so a one-shot timer completes once; an interval's loop callback restarts it.</item>
/// <item>A disposed timer never runs a callback again and cannot be started; ask <see cref="ThreadService"/> for a new one.</item>
/// </list>
/// </remarks>
public sealed class ProgressThread : ICooldownObservable
{
    private IRepeatTimeline? _spawnThread;
    private readonly TimelineEvent _spawnEvent = new();
    private readonly Action observer;

    public ProgressThread()
    {
        Adapter = new AdaptedProgress(CooldownCurrent, CooldownMax);
        observer = Observe;
        U.Instance.DontDestroyUpdate.Add(observer);
    }

    /// <summary>The duration in seconds.</summary>
    public ObservableFloat CooldownMax { get; } = new();

    /// <summary>Seconds elapsed on the clock.</summary>
    public ObservableFloat CooldownCurrent { get; } = new();

    public IProgress Adapter { get; }

    /// <summary>A label the caller keeps with the timer.</summary>
    public object source = "";

    /// <summary>The configured duration; a negative one blocks starting.</summary>
    public float duration { get; private set; }

    public bool isInBattle { get; private set; }

    public ThreadType type { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Run on completion (set by <c>Subscribe</c>).</summary>
    public Action? CallBack { get; set; }

    /// <summary>Run after the completion callback (an interval restarts its clock here).</summary>
    public Action? CallBackForLoop { get; set; }

    public Action? CallBackPerFrame { get; set; }

    /// <summary>Run every running frame; <c>AddTo</c> disposes the timer here once its owner is gone.</summary>
    public Action? ComponentGuard { get; set; }

    public void LoadConfig(float seconds, float maxCoolDown, object? source, bool isInBattle, ThreadType type, long startTime, long endTime)
    {
        this.isInBattle = isInBattle;
        this.source = source ?? "";
        this.type = type;
        duration = maxCoolDown;
        _spawnThread ??= isInBattle ? new RepeatTimelineInGame() : new RepeatTimeline();
        _spawnThread.SetThreadType(type);
        _spawnEvent.seconds = seconds;
        CooldownMax.Value = duration;
        Adapter.StartTime = startTime;
        Adapter.EndTime = endTime;
    }

    public void _ThreadStartForService()
    {
        if (CanRun) _spawnThread!.Start();
    }

    public void _ThreadRestartForService()
    {
        if (CanRun) _spawnThread!.Restart();
    }

    public void _ThreadStopForService() => _spawnThread?.Stop();

    public void _ThreadDisposeForService()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        _spawnThread?.Dispose();
        if (U.HasInstance) U.Instance.DontDestroyUpdate.Remove(observer);
    }

    /// <summary>Stops the clock and sets its elapsed time to 0.</summary>
    public void Reset()
    {
        _spawnThread?.Stop();
        _spawnThread?.Reset();
    }

    public bool IsRunning() => _spawnThread?.IsRunning ?? false;

    public float GetTimeRemaining() => CooldownMax.Value - CooldownCurrent.Value;

    public void SetMaxCooldown(float value) => CooldownMax.Value = value;

    private bool CanRun => !IsDisposed && _spawnThread != null && duration >= 0;

    private void Observe()
    {
        var clock = _spawnThread;
        if (IsDisposed || clock == null || !clock.IsRunning) return;
        CooldownCurrent.Value = clock.ElapsedSeconds;
        Run(CallBackPerFrame, "per-frame");
        Run(ComponentGuard, "owner guard");
        // The owner went away this frame: its completion must not run any more.
        if (IsDisposed) return;
        if (CooldownCurrent.Value < CooldownMax.Value) return;
        clock.Stop();
        Run(CallBack, "completion");
        Run(CallBackForLoop, "loop");
    }

    private static void Run(Action? callback, string kind)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e, $"The {kind} callback of a timer failed"); }
    }
}
