namespace Engine.Tweens;

/// <summary>Chained settings of a tween or sequence: <c>t.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true)</c>.</summary>
/// <remarks>
/// Set them right after creating the tween: start values, relative ends and a sequence's layout are fixed
/// at the first update. On a handle whose tween has ended they do nothing. Callback setters replace the
/// previous callback of that kind.
/// </remarks>
public static class TweenSettingsExtensions
{
    /// <summary>The ease of the tween (OutQuad by default; a sequence's own timeline is linear by default).</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core)
        {
            core.ease = ease;
            core.easeCurve = null;
        }
        return tween;
    }

    /// <summary>An ease with a custom overshoot (back eases; 1.70158 by default).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core)
        {
            core.ease = ease;
            core.overshoot = overshoot;
            core.easeCurve = null;
        }
        return tween;
    }

    /// <summary>Eases by a curve: progress 0..1 maps onto the curve's time from 0 to its last key.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve? curve) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.easeCurve = curve;
        return tween;
    }

    /// <summary>Waits this many seconds (on the tween's own clock, scaled or not) before starting.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>Plays the tween this many times (-1: forever), keeping the loop type.</summary>
    public static T SetLoops<T>(this T tween, int loops) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.loops = loops < 0 ? -1 : Math.Max(1, loops);
        return tween;
    }

    /// <summary>Plays the tween this many times (-1: forever), restarting or going back and forth.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core)
        {
            core.loops = loops < 0 ? -1 : Math.Max(1, loops);
            core.loopType = loopType;
        }
        return tween;
    }

    /// <summary>True: the tween runs on unscaled time, so it keeps moving while the game is paused (time scale 0).</summary>
    public static T SetUpdate<T>(this T tween, bool isIndependentUpdate) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.isUnscaled = isIndependentUpdate;
        return tween;
    }

    /// <summary>The end value counts from the start value: start + end.</summary>
    public static T SetRelative<T>(this T tween, bool isRelative = true) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.isRelative = isRelative;
        return tween;
    }

    /// <summary>Rounds every written value to whole units (pixel-exact scrolling).</summary>
    public static T SetSnapping<T>(this T tween, bool snapping = true) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.isSnapping = snapping;
        return tween;
    }

    /// <summary>An id by which <see cref="DOTween.Kill(int, bool)"/> reaches this tween.</summary>
    public static T SetId<T>(this T tween, int id) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core)
        {
            core.intId = id;
            core.hasIntId = true;
            core.SetObjectId(null);
        }
        return tween;
    }

    /// <summary>An id (a name, an owner) by which <see cref="DOTween.Kill(object, bool)"/> reaches this tween.</summary>
    public static T SetId<T>(this T tween, object? id) where T : struct, ITweenHandle
    {
        if (id is int number) return tween.SetId(number);
        if (tween.Live is { } core)
        {
            core.SetObjectId(id);
            core.hasIntId = false;
        }
        return tween;
    }

    /// <summary>The object the tween belongs to: kills by target reach it, and it ends silently when that engine object is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : struct, ITweenHandle
    {
        tween.Live?.SetTarget(target);
        return tween;
    }

    /// <summary>False keeps the tween after it completes (paused at its end) so it can be restarted; kill it when done.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.autoKill = autoKill;
        return tween;
    }

    /// <summary>Runs once, when the tween first starts after its delay.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onStart = callback;
        return tween;
    }

    /// <summary>Runs when the tween starts after its delay and each time it resumes from a pause.</summary>
    public static T OnPlay<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onPlay = callback;
        return tween;
    }

    /// <summary>Runs every frame the tween moves, after the value is written.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onUpdate = callback;
        return tween;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onStepComplete = callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end (also through <c>Complete</c> or <c>Kill(true)</c>), never when killed without completing.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onComplete = callback;
        return tween;
    }

    /// <summary>Runs when the tween is killed, by a call or by completing; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onKill = callback;
        return tween;
    }

    /// <summary>Runs when the tween is paused, and when it completes with auto-kill off.</summary>
    public static T OnPause<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onPause = callback;
        return tween;
    }

    /// <summary>Runs when the tween is rewound or restarted.</summary>
    public static T OnRewind<T>(this T tween, Action? callback) where T : struct, ITweenHandle
    {
        if (tween.Live is { } core) core.onRewind = callback;
        return tween;
    }
}
