using System.Diagnostics.CodeAnalysis;
using Engine.Objects;

namespace Game.Core.Time;

/// <summary>Builds and drives <see cref="ProgressThread"/> timers in one chained expression.</summary>
/// <remarks>
/// Typical use: <c>timer = ThreadService.Interval(timer, 2f).Subscribe(OnTick).AddTo(this).Start();</c>.
/// Building a timer disposes the caller's previous one, so a slot holds at most one live timer. Every operation
/// taking a timer does nothing when it is null and hands the timer back.
/// </remarks>
public static class ThreadService
{
    /// <summary>A one-shot timer of <paramref name="interval"/> seconds, not started.</summary>
    public static ProgressThread Timer(ProgressThread? thread, float interval, object? source = null,
        ThreadType threadType = ThreadType.ChangeTimeScale, long startTime = -1, long endTime = -1) =>
        Make(thread, interval, source, threadType, startTime, endTime, isInBattle: false, repeat: false);

    /// <summary>A timer that repeats every <paramref name="rangeTime"/> seconds, not started.</summary>
    public static ProgressThread Interval(ProgressThread? thread, float rangeTime, object? source = null,
        ThreadType threadType = ThreadType.ChangeTimeScale, long startTime = -1, long endTime = -1) =>
        Make(thread, rangeTime, source, threadType, startTime, endTime, isInBattle: false, repeat: true);

    /// <summary>A one-shot timer on the in-battle chain.</summary>
    public static ProgressThread TimerInBattle(ProgressThread? thread, float interval, object? source = null,
        ThreadType threadType = ThreadType.ChangeTimeScale, long startTime = -1, long endTime = -1) =>
        Make(thread, interval, source, threadType, startTime, endTime, isInBattle: true, repeat: false);

    public static ProgressThread IntervalInBattle(ProgressThread? thread, float rangeTime, object? source = null,
        ThreadType threadType = ThreadType.ChangeTimeScale, long startTime = -1, long endTime = -1) =>
        Make(thread, rangeTime, source, threadType, startTime, endTime, isInBattle: true, repeat: true);

    /// <summary>Sets the completion callback (replacing an earlier one): the clock stops, then <paramref name="callBack"/> runs.</summary>
    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? Subscribe(this ProgressThread? thread, Action? callBack)
    {
        if (thread == null) return null;
        thread.CallBack = () =>
        {
            thread._ThreadStopForService();
            callBack?.Invoke();
        };
        return thread;
    }

    /// <summary>A new timer with only a completion callback; it runs nothing until configured.</summary>
    public static ProgressThread Subscribe(Action? callBack) => Subscribe(new ProgressThread(), callBack);

    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? SubscribePerFrame(this ProgressThread? thread, Action? callBackPerFrame)
    {
        if (thread != null) thread.CallBackPerFrame = callBackPerFrame;
        return thread;
    }

    /// <summary>Ties the timer to <paramref name="owner"/>: once the owner is destroyed, disabled or hidden, the timer disposes itself.</summary>
    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? AddTo(this ProgressThread? thread, Component owner)
    {
        if (thread == null) return null;
        thread.ComponentGuard = () =>
        {
            if (!IsLive(owner)) thread._ThreadDisposeForService();
        };
        return thread;
    }

    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? Start(this ProgressThread? thread)
    {
        thread?._ThreadStartForService();
        return thread;
    }

    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? Stop(this ProgressThread? thread)
    {
        thread?._ThreadStopForService();
        return thread;
    }

    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? Restart(this ProgressThread? thread)
    {
        thread?._ThreadRestartForService();
        return thread;
    }

    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? Dispose(this ProgressThread? thread)
    {
        thread?._ThreadDisposeForService();
        return thread;
    }

    /// <summary>Shows <paramref name="view"/> and binds it to the timer's progress (to nothing when there is no timer); no view, nothing.</summary>
    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? SetView(this ProgressThread? thread, ProgressView? view)
    {
        if (view == null) return thread;
        view.gameObject.SetActive(true);
        view.SetSource(thread?.Adapter);
        return thread;
    }

    [return: NotNullIfNotNull(nameof(thread))]
    public static ProgressThread? SetSource(this ProgressThread? thread, object? source)
    {
        if (thread != null) thread.source = source ?? "";
        return thread;
    }

    private static ProgressThread Make(ProgressThread? previous, float seconds, object? source, ThreadType threadType,
        long startTime, long endTime, bool isInBattle, bool repeat)
    {
        previous?._ThreadDisposeForService();
        var thread = new ProgressThread();
        thread.LoadConfig(0, seconds, source, isInBattle, threadType, startTime, endTime);
        if (repeat) thread.CallBackForLoop = thread._ThreadRestartForService;
        return thread;
    }

    private static bool IsLive(Component owner)
    {
        if (owner == null) return false;
        return owner is Behaviour behaviour ? behaviour.isActiveAndEnabled : owner.gameObject.activeInHierarchy;
    }
}
