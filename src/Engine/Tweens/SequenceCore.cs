/*
 * Builds a sorted list of timed tweens and callbacks, then plays it by moving a cursor along the
 * timeline. The adding methods, called through the `Sequence` handle, check that the sequence is
 * still untouched, insert an item and stretch `duration`. In playback `ApplyPosition` turns the
 * loop position into a timeline time, and `MoveCursor` visits the items in the direction of
 * travel, running callbacks and sending nested tweens to their local time. `OnLoopEnd` finishes a
 * loop at its exact edge, and a restarting loop then rewinds the nested tweens.
 */
using Engine.Logging;

namespace Engine.Tweens;

/// <summary>A timeline of nested tweens and callbacks that plays as one tween.</summary>
/// <remarks>
/// Items are kept sorted by start time (ties in the order they were added), so callbacks crossed in one
/// long frame still run in timeline order. Moving forward visits items first to last, moving backward
/// last to first, so when several nested tweens drive the same value the earliest one wins at the start.
/// The timeline is linear unless the sequence is given an ease of its own. Items can be added only
/// before the sequence's first update.
/// </remarks>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<SequenceItem> items = new();

    // Where the timeline was last shown; below 0 before the start, so callbacks at time 0 run.
    private double cursor = -1;
    /// <summary>
    /// Start time `Join` uses. Intervals and callbacks set it too, so a `Join` after
    /// `AppendInterval` starts together with the interval.
    /// </summary>
    private float lastAddedTime;

    internal override bool IsSequence => true;

    private protected override Ease DefaultEase => Ease.Linear;

    internal override void ResetState()
    {
        base.ResetState();
        items.Clear();
        cursor = -1;
        lastAddedTime = 0f;
    }

    internal void Append(TweenCore child, string operation)
    {
        if (CanNest(child, operation)) AddTween(duration, child);
    }

    internal void Join(TweenCore child, string operation)
    {
        if (CanNest(child, operation)) AddTween(lastAddedTime, child);
    }

    internal void Insert(float atSeconds, TweenCore child, string operation)
    {
        if (CanNest(child, operation)) AddTween(Math.Max(0f, atSeconds), child);
    }

    internal void AppendInterval(float seconds)
    {
        if (!CanChange("AppendInterval")) return;
        lastAddedTime = duration;
        duration += Math.Max(0f, seconds);
    }

    internal void PrependInterval(float seconds)
    {
        if (!CanChange("PrependInterval")) return;
        seconds = Math.Max(0f, seconds);
        // Items are read-only structs, so shifted copies are written back. An equal shift for all
        // keeps the list sorted.
        for (int i = 0; i < items.Count; i++) items[i] = items[i].ShiftedBy(seconds);
        duration += seconds;
        lastAddedTime = 0f;
    }

    internal void InsertCallback(float atSeconds, Action callback, string operation)
    {
        if (!CanChange(operation)) return;
        atSeconds = Math.Max(0f, atSeconds);
        InsertSorted(new SequenceItem(atSeconds, null, callback));
        lastAddedTime = atSeconds;
        duration = Math.Max(duration, atSeconds);
    }

    internal float EndTime => duration;

    private void AddTween(float at, TweenCore child)
    {
        // An endless child would have an infinite `FullDuration`, and the timeline length computed
        // below would be infinite too.
        if (child.loops < 0)
        {
            Debug.LogWarning($"A tween with endless loops on '{child.TargetName}' was added to a sequence; it plays one loop there.");
            child.loops = 1;
        }
        child.isNested = true;
        InsertSorted(new SequenceItem(at, child, null));
        lastAddedTime = at;
        // `FullDuration` counts the child's delay and loops: added at 2 s with a 0.5 s delay and
        // two 1 s loops, it stretches the timeline to 4.5 s.
        duration = Math.Max(duration, (float)(at + child.FullDuration));
    }

    private void InsertSorted(SequenceItem item)
    {
        // The strict comparison puts a new item behind those with the same time: adding 1 to times
        // 0, 1, 1, 2 gives index 3.
        int index = items.Count;
        while (index > 0 && items[index - 1].time > item.time) index--;
        items.Insert(index, item);
    }

    private bool CanChange(string operation)
    {
        if (isActive && !isStarted && total == 0) return true;
        Debug.LogWarning($"Sequence.{operation} ignored: the sequence has already started playing or was killed.");
        return false;
    }

    private bool CanNest(TweenCore child, string operation)
    {
        if (!CanChange(operation)) return false;
        if (child == this || !child.isActive || child.isNested || child.isStarted || child.total > 0)
        {
            Debug.LogWarning($"Sequence.{operation} ignored: the tween on '{child.TargetName}' was killed, already plays, or already belongs to a sequence.");
            return false;
        }
        return true;
    }

    private protected override void Startup() { }

    private protected override void ApplyPosition(double position)
    {
        bool linear = easeCurve == null && ease == Ease.Linear;
        // The ease bends the timeline's time, not the children's values: if it gives 0.5 at 1 s of
        // 4 s, items are shown at 2 s. A zero duration skips the division.
        MoveCursor(linear || duration <= 0f ? position : duration * (double)EaseAt((float)(position / duration)));
    }

    private protected override void OnLoopEnd(bool wasBackward)
    {
        // Going to the exact edge first runs callbacks and finishes tweens that a long frame would
        // otherwise jump over. A callback may end the sequence here, hence the `isActive` check.
        MoveCursor(wasBackward ? 0 : duration);
        if (isActive && loopType == LoopType.Restart) JumpToStart();
    }

    private protected override void JumpToStart()
    {
        // Last to first, so the earliest tween writes a shared value last. Callbacks are not run
        // by this rewind.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var child = items[i].tween;
            if (child != null && child.isStarted && child.isActive && !child.HasDeadTarget) GotoChild(child, 0);
        }
        cursor = -1;
    }

    private void MoveCursor(double to)
    {
        double from = cursor;
        // Stored before any item runs, so a cursor reset made from a callback is not overwritten
        // afterwards.
        cursor = to;
        if (to >= from) MoveForward(from, to);
        else MoveBackward(from, to);
    }

    private void MoveForward(double from, double to)
    {
        int stamp = StampNow;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.callback != null)
            {
                // The range excludes `from` and includes `to`: moving 1 to 2 runs a callback at 2,
                // and the next move from 2 does not repeat it.
                if (from < item.time && item.time <= to)
                {
                    Invoke(item.callback, "sequence");
                    if (Interrupted(stamp)) return;
                }
                continue;
            }
            var child = item.tween!;
            if (to < item.time || !child.isActive || child.HasDeadTarget) continue;
            double local = Math.Min(to - item.time, child.FullDuration);
            // The `isStarted` test lets a new child through at local time 0, where its `total`
            // already equals `local`.
            if (child.isStarted && local == child.total) continue;
            GotoChild(child, local);
            if (Interrupted(stamp)) return;
        }
    }

    private void MoveBackward(double from, double to)
    {
        int stamp = StampNow;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.callback != null)
            {
                // Mirrored range: after a forward pass ran a callback at the end, turning back
                // from there does not run it again.
                if (to <= item.time && item.time < from)
                {
                    Invoke(item.callback, "sequence");
                    if (Interrupted(stamp)) return;
                }
                continue;
            }
            var child = item.tween!;
            if (!child.isStarted || !child.isActive || child.HasDeadTarget) continue;
            // A child whose start lies after `to` gets a negative time, clamped to 0 so that it
            // returns to its start.
            double local = Math.Clamp(to - item.time, 0, child.FullDuration);
            if (local == child.total) continue;
            GotoChild(child, local);
            if (Interrupted(stamp)) return;
        }
    }

    private void GotoChild(TweenCore child, double local)
    {
        // A failure stops this child only; the caller's loop goes on with the other items.
        try { child.GotoTotal(local); }
        catch (Exception e)
        {
            Debug.LogException(e, $"Tween on '{child.TargetName}' inside a sequence failed and was stopped");
            child.DropSilently();
        }
    }

    private protected override void OnDeactivated()
    {
        for (int i = 0; i < items.Count; i++) items[i].tween?.DropSilently();
    }

    private protected override void OnReleased()
    {
        // Needs the list still filled: `ResetState` clears it, and children cleared before this
        // point would not be released.
        for (int i = 0; i < items.Count; i++) items[i].tween?.Release();
    }
}
