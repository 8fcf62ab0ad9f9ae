using System.Collections;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.Time;

/// <summary>Small per-frame motions, as routines for the caller to start on the moving object's owner.</summary>
public static class MotionRoutines
{
    /// <summary>
    /// Moves <paramref name="obj"/> to <paramref name="target"/> over <paramref name="duration"/> seconds of scaled time,
    /// following the target as it moves; then runs <paramref name="completion"/>.
    /// </summary>
    /// <remarks>
    /// The first frame shows the start position; a duration of 0 or less lands on the target at once. When either
    /// object is destroyed on the way, the motion ends without the completion.
    /// </remarks>
    public static IEnumerator DoMove(GameObject obj, Transform target, float duration, Action? completion = null)
    {
        if (obj == null || target == null) yield break;
        var start = obj.transform.position;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            if (obj == null || target == null) yield break;
            obj.transform.position = start + (target.position - start) * Mathf.Clamp01(elapsed / duration);
            elapsed += EngineTime.deltaTime;
            yield return null;
        }
        if (obj == null || target == null) yield break;
        obj.transform.position = target.position;
        completion?.Invoke();
    }

    /// <summary>Grows or shrinks a circle collider's radius to <paramref name="targetRadius"/> over <paramref name="duration"/> seconds of scaled time.</summary>
    /// <remarks>
    /// The frame time is added before the radius is set, so the first frame already moves; a duration of 0 or less
    /// sets the target at once. No collider (or one destroyed on the way) ends the change quietly.
    /// </remarks>
    public static IEnumerator ChangeRadiusOverTime(CircleCollider2D? collider, float targetRadius, float duration)
    {
        if (collider == null) yield break;
        float start = collider.radius;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += EngineTime.deltaTime;
            collider.radius = start + (targetRadius - start) * Mathf.Clamp01(elapsed / duration);
            yield return null;
            if (collider == null) yield break;
        }
        collider.radius = targetRadius;
    }

    /// <summary>Fades a skeleton's tint alpha to <paramref name="targetValue"/> over <paramref name="duration"/> seconds of scaled time, then runs <paramref name="completion"/>.</summary>
    /// <remarks>
    /// The first frame shows the start alpha; a duration of 0 or less sets the target at once. A skeleton destroyed on
    /// the way ends the fade without the completion. Dying enemies fade this way.
    /// </remarks>
    public static IEnumerator DoFade(SkeletonAnimation skeleton, float targetValue, float duration, Action? completion = null)
    {
        if (skeleton == null) yield break;
        float start = skeleton.color.a;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            SetAlpha(skeleton, start + Mathf.Clamp01(elapsed / duration) * (targetValue - start));
            elapsed += EngineTime.deltaTime;
            yield return null;
            if (skeleton == null) yield break;
        }
        SetAlpha(skeleton, targetValue);
        completion?.Invoke();
    }

    private static void SetAlpha(SkeletonAnimation skeleton, float alpha)
    {
        var color = skeleton.color;
        color.a = alpha;
        skeleton.color = color;
    }
}
