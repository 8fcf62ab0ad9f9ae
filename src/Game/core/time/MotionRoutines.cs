using System.Collections;
using Engine.Maths;
using Engine.Objects;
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
}
