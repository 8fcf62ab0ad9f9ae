using Engine.Logging;

namespace Engine.Tweens;

/// <summary>Control and state of a running tween or sequence; on a handle whose tween has ended they do nothing and report "not active".</summary>
/// <remarks>A tween inside a sequence is controlled through its sequence: these calls on it log a warning and do nothing.</remarks>
public static class TweenControlExtensions
{
    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end and runs OnComplete.</summary>
    public static void Kill<T>(this T tween, bool complete = false) where T : struct, ITweenHandle =>
        Controllable(tween, "Kill")?.Kill(complete);

    /// <summary>Jumps to the end and runs OnComplete (then ends, unless auto-kill is off).</summary>
    public static void Complete<T>(this T tween) where T : struct, ITweenHandle =>
        Controllable(tween, "Complete")?.Complete();

    /// <summary>Stops the tween where it is until <c>Play</c>.</summary>
    public static void Pause<T>(this T tween) where T : struct, ITweenHandle =>
        Controllable(tween, "Pause")?.Pause();

    /// <summary>Resumes a paused tween.</summary>
    public static void Play<T>(this T tween) where T : struct, ITweenHandle =>
        Controllable(tween, "Play")?.Play();

    /// <summary>Plays again from the start, waiting out the delay again unless told not to.</summary>
    public static void Restart<T>(this T tween, bool includeDelay = true) where T : struct, ITweenHandle =>
        Controllable(tween, "Restart")?.Restart(includeDelay);

    /// <summary>Goes back to the start and pauses.</summary>
    public static void Rewind<T>(this T tween, bool includeDelay = true) where T : struct, ITweenHandle =>
        Controllable(tween, "Rewind")?.Rewind(includeDelay);

    /// <summary>True until the tween is killed (completed tweens with auto-kill off stay active).</summary>
    public static bool IsActive<T>(this T tween) where T : struct, ITweenHandle => tween.Live != null;

    /// <summary>True while the tween is active and not paused.</summary>
    public static bool IsPlaying<T>(this T tween) where T : struct, ITweenHandle => tween.Live is { isPlaying: true };

    /// <summary>True once the tween has reached its end (seen on tweens kept with auto-kill off).</summary>
    public static bool IsComplete<T>(this T tween) where T : struct, ITweenHandle => tween.Live is { isComplete: true };

    /// <summary>Seconds played after the delay: over all loops, or inside the current loop.</summary>
    public static float Elapsed<T>(this T tween, bool includeLoops = true) where T : struct, ITweenHandle
    {
        if (tween.Live is not { } core) return 0f;
        if (!includeLoops) return (float)core.loopPosition;
        double played = Math.Max(0, core.total - core.delay);
        return (float)Math.Min(played, core.FullDuration - core.delay);
    }

    /// <summary>Length without the delay: of one loop, or of all loops (infinity when endless).</summary>
    public static float Duration<T>(this T tween, bool includeLoops = true) where T : struct, ITweenHandle
    {
        if (tween.Live is not { } core) return 0f;
        return includeLoops ? (float)(core.FullDuration - core.delay) : core.duration;
    }

    /// <summary>Loops played to their end so far.</summary>
    public static int CompletedLoops<T>(this T tween) where T : struct, ITweenHandle => tween.Live?.completedLoops ?? 0;

    private static TweenCore? Controllable<T>(T tween, string operation) where T : struct, ITweenHandle
    {
        var core = tween.Live;
        if (core is { isNested: true })
        {
            Debug.LogWarning($"{operation} ignored on a tween inside a sequence (target '{core.TargetName}'); control the sequence instead.");
            return null;
        }
        return core;
    }
}
