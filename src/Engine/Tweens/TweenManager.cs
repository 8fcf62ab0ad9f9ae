using Engine.Hosting;
using Engine.Logging;
using Engine.Timing;

namespace Engine.Tweens;

/// <summary>The host's running tweens, updated once per frame after Update and the routines.</summary>
/// <remarks>
/// Tweens update in creation order, so a tween created later in the same step starts from what earlier
/// ones (a zero-length one, say) have just written. A tween created during the pass (in a callback) is
/// first updated in the next frame. Killed tweens leave the list after the pass and go back to their
/// pools; nothing is removed while the list is walked.
/// </remarks>
internal sealed class TweenManager : IFrameSystem
{
    internal const int DefaultTweenersCapacity = 200;
    internal const int DefaultSequencesCapacity = 50;

    private readonly TimeState time;
    private TweenCore[] active;
    private int count;
    private readonly List<TweenCore> released = new();

    private int tweenersCapacity = DefaultTweenersCapacity;
    private int sequencesCapacity = DefaultSequencesCapacity;
    private bool warnedAboutCapacity;

    internal readonly TweenPool<FloatTweener> Floats = new();
    internal readonly TweenPool<Vector2Tweener> Vector2s = new();
    internal readonly TweenPool<Vector3Tweener> Vector3s = new();
    internal readonly TweenPool<ColorTweener> Colors = new();
    internal readonly TweenPool<PunchTweener> Punches = new();
    internal readonly TweenPool<ShakeTweener> Shakes = new();
    internal readonly TweenPool<SequenceCore> Sequences = new();

    private TweenManager(TimeState time)
    {
        this.time = time;
        active = new TweenCore[DefaultTweenersCapacity + DefaultSequencesCapacity];
    }

    /// <summary>The tween system of the host on this thread, registered as a frame system on first use.</summary>
    internal static TweenManager Current => EngineContext.Current.Services.GetOrAdd(Create);

    private static TweenManager Create()
    {
        var context = EngineContext.Current;
        var manager = new TweenManager(context.Time);
        context.Systems.Add(manager);
        return manager;
    }

    public FramePhase Phase => FramePhase.PostUpdate;

    public int Order => 0;

    /// <summary>Tween objects alive now (running, paused, nested or killed but not yet back in the pool).</summary>
    internal int LiveTweeners { get; private set; }

    internal int LiveSequences { get; private set; }

    internal void SetCapacity(int tweeners, int sequences)
    {
        tweenersCapacity = Math.Max(1, tweeners);
        sequencesCapacity = Math.Max(1, sequences);
        if (active.Length < tweenersCapacity + sequencesCapacity)
            Array.Resize(ref active, tweenersCapacity + sequencesCapacity);
    }

    internal T Create<T>(TweenPool<T> pool) where T : TweenCore, new()
    {
        var tween = pool.Take();
        tween.Prepare(this, pool);
        if (tween.IsSequence) LiveSequences++;
        else LiveTweeners++;
        if (!warnedAboutCapacity && (LiveTweeners > tweenersCapacity || LiveSequences > sequencesCapacity))
        {
            warnedAboutCapacity = true;
            Debug.LogWarning($"More tweens run at once than the capacity of {tweenersCapacity} tweens and {sequencesCapacity} sequences; the pools grow to fit (raise DOTween.SetTweensCapacity to avoid this).");
        }
        if (count == active.Length) Array.Resize(ref active, active.Length * 2);
        active[count++] = tween;
        return tween;
    }

    internal void CountReleased(bool isSequence)
    {
        if (isSequence) LiveSequences--;
        else LiveTweeners--;
    }

    public void Run()
    {
        float scaled = time.DeltaTime;
        float unscaled = time.UnscaledDeltaTime;
        int n = count;
        for (int i = 0; i < n; i++)
        {
            var tween = active[i];
            if (!tween.isActive || tween.isNested) continue;
            if (tween.HasDeadTarget)
            {
                tween.DropSilently();
                continue;
            }
            if (!tween.isPlaying) continue;
            try { tween.GotoTotal(tween.total + (tween.isUnscaled ? unscaled : scaled)); }
            catch (Exception e)
            {
                // Callbacks are guarded one by one; this is a getter or setter failing, which would fail every frame.
                Debug.LogException(e, $"Tween on '{tween.TargetName}' failed and was stopped");
                tween.DropSilently();
            }
        }
        Compact();
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = active[i];
            if (tween.isActive && !tween.isNested) active[kept++] = tween;
            // A nested tween leaves the list but stays with its sequence, which releases it.
            else if (!tween.isNested && !tween.inPool) released.Add(tween);
        }
        Array.Clear(active, kept, count - kept);
        count = kept;
        // Released only now: a pooled object reused by a callback must not meet its old entry in the list.
        for (int i = 0; i < released.Count; i++) released[i].Release();
        released.Clear();
    }

    internal int Kill(object targetOrId, bool complete)
    {
        // PERF: a pooled object switched off kills its tweens, mostly none; that costs one read, not a walk of every tween.
        if (!TweenCore.MayMatch(targetOrId)) return 0;
        int killed = 0;
        int n = count;
        for (int i = 0; i < n; i++)
        {
            var tween = active[i];
            if (!IsRoot(tween) || !tween.Matches(targetOrId)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal int Kill(int id, bool complete)
    {
        int killed = 0;
        int n = count;
        for (int i = 0; i < n; i++)
        {
            var tween = active[i];
            if (!IsRoot(tween) || !tween.Matches(id)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal int KillAll(bool complete)
    {
        int killed = 0;
        int n = count;
        for (int i = 0; i < n; i++)
        {
            var tween = active[i];
            if (!IsRoot(tween)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal int CompleteAll(object targetOrId)
    {
        if (!TweenCore.MayMatch(targetOrId)) return 0;
        int completed = 0;
        int n = count;
        for (int i = 0; i < n; i++)
        {
            var tween = active[i];
            if (!IsRoot(tween) || tween.isComplete || !tween.Matches(targetOrId)) continue;
            tween.Complete();
            completed++;
        }
        return completed;
    }

    internal bool IsTweening(object targetOrId)
    {
        if (!TweenCore.MayMatch(targetOrId)) return false;
        for (int i = 0; i < count; i++)
            if (IsRoot(active[i]) && active[i].Matches(targetOrId)) return true;
        return false;
    }

    internal int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < count; i++)
                if (IsRoot(active[i])) n++;
            return n;
        }
    }

    private static bool IsRoot(TweenCore tween) => tween.isActive && !tween.isNested;
}
