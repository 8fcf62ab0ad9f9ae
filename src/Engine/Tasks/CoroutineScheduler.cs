using System.Collections;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Tasks;

/// <summary>Runs routines: resumes each once per frame, after Update, when its wait is over.</summary>
/// <remarks>
/// A routine runs synchronously inside <c>StartCoroutine</c> up to its first wait, and a nested
/// routine it yields runs synchronously too. No wait ends in the frame it began.
/// </remarks>
public sealed class CoroutineScheduler
{
    /// <summary>Slack for summed frame steps, so a wait of exactly n steps ends on the n-th frame.</summary>
    internal const double TimeEpsilon = 1e-7;

    private readonly EngineContext context;
    private readonly List<Coroutine> running = new();
    private readonly List<Coroutine> endOfFrame = new();
    private readonly List<Coroutine> endOfFrameRunning = new();

    internal CoroutineScheduler(EngineContext context) => this.context = context;

    public int RunningCount => running.Count;

    internal Coroutine? Start(Behaviour owner, IEnumerator routine)
    {
        if (routine == null) throw new ArgumentNullException(nameof(routine));
        if (owner.destroyed || !owner.gameObject.activeInHierarchy) return null;
        var co = new Coroutine(owner);
        co.Stack.Push(routine);
        (owner.routines ??= new List<Coroutine>()).Add(co);
        running.Add(co);
        Step(co);
        return co;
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
        running.RemoveAll(static c => c.IsDone);
    }

    /// <summary>Resumes routines waiting for the end of this frame.</summary>
    internal void TickEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        endOfFrameRunning.AddRange(endOfFrame);
        endOfFrame.Clear();
        foreach (var co in endOfFrameRunning)
            if (!co.IsDone) Step(co);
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
                co.Stack.Pop();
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
        var waiters = co.Waiters;
        co.Waiters = null;
        if (!resumeWaiters || waiters == null) return;
        // Routines waiting on this one go on in the same frame.
        foreach (var w in waiters)
            if (!w.IsDone && w.AwaitedRoutine == co) Step(w);
    }
}
