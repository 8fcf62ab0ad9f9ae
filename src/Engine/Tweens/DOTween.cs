using System.Numerics;
using Engine.Maths;

namespace Engine.Tweens;

/// <summary>Starts tweens of any value and sequences, and finds running tweens by target or id.</summary>
/// <remarks>
/// Tweens run on the host of the calling thread, once per frame after Update and the routines, in creation
/// order. A tween reads its start value at its first update after its delay, so a zero-length tween takes
/// effect at the next tween update (not at creation), before tweens created after it begin.
/// <para>
/// Other engine folders add their own DO... extensions on top of the target forms of <c>To</c>, with static
/// lambdas so that starting a tween allocates nothing:
/// <code>
/// public static Tween DOFillAmount(this Image image, float endValue, float duration) =>
///     DOTween.To(image, static t => ((Image)t).fillAmount, static (t, v) => ((Image)t).fillAmount = v, endValue, duration);
/// </code>
/// The target form also makes the tween belong to the target: <c>image.DOKill()</c> reaches it, and it ends
/// silently when the image is destroyed.
/// </para>
/// </remarks>
public static class DOTween
{
    /// <summary>Tweens a float from the getter's value (read at start) to <paramref name="endValue"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Floats);
        t.SetUp(getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a 2D vector from the getter's value (read at start) to <paramref name="endValue"/>.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Vector2s);
        t.SetUp(getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a 3D vector from the getter's value (read at start) to <paramref name="endValue"/>.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Vector3s);
        t.SetUp(getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a colour from the getter's value (read at start) to <paramref name="endValue"/>.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Colors);
        t.SetUp(getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a float of <paramref name="target"/> through static accessors; the tween belongs to the target.</summary>
    public static Tween To(object target, Func<object, float> getter, Action<object, float> setter, float endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Floats);
        t.SetUp(target, getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a 2D vector of <paramref name="target"/> through static accessors; the tween belongs to the target.</summary>
    public static Tween To(object target, Func<object, Vector2> getter, Action<object, Vector2> setter, Vector2 endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Vector2s);
        t.SetUp(target, getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a 3D vector of <paramref name="target"/> through static accessors; the tween belongs to the target.</summary>
    public static Tween To(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Vector3s);
        t.SetUp(target, getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>Tweens a colour of <paramref name="target"/> through static accessors; the tween belongs to the target.</summary>
    public static Tween To(object target, Func<object, Color> getter, Action<object, Color> setter, Color endValue, float duration)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Colors);
        t.SetUp(target, getter, setter, endValue, Seconds(duration));
        return new Tween(t);
    }

    /// <summary>A new empty sequence, playing from the next tween update.</summary>
    public static Sequence Sequence()
    {
        var m = TweenManager.Current;
        return new Sequence(m.Create(m.Sequences));
    }

    /// <summary>Kills every tween whose target or id is <paramref name="targetOrId"/> (an int is an id); returns how many.</summary>
    public static int Kill(object? targetOrId, bool complete = false)
    {
        if (targetOrId == null) return 0;
        if (targetOrId is int id) return Kill(id, complete);
        return TweenManager.Current.Kill(targetOrId, complete);
    }

    /// <summary>Kills every tween with this id; returns how many.</summary>
    public static int Kill(int id, bool complete = false) => TweenManager.Current.Kill(id, complete);

    /// <summary>Kills every tween and sequence; returns how many.</summary>
    public static int KillAll(bool complete = false) => TweenManager.Current.KillAll(complete);

    /// <summary>Completes every tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Complete(object? targetOrId) =>
        targetOrId == null ? 0 : TweenManager.Current.CompleteAll(targetOrId);

    /// <summary>True while a tween with this target or id is alive (playing or paused).</summary>
    public static bool IsTweening(object? targetOrId) =>
        targetOrId != null && TweenManager.Current.IsTweening(targetOrId);

    /// <summary>Tweens and sequences alive now, not counting tweens inside sequences.</summary>
    public static int TotalActiveTweens() => TweenManager.Current.ActiveCount;

    /// <summary>How many tweens and sequences run at once in a normal session, set at start-up.</summary>
    /// <remarks>More are still accepted: the pools grow and a warning is logged once.</remarks>
    public static void SetTweensCapacity(int tweenersCapacity, int sequencesCapacity) =>
        TweenManager.Current.SetCapacity(tweenersCapacity, sequencesCapacity);

    internal static float Seconds(float duration) => float.IsFinite(duration) && duration > 0f ? duration : 0f;
}
