using System.Numerics;
using Engine.Transforms;

namespace Engine.Tweens;

/// <summary>Tweens of a transform's position, scale and rotation; each tween belongs to the transform.</summary>
/// <remarks>Punches and shakes work on the local position and scale and always end on the value they started from.</remarks>
public static class TransformTweenExtensions
{
    /// <summary>Moves the world position.</summary>
    public static Tween DOMove(this Transform transform, Vector3 endValue, float duration, bool snapping = false) =>
        DOTween.To(transform, static t => ((Transform)t).position, static (t, v) => ((Transform)t).position = v, endValue, duration)
            .SetSnapping(snapping);

    /// <summary>Moves the world position along X only.</summary>
    public static Tween DOMoveX(this Transform transform, float endValue, float duration, bool snapping = false) =>
        DOTween.To(transform, static t => ((Transform)t).position.X, static (t, v) =>
        {
            var tr = (Transform)t;
            var p = tr.position;
            p.X = v;
            tr.position = p;
        }, endValue, duration).SetSnapping(snapping);

    /// <summary>Moves the world position along Y only.</summary>
    public static Tween DOMoveY(this Transform transform, float endValue, float duration, bool snapping = false) =>
        DOTween.To(transform, static t => ((Transform)t).position.Y, static (t, v) =>
        {
            var tr = (Transform)t;
            var p = tr.position;
            p.Y = v;
            tr.position = p;
        }, endValue, duration).SetSnapping(snapping);

    /// <summary>Moves the position relative to the parent.</summary>
    public static Tween DOLocalMove(this Transform transform, Vector3 endValue, float duration, bool snapping = false) =>
        DOTween.To(transform, static t => ((Transform)t).localPosition, static (t, v) => ((Transform)t).localPosition = v, endValue, duration)
            .SetSnapping(snapping);

    /// <summary>Moves the local position along X only.</summary>
    public static Tween DOLocalMoveX(this Transform transform, float endValue, float duration, bool snapping = false) =>
        DOTween.To(transform, static t => ((Transform)t).localPosition.X, static (t, v) =>
        {
            var tr = (Transform)t;
            var p = tr.localPosition;
            p.X = v;
            tr.localPosition = p;
        }, endValue, duration).SetSnapping(snapping);

    /// <summary>Moves the local position along Y only (scroll contents, toasts).</summary>
    public static Tween DOLocalMoveY(this Transform transform, float endValue, float duration, bool snapping = false) =>
        DOTween.To(transform, static t => ((Transform)t).localPosition.Y, static (t, v) =>
        {
            var tr = (Transform)t;
            var p = tr.localPosition;
            p.Y = v;
            tr.localPosition = p;
        }, endValue, duration).SetSnapping(snapping);

    /// <summary>Scales the local scale to the given vector.</summary>
    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration) =>
        DOTween.To(transform, static t => ((Transform)t).localScale, static (t, v) => ((Transform)t).localScale = v, endValue, duration);

    /// <summary>Scales all three axes to the same value.</summary>
    public static Tween DOScale(this Transform transform, float endValue, float duration) =>
        transform.DOScale(new Vector3(endValue), duration);

    /// <summary>Scales the local scale along X only.</summary>
    public static Tween DOScaleX(this Transform transform, float endValue, float duration) =>
        DOTween.To(transform, static t => ((Transform)t).localScale.X, static (t, v) =>
        {
            var tr = (Transform)t;
            var s = tr.localScale;
            s.X = v;
            tr.localScale = s;
        }, endValue, duration);

    /// <summary>Scales the local scale along Y only.</summary>
    public static Tween DOScaleY(this Transform transform, float endValue, float duration) =>
        DOTween.To(transform, static t => ((Transform)t).localScale.Y, static (t, v) =>
        {
            var tr = (Transform)t;
            var s = tr.localScale;
            s.Y = v;
            tr.localScale = s;
        }, endValue, duration);

    /// <summary>Turns the world rotation to the given Euler angles (degrees).</summary>
    /// <remarks>For an endless spinner: <c>DORotate(new Vector3(0, 0, 360), secondsPerTurn, RotateMode.FastBeyond360).SetRelative().SetEase(Ease.Linear).SetLoops(-1)</c>.</remarks>
    public static Tween DORotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(transform, endValue, duration, mode, world: true);

    /// <summary>Turns the local rotation to the given Euler angles (degrees).</summary>
    public static Tween DOLocalRotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(transform, endValue, duration, mode, world: false);

    /// <summary>Swings the local position out along <paramref name="punch"/> and back, decaying.</summary>
    /// <param name="vibrato">Half swings per second.</param>
    /// <param name="elasticity">0: never passes the start; 1: swings as far back as out.</param>
    public static Tween DOPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false) =>
        Punch(transform, LocalPositionGetter, LocalPositionSetter, punch, duration, vibrato, elasticity).SetSnapping(snapping);

    /// <summary>Swings the local scale by <paramref name="punch"/> and back, decaying (a counter's pop).</summary>
    public static Tween DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, LocalScaleGetter, LocalScaleSetter, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local position in X and Y by up to <paramref name="strength"/>.</summary>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">How far (0–180°) each jolt's direction strays from straight back.</param>
    public static Tween DOShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        transform.DOShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, snapping, fadeOut);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis.</summary>
    public static Tween DOShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Shake(transform, LocalPositionGetter, LocalPositionSetter, duration, strength, vibrato, randomness, fadeOut).SetSnapping(snapping);

    /// <summary>Shakes the local scale in X and Y by up to <paramref name="strength"/>.</summary>
    public static Tween DOShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale by up to <paramref name="strength"/> on each axis.</summary>
    public static Tween DOShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, LocalScaleGetter, LocalScaleSetter, duration, strength, vibrato, randomness, fadeOut);

    private static readonly Func<object, Vector3> LocalPositionGetter = static t => ((Transform)t).localPosition;
    private static readonly Action<object, Vector3> LocalPositionSetter = static (t, v) => ((Transform)t).localPosition = v;
    private static readonly Func<object, Vector3> LocalScaleGetter = static t => ((Transform)t).localScale;
    private static readonly Action<object, Vector3> LocalScaleSetter = static (t, v) => ((Transform)t).localScale = v;

    private static Tween Rotation(Transform transform, Vector3 endValue, float duration, RotateMode mode, bool world)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Vector3s);
        // The angles are tweened as numbers and written as a rotation, so turns beyond 360° survive.
        if (world) t.SetUp(transform, static o => ((Transform)o).eulerAngles, static (o, v) => ((Transform)o).eulerAngles = v, endValue, DOTween.Seconds(duration));
        else t.SetUp(transform, static o => ((Transform)o).localEulerAngles, static (o, v) => ((Transform)o).localEulerAngles = v, endValue, DOTween.Seconds(duration));
        t.takesShortestAngles = mode == RotateMode.Fast;
        return new Tween(t);
    }

    private static Tween Punch(Transform transform, Func<object, Vector3> get, Action<object, Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Punches);
        t.SetUp(transform, get, set, Vector3.Zero, DOTween.Seconds(duration));
        t.SetShape(punch, vibrato, elasticity);
        return new Tween(t);
    }

    private static Tween Shake(Transform transform, Func<object, Vector3> get, Action<object, Vector3> set, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var m = TweenManager.Current;
        var t = m.Create(m.Shakes);
        t.SetUp(transform, get, set, Vector3.Zero, DOTween.Seconds(duration));
        t.SetShape(strength, vibrato, randomness, fadeOut);
        return new Tween(t);
    }
}
