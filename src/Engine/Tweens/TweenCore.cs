using Engine.Logging;
using Engine.Objects;

namespace Engine.Tweens;

/// <summary>The pooled state and clock shared by value tweens and sequences; game code holds <see cref="Tween"/> handles to it.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Objects are pooled: every field a subclass adds is cleared in <see cref="ResetState"/>, or it leaks into the next tween.</item>
/// <item>Callbacks may kill, restart or complete the tween: after each one, <see cref="Interrupted"/> says whether to stop.</item>
/// <item>Start values are read at the first update after the delay, never at creation.</item>
/// </list>
/// </remarks>
internal abstract class TweenCore
{
    // Slack for frame times summed in floating point, far below one frame: a loop boundary or the end
    // reached up to a microsecond early still counts as reached.
    internal const double TimeEpsilon = 1e-6;

    internal int version;
    internal TweenManager? manager;
    internal ITweenPool? pool;
    internal bool inPool;
    internal bool isActive;
    internal bool isNested;
    internal bool isPlaying;
    internal bool isStarted;
    internal bool isComplete;

    internal float delay;
    internal float duration;
    internal int loops;
    internal LoopType loopType;
    internal double total;
    internal int completedLoops;
    internal double loopPosition;
    private int jumpStamp;

    internal Ease ease;
    internal float overshoot;
    internal AnimationCurve? easeCurve;
    internal bool isUnscaled;
    internal bool isRelative;
    internal bool isSnapping;
    internal bool autoKill;

    internal object? target;
    internal EngineObject? liveTarget;
    internal int intId;
    internal bool hasIntId;
    internal object? objectId;

    internal Action? onStart, onPlay, onUpdate, onStepComplete, onComplete, onKill, onPause, onRewind;

    internal abstract bool IsSequence { get; }

    /// <summary>Ease a fresh tween gets.</summary>
    private protected abstract Ease DefaultEase { get; }

    /// <summary>Takes the object from its pool for a new tween.</summary>
    internal void Prepare(TweenManager owner, ITweenPool from)
    {
        ResetState();
        manager = owner;
        pool = from;
        inPool = false;
        isActive = true;
        isPlaying = true;
    }

    /// <summary>Clears everything but the version, so a pooled object holds no references and starts from defaults.</summary>
    internal virtual void ResetState()
    {
        isActive = isNested = isPlaying = isStarted = isComplete = false;
        delay = duration = 0f;
        loops = 1;
        loopType = LoopType.Restart;
        total = loopPosition = 0;
        completedLoops = 0;
        ease = DefaultEase;
        overshoot = EaseFunctions.DefaultOvershoot;
        easeCurve = null;
        isUnscaled = isRelative = isSnapping = false;
        autoKill = true;
        SetTarget(null);
        intId = 0;
        hasIntId = false;
        SetObjectId(null);
        onStart = onPlay = onUpdate = onStepComplete = onComplete = onKill = onPause = onRewind = null;
    }

    /// <summary>Returns the object to its pool; the manager calls this once the tween has left the update list.</summary>
    internal void Release()
    {
        if (inPool) return;
        OnReleased();
        var owner = manager;
        var home = pool;
        ResetState();
        inPool = true;
        owner?.CountReleased(IsSequence);
        home?.Return(this);
    }

    private protected virtual void OnReleased() { }

    internal void SetTarget(object? value)
    {
        if (liveTarget is not null) liveTarget.tweenHolds--;
        target = value;
        liveTarget = value as EngineObject;
        if (liveTarget is not null) liveTarget.tweenHolds++;
    }

    internal void SetObjectId(object? value)
    {
        if (objectId is EngineObject before) before.tweenHolds--;
        objectId = value;
        if (value is EngineObject after) after.tweenHolds++;
    }

    /// <summary>False when no tween can match <paramref name="targetOrId"/>: an engine object that no tween holds as target or id.</summary>
    /// <remarks>An id that is not an engine object never equals one (an engine object equals only itself).</remarks>
    internal static bool MayMatch(object targetOrId) => targetOrId is not EngineObject o || o.tweenHolds > 0;

    /// <summary>True when the tween belongs to an engine object that has been destroyed.</summary>
    internal bool HasDeadTarget => liveTarget is { IsAlive: false };

    internal int LoopCount => loops < 0 ? int.MaxValue : Math.Max(1, loops);

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    internal double FullDuration => loops < 0 ? double.PositiveInfinity : delay + (double)duration * LoopCount;

    internal string TargetName => liveTarget is not null ? liveTarget.name : target?.ToString() ?? "no target";

    /// <summary>True when the target is that object or the id equals it (a boxed int compares with an int id).</summary>
    internal bool Matches(object targetOrId) =>
        targetOrId is int id
            ? Matches(id)
            : ReferenceEquals(target, targetOrId) || (objectId != null && objectId.Equals(targetOrId));

    internal bool Matches(int id) => hasIntId && intId == id;

    internal float EaseAt(float progress)
    {
        if (easeCurve != null)
        {
            var k = easeCurve.keys;
            return easeCurve.Evaluate(k.Length == 0 ? progress : progress * k[^1].time);
        }
        return EaseFunctions.Evaluate(ease, progress, overshoot);
    }

    /// <summary>Reads the start values and prepares the motion; runs once, when the delay has passed.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the state at a position inside one loop (0..duration, already mirrored for yoyo).</summary>
    private protected abstract void ApplyPosition(double position);

    /// <summary>A loop just ended; sequences finish it and rewind for the next one.</summary>
    private protected virtual void OnLoopEnd(bool wasBackward) { }

    /// <summary>Shows the start of the first loop without running callbacks (restart, rewind).</summary>
    private protected virtual void JumpToStart() => ApplyPosition(0);

    private protected virtual void OnDeactivated() { }

    private bool IsBackwardLoop(int loop) => loopType == LoopType.Yoyo && (loop & 1) == 1;

    private protected int StampNow => jumpStamp;

    /// <summary>True when a callback killed the tween or jumped it elsewhere since <paramref name="stamp"/>.</summary>
    private protected bool Interrupted(int stamp) => !isActive || stamp != jumpStamp;

    /// <summary>Moves the tween's own clock (delay included) to <paramref name="newTotal"/> and shows that moment.</summary>
    internal void GotoTotal(double newTotal)
    {
        int stamp = jumpStamp;
        double previous = total;
        total = newTotal;
        if (newTotal < delay - TimeEpsilon)
        {
            // Moving back into the delay (a sequence playing backwards) shows the start again.
            if (isStarted && previous >= delay - TimeEpsilon)
            {
                completedLoops = 0;
                loopPosition = 0;
                isComplete = false;
                JumpToStart();
            }
            return;
        }
        if (!isStarted)
        {
            isStarted = true;
            Startup();
            Invoke(onStart, "OnStart");
            if (Interrupted(stamp)) return;
            Invoke(onPlay, "OnPlay");
            if (Interrupted(stamp)) return;
        }

        int loopCount = LoopCount;
        double run = Math.Max(0, newTotal - delay);
        int loop;
        double position;
        bool atEnd;
        if (duration <= 0f)
        {
            // A zero-length tween ends at its first update whatever its loops say.
            loop = loops < 0 ? 0 : loopCount - 1;
            position = 0;
            atEnd = true;
        }
        else if (loops >= 0 && run >= (double)duration * loopCount - TimeEpsilon)
        {
            loop = loopCount - 1;
            position = duration;
            atEnd = true;
        }
        else
        {
            loop = (int)Math.Min(int.MaxValue - 1, Math.Floor((run + TimeEpsilon) / duration));
            position = Math.Max(0, run - (double)loop * duration);
            atEnd = false;
        }

        while (completedLoops < loop)
        {
            OnLoopEnd(IsBackwardLoop(completedLoops));
            if (Interrupted(stamp)) return;
            completedLoops++;
            Invoke(onStepComplete, "OnStepComplete");
            if (Interrupted(stamp)) return;
        }
        if (loop < completedLoops) completedLoops = loop;
        loopPosition = position;
        ApplyPosition(duration <= 0f ? 0 : IsBackwardLoop(loop) ? duration - position : position);
        if (Interrupted(stamp)) return;
        Invoke(onUpdate, "OnUpdate");
        if (Interrupted(stamp)) return;

        if (!atEnd)
        {
            isComplete = false;
            return;
        }
        if (isComplete) return;
        completedLoops = loopCount;
        Invoke(onStepComplete, "OnStepComplete");
        if (Interrupted(stamp)) return;
        ReachEnd();
    }

    private void ReachEnd()
    {
        isComplete = true;
        int stamp = jumpStamp;
        Invoke(onComplete, "OnComplete");
        if (Interrupted(stamp) || isNested) return;
        if (autoKill) Kill(false);
        else if (isPlaying)
        {
            isPlaying = false;
            Invoke(onPause, "OnPause");
        }
    }

    internal void Play()
    {
        if (!isActive || isPlaying || isComplete) return;
        isPlaying = true;
        if (isStarted) Invoke(onPlay, "OnPlay");
    }

    internal void Pause()
    {
        if (!isActive || !isPlaying) return;
        isPlaying = false;
        Invoke(onPause, "OnPause");
    }

    /// <summary>Back to the start (with the delay to wait again when asked) and playing.</summary>
    internal void Restart(bool includeDelay)
    {
        if (!isActive) return;
        GoBackToStart(includeDelay);
        Invoke(onRewind, "OnRewind");
        if (!isActive) return;
        isPlaying = false;
        Play();
    }

    /// <summary>Back to the start and paused.</summary>
    internal void Rewind(bool includeDelay)
    {
        if (!isActive) return;
        GoBackToStart(includeDelay);
        isPlaying = false;
        Invoke(onRewind, "OnRewind");
    }

    private void GoBackToStart(bool includeDelay)
    {
        jumpStamp++;
        if (isStarted) JumpToStart();
        total = includeDelay ? 0 : delay;
        completedLoops = 0;
        loopPosition = 0;
        isComplete = false;
    }

    /// <summary>Jumps to the end and completes; an endless tween completes at the end of its current loop.</summary>
    internal void Complete()
    {
        if (!isActive || isComplete) return;
        jumpStamp++;
        if (loops >= 0)
        {
            GotoTotal(FullDuration);
            return;
        }
        if (!isStarted) GotoTotal(delay);
        if (!isActive) return;
        loopPosition = duration;
        ApplyPosition(IsBackwardLoop(completedLoops) ? 0 : duration);
        ReachEnd();
    }

    internal void Kill(bool complete)
    {
        if (!isActive) return;
        if (complete)
        {
            Complete();
            if (!isActive) return;
        }
        Deactivate();
        Invoke(onKill, "OnKill");
    }

    /// <summary>Ends the tween without any callback (its target is gone, or its sequence ended).</summary>
    internal void DropSilently()
    {
        if (isActive) Deactivate();
    }

    private void Deactivate()
    {
        isActive = false;
        isPlaying = false;
        version++;
        jumpStamp++;
        OnDeactivated();
    }

    /// <summary>Runs a game callback; a failure is logged with the target's name and the frame goes on.</summary>
    private protected void Invoke(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e, $"Tween {what} callback on '{TargetName}' failed"); }
    }
}
