using Engine.Hosting;
using Engine.Timing;

namespace Engine.Tasks;

/// <summary>Awaitable waits that complete on the main thread, in the update phase of a later frame.</summary>
/// <remarks>
/// Continuations run inside the completing call on the main thread (our synchronization context),
/// so game state is never touched from another thread. Cancellation ends a wait with
/// <see cref="OperationCanceledException"/>.
/// </remarks>
public sealed class MainThreadTasks
{
    private readonly EngineContext context;
    private readonly List<PendingWait> pending = new();
    private readonly List<PendingWait> incoming = new();
    private readonly List<PendingWait> endOfFrame = new();
    private readonly List<PendingWait> endOfFrameRunning = new();
    private bool ticking;

    internal MainThreadTasks(EngineContext context) => this.context = context;

    public int PendingCount => pending.Count + incoming.Count;

    public Task NextFrame(CancellationToken cancellation = default) => DelayFrames(1, cancellation);

    public Task DelayFrames(int frames, CancellationToken cancellation = default) =>
        Add(new PendingWait { Kind = WaitKind.Frames, ResumeFrame = context.Time.FrameCount + Math.Max(1, frames) }, cancellation);

    /// <summary>Waits the given milliseconds on a clock; 0 or less waits until the next frame.</summary>
    public Task Delay(int milliseconds, DelayType type = DelayType.DeltaTime, CancellationToken cancellation = default) =>
        DelaySeconds(milliseconds / 1000.0, type, cancellation);

    public Task Delay(TimeSpan duration, DelayType type = DelayType.DeltaTime, CancellationToken cancellation = default) =>
        DelaySeconds(duration.TotalSeconds, type, cancellation);

    public Task DelaySeconds(double seconds, DelayType type = DelayType.DeltaTime, CancellationToken cancellation = default)
    {
        if (double.IsNaN(seconds) || seconds < 0) seconds = 0;
        var time = context.Time;
        var wait = type == DelayType.DeltaTime
            ? new PendingWait { Kind = WaitKind.Scaled, ResumeAt = time.TimeAsDouble + seconds }
            : new PendingWait { Kind = WaitKind.Unscaled, ResumeAt = time.UnscaledTimeAsDouble + seconds };
        return Add(wait, cancellation);
    }

    /// <summary>Calls <paramref name="tick"/> each time <paramref name="seconds"/> have passed on a clock, until cancelled.</summary>
    /// <remarks>
    /// One wait that comes round again: a loop that awaited a new delay each round would allocate each round, this
    /// allocates once. Ticks keep the cadence of the first start (at most one a frame; after a longer hitch the next
    /// tick is a whole period later), and none comes in the frame the timer started. The task never completes on its
    /// own: it ends cancelled with the token, or faulted when the callback throws.
    /// </remarks>
    public Task Every(double seconds, DelayType type, Action tick, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(tick);
        if (double.IsNaN(seconds) || seconds < 0) seconds = 0;
        var time = context.Time;
        bool scaled = type == DelayType.DeltaTime;
        var wait = new PendingWait
        {
            Kind = scaled ? WaitKind.Scaled : WaitKind.Unscaled,
            ResumeAt = (scaled ? time.TimeAsDouble : time.UnscaledTimeAsDouble) + seconds,
            Period = seconds,
            Tick = tick,
        };
        return Add(wait, cancellation);
    }

    /// <summary>Completes in the first frame (from the next one) where the condition holds.</summary>
    public Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default) =>
        Add(new PendingWait { Kind = WaitKind.Condition, Condition = condition }, cancellation);

    public Task WaitWhile(Func<bool> condition, CancellationToken cancellation = default) =>
        WaitUntil(() => !condition(), cancellation);

    /// <summary>Completes after this frame's updates and drawing, before the next frame.</summary>
    public Task EndOfFrame(CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested) return Task.FromCanceled(cancellation);
        var wait = new PendingWait { Kind = WaitKind.EndOfFrame, Source = new TaskCompletionSource() };
        Register(wait, cancellation);
        endOfFrame.Add(wait);
        return wait.Source.Task;
    }

    private Task Add(PendingWait wait, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested) return Task.FromCanceled(cancellation);
        wait.Source = new TaskCompletionSource();
        wait.StartFrame = context.Time.FrameCount;
        Register(wait, cancellation);
        (ticking ? incoming : pending).Add(wait);
        return wait.Source.Task;
    }

    private static void Register(PendingWait wait, CancellationToken cancellation)
    {
        if (!cancellation.CanBeCanceled) return;
        wait.Cancellation = cancellation;
        wait.Registration = cancellation.Register(static state =>
        {
            var w = (PendingWait)state!;
            w.Source!.TrySetCanceled(w.Cancellation);
        }, wait);
    }

    /// <summary>Completes the waits that are over; called once per frame in the update phase.</summary>
    internal void Tick()
    {
        var time = context.Time;
        int frame = time.FrameCount;
        ticking = true;
        int write = 0;
        try
        {
            for (int read = 0; read < pending.Count; read++)
            {
                var w = pending[read];
                if (w.Source!.Task.IsCompleted) { w.Registration.Dispose(); continue; }
                if (w.StartFrame == frame || !IsOver(w, time))
                {
                    pending[write++] = w;
                    continue;
                }
                if (w.Tick != null)
                {
                    if (Repeat(w, time)) pending[write++] = w;
                    continue;
                }
                w.Registration.Dispose();
                w.Source.TrySetResult();
            }
        }
        finally
        {
            pending.RemoveRange(write, pending.Count - write);
            pending.AddRange(incoming);
            incoming.Clear();
            ticking = false;
        }
    }

    // Runs a repeating wait's callback and sets its next time; false when the callback failed and the wait is over.
    private static bool Repeat(PendingWait w, TimeState time)
    {
        try
        {
            w.Tick!();
        }
        catch (Exception e)
        {
            w.Registration.Dispose();
            w.Source!.TrySetException(e);
            return false;
        }
        double now = w.Kind == WaitKind.Scaled ? time.TimeAsDouble : time.UnscaledTimeAsDouble;
        w.ResumeAt += w.Period;
        if (w.ResumeAt < now) w.ResumeAt = now + w.Period;
        if (!w.Source!.Task.IsCompleted) return true;
        w.Registration.Dispose(); // the callback cancelled its own timer
        return false;
    }

    internal void TickEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        endOfFrameRunning.AddRange(endOfFrame);
        endOfFrame.Clear();
        foreach (var w in endOfFrameRunning)
        {
            w.Registration.Dispose();
            w.Source!.TrySetResult();
        }
        endOfFrameRunning.Clear();
    }

    private static bool IsOver(PendingWait w, TimeState time)
    {
        switch (w.Kind)
        {
            case WaitKind.Frames: return time.FrameCount >= w.ResumeFrame;
            case WaitKind.Scaled: return time.TimeAsDouble >= w.ResumeAt - CoroutineScheduler.TimeEpsilon;
            case WaitKind.Unscaled: return time.UnscaledTimeAsDouble >= w.ResumeAt - CoroutineScheduler.TimeEpsilon;
            case WaitKind.Condition:
                try { return w.Condition!(); }
                catch (Exception e)
                {
                    w.Source!.TrySetException(e);
                    return false;
                }
            default: return false;
        }
    }

    private enum WaitKind
    {
        Frames,
        Scaled,
        Unscaled,
        Condition,
        EndOfFrame,
    }

    private sealed class PendingWait
    {
        public WaitKind Kind;
        public int StartFrame;
        public int ResumeFrame;
        public double ResumeAt;
        public double Period;
        public Action? Tick;
        public Func<bool>? Condition;
        public TaskCompletionSource? Source;
        public CancellationToken Cancellation;
        public CancellationTokenRegistration Registration;
    }
}
