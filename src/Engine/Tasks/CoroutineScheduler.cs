using System.Collections;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Tasks;

/// <summary>Runs routines: resumes each once per frame, after Update, when its wait is over.</summary>
/// <remarks>
/// A routine runs synchronously inside <c>StartCoroutine</c> up to its first wait, and a nested
/// routine it yields runs synchronously too. No wait ends in the frame it began. A routine started without a
/// handle (<see cref="StartUnheld"/>) reuses the bookkeeping of one that ended, so with a reused routine object
/// (<see cref="IReusableRoutine"/>) starting it allocates nothing.
/// </remarks>
public sealed class CoroutineScheduler
{
    /// <summary>Slack for summed frame steps, so a wait of exactly n steps ends on the n-th frame.</summary>
    internal const double TimeEpsilon = 1e-7;

    private readonly EngineContext context;
    private readonly List<Coroutine> running = new();
    private readonly List<Coroutine> endOfFrame = new();
    private readonly List<Coroutine> endOfFrameRunning = new();
    private readonly Stack<Coroutine> free = new();

    internal CoroutineScheduler(EngineContext context) => this.context = context;

    public int RunningCount => running.Count;

    internal Coroutine? Start(Behaviour owner, IEnumerator routine)
    {
        if (!CanStart(owner, routine)) return null;
        var co = new Coroutine(owner);
        Run(co, routine);
        return co;
    }

    /// <summary>Starts a routine whose handle nobody keeps; false when the owner's object is inactive (nothing starts).</summary>
    internal bool StartUnheld(Behaviour owner, IEnumerator routine)
    {
        if (!CanStart(owner, routine)) return false;
        Coroutine co;
        if (free.Count > 0)
        {
            co = free.Pop();
            co.Owner = owner;
            co.IsDone = false;
        }
        else co = new Coroutine(owner) { Pooled = true };
        Run(co, routine);
        return true;
    }

    private static bool CanStart(Behaviour owner, IEnumerator routine)
    {
        if (routine == null) throw new ArgumentNullException(nameof(routine));
        if (!owner.destroyed && owner.gameObject.activeInHierarchy) return true;
        Release(routine);
        return false;
    }

    private void Run(Coroutine co, IEnumerator routine)
    {
        co.Stack.Push(routine);
        (co.Owner.routines ??= new List<Coroutine>()).Add(co);
        co.InRunning = true;
        running.Add(co);
        Step(co);
    }

    internal void Stop(Coroutine co)
    {
        if (co.IsDone) return;
        Finish(co, resumeWaiters: false);
    }

    internal void StopAll(Behaviour owner)
    {
        var list = owner.routines;
        if (list == null || list.Count == 0) return;
        for (int i = list.Count - 1; i >= 0; i--)
            if (i < list.Count) Stop(list[i]);
        list.Clear();
    }

    /// <summary>Resumes routines whose wait is over; called once per frame after Update.</summary>
    internal void Tick()
    {
        var time = context.Time;
        int frame = time.FrameCount;
        // Routines started during this pass are at the end and began this frame, so they are skipped.
        int count = running.Count;
        for (int i = 0; i < count && i < running.Count; i++)
        {
            var co = running[i];
            if (co.IsDone || co.StartFrame == frame || !IsReady(co, time)) continue;
            Step(co);
        }
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var co = running[i];
            if (!co.IsDone)
            {
                running[kept++] = co;
                continue;
            }
            co.InRunning = false;
            if (co.Pooled && !co.InEndOfFrame) Recycle(co);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Resumes routines waiting for the end of this frame.</summary>
    internal void TickEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        endOfFrameRunning.AddRange(endOfFrame);
        endOfFrame.Clear();
        foreach (var co in endOfFrameRunning)
        {
            co.InEndOfFrame = false;
            if (!co.IsDone) Step(co);
            else if (co.Pooled && !co.InRunning) Recycle(co);
        }
        endOfFrameRunning.Clear();
    }

    private static bool IsReady(Coroutine co, Timing.TimeState time)
    {
        switch (co.Wait)
        {
            case Coroutine.WaitKind.NextFrame: return true;
            case Coroutine.WaitKind.Frames: return time.FrameCount >= co.ResumeFrame;
            case Coroutine.WaitKind.ScaledTime: return time.TimeAsDouble >= co.ResumeAt - TimeEpsilon;
            case Coroutine.WaitKind.UnscaledTime: return time.UnscaledTimeAsDouble >= co.ResumeAt - TimeEpsilon;
            case Coroutine.WaitKind.Condition:
                try { return co.Condition!() == co.ConditionValue; }
                catch (Exception e)
                {
                    Debug.LogException(e, $"A wait condition of a routine on '{GameObjectPath.Of(co.Owner.gameObject)}' ({co.Owner.GetType().Name}) failed");
                    co.Wait = Coroutine.WaitKind.None;
                    return false;
                }
            case Coroutine.WaitKind.Routine: return co.AwaitedRoutine!.IsDone;
            case Coroutine.WaitKind.Task: return co.AwaitedTask!.IsCompleted;
            default: return false;
        }
    }

    /// <summary>Advances the routine until it waits or ends.</summary>
    private void Step(Coroutine co)
    {
        while (!co.IsDone)
        {
            var top = co.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e, $"Exception in a routine of {co.Owner.GetType().Name} on '{GameObjectPath.Of(co.Owner.gameObject)}'");
                Finish(co, resumeWaiters: true);
                return;
            }
            if (co.IsDone) return;
            if (!moved)
            {
                Release(co.Stack.Pop());
                if (co.Stack.Count == 0)
                {
                    Finish(co, resumeWaiters: true);
                    return;
                }
                continue;
            }
            if (BeginWait(co, top.Current)) return;
        }
    }

    /// <summary>Sets up the wait for a yielded value; false when the routine goes straight on (nested routine).</summary>
    private bool BeginWait(Coroutine co, object? yielded)
    {
        var time = context.Time;
        co.StartFrame = time.FrameCount;
        switch (yielded)
        {
            case null:
                co.Wait = Coroutine.WaitKind.NextFrame;
                return true;
            case IEnumerator nested:
                co.Stack.Push(nested);
                return false;
            case WaitForSeconds w:
                co.Wait = Coroutine.WaitKind.ScaledTime;
                co.ResumeAt = time.TimeAsDouble + WaitSeconds(w.Seconds);
                return true;
            case WaitForSecondsRealtime w:
                co.Wait = Coroutine.WaitKind.UnscaledTime;
                co.ResumeAt = time.UnscaledTimeAsDouble + WaitSeconds(w.Seconds);
                return true;
            case WaitForFrames w:
                co.Wait = Coroutine.WaitKind.Frames;
                co.ResumeFrame = time.FrameCount + Math.Max(1, w.Frames);
                return true;
            case WaitUntil w:
                co.Wait = Coroutine.WaitKind.Condition;
                co.Condition = w.Condition;
                co.ConditionValue = true;
                return true;
            case WaitWhile w:
                co.Wait = Coroutine.WaitKind.Condition;
                co.Condition = w.Condition;
                co.ConditionValue = false;
                return true;
            case WaitForEndOfFrame:
                co.Wait = Coroutine.WaitKind.EndOfFrame;
                co.InEndOfFrame = true;
                endOfFrame.Add(co);
                return true;
            case Coroutine other:
                if (other.IsDone) return false;
                co.Wait = Coroutine.WaitKind.Routine;
                co.AwaitedRoutine = other;
                (other.Waiters ??= new List<Coroutine>()).Add(co);
                return true;
            case Task task:
                if (task.IsCompleted) return false;
                co.Wait = Coroutine.WaitKind.Task;
                co.AwaitedTask = task;
                return true;
            default:
                Debug.LogWarning($"A routine on '{co.Owner.name}' yielded {yielded.GetType().Name}, which is not a wait; it resumes next frame.");
                co.Wait = Coroutine.WaitKind.NextFrame;
                return true;
        }
    }

    /// <summary>Seconds to wait; NaN and negatives count as 0, infinities stay infinite (never completing).</summary>
    internal static double WaitSeconds(float seconds) => float.IsNaN(seconds) || seconds < 0 ? 0 : seconds;

    private void Finish(Coroutine co, bool resumeWaiters)
    {
        co.IsDone = true;
        co.Wait = Coroutine.WaitKind.None;
        co.Condition = null;
        co.Owner.routines?.Remove(co);
        while (co.Stack.Count > 0) Release(co.Stack.Pop());
        var waiters = co.Waiters;
        co.Waiters = null;
        if (!resumeWaiters || waiters == null) return;
        // Routines waiting on this one go on in the same frame.
        foreach (var w in waiters)
            if (!w.IsDone && w.Wait == Coroutine.WaitKind.Routine && w.AwaitedRoutine == co) Step(w);
    }

    private static void Release(IEnumerator routine)
    {
        if (routine is not IReusableRoutine reusable) return;
        try { reusable.Released(); }
        catch (Exception e) { Debug.LogException(e, $"Releasing the reused routine {routine.GetType().Name} failed"); }
    }

    // Only once it is in neither list, so no later pass can step the reused one as the old.
    private void Recycle(Coroutine co)
    {
        co.Condition = null;
        co.AwaitedRoutine = null;
        co.AwaitedTask = null;
        co.Waiters = null;
        free.Push(co);
    }
}
