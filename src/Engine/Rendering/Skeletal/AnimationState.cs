using Engine.Logging;

namespace Engine.Rendering.Skeletal;

/// <summary>The animations playing on a skeleton, one per track, and the events they raise.</summary>
/// <remarks>
/// <see cref="SetAnimation"/> ends the entry it replaces (End) and starts the new one (Start) at once.
/// Custom events and Complete fire from <see cref="Update"/> when the track time passes them, in time
/// order; a looping entry completes at the end of every loop.
/// </remarks>
public sealed class AnimationState
{
    // PERF: a big step (a hitch) still fires each loop's events, but never more than this many loops.
    private const int MaxLoopsPerUpdate = 64;

    private readonly SkeletonData data;
    private readonly List<TrackEntry?> tracks = new();

    internal AnimationState(SkeletonData data) => this.data = data;

    /// <summary>Speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, SkeletonEvent>? Event;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Plays <paramref name="animationName"/> on a track from its start, replacing what played there.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        if (trackIndex < 0) throw new ArgumentOutOfRangeException(nameof(trackIndex), "Track indices start at 0.");
        while (tracks.Count <= trackIndex) tracks.Add(null);
        var old = tracks[trackIndex];
        var entry = new TrackEntry(trackIndex, data.FindAnimation(animationName), loop);
        tracks[trackIndex] = entry;
        if (old != null) RaiseEnd(old);
        Raise(Start, entry, "Start");
        return entry;
    }

    /// <summary>Stops a track; its entry ends.</summary>
    public void ClearTrack(int trackIndex)
    {
        var old = GetCurrent(trackIndex);
        if (old == null) return;
        tracks[trackIndex] = null;
        RaiseEnd(old);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Moves every track on by <paramref name="deltaSeconds"/> (before time scales) and fires what it passes.</summary>
    public void Update(float deltaSeconds)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var entry = tracks[i];
            if (entry == null) continue;
            float step = deltaSeconds * TimeScale * entry.TimeScale;
            if (step <= 0f && entry.TrackTime > 0f) continue;
            Advance(entry, step);
        }
    }

    private void Advance(TrackEntry entry, float step)
    {
        float from = entry.TrackTime, to = from + MathF.Max(0f, step);
        bool first = from == 0f && !entry.started;
        entry.started = true;
        entry.TrackTime = to;
        float duration = entry.Animation.Duration;
        if (duration <= 0f)
        {
            FireEvents(entry, -1f, 0f, first);
            if (!entry.IsComplete) Completed(entry);
            return;
        }
        if (!entry.Loop)
        {
            if (from >= duration) return;
            FireEvents(entry, from, MathF.Min(to, duration), first);
            if (to >= duration && tracks[entry.TrackIndex] == entry) Completed(entry);
            return;
        }
        int loopFrom = (int)(from / duration), loopTo = Math.Min((int)(to / duration), loopFrom + MaxLoopsPerUpdate);
        for (int loop = loopFrom; loop <= loopTo; loop++)
        {
            if (tracks[entry.TrackIndex] != entry) return;
            float start = loop * duration;
            float a = MathF.Max(from, start) - start, b = MathF.Min(to, start + duration) - start;
            FireEvents(entry, a, b, (first && loop == loopFrom) || loop > loopFrom);
            if (to >= start + duration && tracks[entry.TrackIndex] == entry) Completed(entry);
        }
    }

    /// <summary>Fires the events with times in (from, to]; on the entry's first step, those at its very start too.</summary>
    private void FireEvents(TrackEntry entry, float from, float to, bool includeStart)
    {
        var events = entry.Animation.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            bool inside = t > from && t <= to || includeStart && t <= 0f;
            if (!inside) continue;
            if (tracks[entry.TrackIndex] != entry) return;
            var e = new SkeletonEvent(events[i]);
            try { Event?.Invoke(entry, e); }
            catch (Exception ex) { Debug.LogException(ex, $"A listener of animation event '{e.Name}' in '{entry}' failed"); }
        }
    }

    private void Completed(TrackEntry entry)
    {
        entry.IsComplete = true;
        try { entry.RaiseComplete(); }
        catch (Exception ex) { Debug.LogException(ex, $"A Complete listener of '{entry}' failed"); }
        Raise(Complete, entry, "Complete");
    }

    private void RaiseEnd(TrackEntry entry)
    {
        try { entry.RaiseEnd(); }
        catch (Exception ex) { Debug.LogException(ex, $"An End listener of '{entry}' failed"); }
        Raise(End, entry, "End");
    }

    private static void Raise(Action<TrackEntry>? handler, TrackEntry entry, string what)
    {
        try { handler?.Invoke(entry); }
        catch (Exception ex) { Debug.LogException(ex, $"A {what} listener of animation '{entry}' failed"); }
    }
}
