using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Core.UI;

/// <summary>Flies its object along a quadratic Bezier arc: lobbed projectiles, jumping enemies, flying icons.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The first step runs inside the call; later steps run at the end of each frame, on scaled time.</item>
/// <item>At the end <c>success</c> runs and the object stays where the last step put it, just short of the
/// end point: callers that need it exactly there place it themselves.</item>
/// <item>Only the end of the flight or the object's routines stopping (deactivated, destroyed) ends a flight;
/// a second flight on the same object runs alongside the first.</item>
/// </list>
/// </remarks>
public class BezierMove : Behaviour
{
    private const float DefaultArcDivisor = 2f;
    private const float RandomArcDivisorLimit = 2f;
    private const float SameSpotDistance = 1e-5f;
    private const float FacingLookAhead = 0.01f;
    private const float RadiansToDegrees = 180f / MathF.PI;

    // PERF: the wait holds no state, so every step of every flight shares one.
    private static readonly WaitForEndOfFrame EndOfFrame = new();

    /// <summary>Starts a flight whose duration is the straight distance divided by <paramref name="speed"/> (units per second).</summary>
    /// <param name="isUI">Moves the local position (a UI element inside its canvas) rather than the world position.</param>
    /// <param name="isRandom">Draws the arc's height at random; it may bend downwards, or rise very high.</param>
    /// <param name="isRotateToward">Turns the object to face along the arc.</param>
    /// <param name="heightCustom">Height of the control point above the midpoint; 0 takes half the distance.</param>
    /// <param name="percentActive">Fraction of the duration at which <paramref name="percentAction"/> runs once; 0 for never.</param>
    public void MoveBySpeed(Vector2 startPoint, Vector2 endPoint, float speed = 20f, Action? success = null, bool isUI = false,
        bool isRandom = false, bool isRotateToward = false, float heightCustom = 0f, float percentActive = 0f, Action? percentAction = null)
    {
        var control = ControlPoint(startPoint, endPoint, heightCustom, isRandom);
        float distance = Vector2.Distance(startPoint, endPoint);
        float duration;
        if (float.IsFinite(speed) && speed > 0f) duration = distance / speed;
        else
        {
            // A zero speed would hover at the start for ever and never report success.
            Debug.LogWarning($"BezierMove on '{name}': speed {speed} is not a positive number; the flight ends at once.");
            duration = 0f;
        }
        StartCoroutine(CalculateBezierPoint(startPoint, control, endPoint, duration, success, isUI, isRotateToward, percentActive, percentAction));
    }

    /// <summary>Starts a flight of <paramref name="time"/> seconds of scaled time; the other arguments as for <see cref="MoveBySpeed"/>.</summary>
    public void MoveByTime(Vector2 startPoint, Vector2 endPoint, float time = 0.2f, Action? success = null, bool isUI = false,
        bool isRandom = false, bool isRotateToward = false, float heightCustom = 0f, float percentActive = 0f, Action? percentAction = null)
    {
        var control = ControlPoint(startPoint, endPoint, heightCustom, isRandom);
        float duration = time;
        if (!float.IsFinite(time) || time < 0f)
        {
            Debug.LogWarning($"BezierMove on '{name}': time {time} is not a finite number of seconds; the flight ends at once.");
            duration = 0f;
        }
        StartCoroutine(CalculateBezierPointByTime(startPoint, control, endPoint, duration, success, isUI, isRotateToward, percentActive, percentAction));
    }

    /// <summary>The point of the quadratic Bezier curve through <paramref name="p0"/>, <paramref name="p1"/>, <paramref name="p2"/> at <paramref name="t"/>.</summary>
    internal static Vector2 CalculatorPos(Vector2 p0, Vector2 p1, Vector2 p2, float t)
    {
        float u = 1f - t;
        return u * u * p0 + 2f * t * u * p1 + t * t * p2;
    }

    // The midpoint raised along world Y, so arcs always bow the same way whatever the flight's direction.
    private static Vector2 ControlPoint(Vector2 p0, Vector2 p2, float heightCustom, bool isRandom)
    {
        float distance = Vector2.Distance(p0, p2);
        var direction = distance > SameSpotDistance ? (p2 - p0) / distance : Vector2.Zero;
        float height = heightCustom;
        if (height == 0f)
        {
            // The game's seeded generator, not the cosmetic one: battle lobs projectiles on these arcs, and
            // the path decides what they pass over, so a replay must draw the same arc.
            float divisor = isRandom ? GameRandom.Range(-RandomArcDivisorLimit, RandomArcDivisorLimit) : DefaultArcDivisor;
            // Exactly 0 would put the control point at infinity and the object nowhere.
            if (divisor == 0f) divisor = DefaultArcDivisor;
            height = distance / divisor;
        }
        return p0 + direction * distance * 0.5f + new Vector2(0f, height);
    }

    private IEnumerator CalculateBezierPoint(Vector2 p0, Vector2 p1, Vector2 p2, float duration, Action? success, bool isUI,
        bool isRotateToward, float percentActive, Action? percentAction) =>
        Fly(p0, p1, p2, duration, clampProgress: false, success, isUI, isRotateToward, percentActive, percentAction);

    private IEnumerator CalculateBezierPointByTime(Vector2 p0, Vector2 p1, Vector2 p2, float duration, Action? success, bool isUI,
        bool isRotateToward, float percentActive, Action? percentAction) =>
        Fly(p0, p1, p2, duration, clampProgress: true, success, isUI, isRotateToward, percentActive, percentAction);

    private IEnumerator Fly(Vector2 p0, Vector2 p1, Vector2 p2, float duration, bool clampProgress, Action? success, bool isUI,
        bool isRotateToward, float percentActive, Action? percentAction)
    {
        double startTime = EngineTime.timeAsDouble;
        bool percentDone = false;
        var moved = transform;
        while (true)
        {
            float elapsed = (float)(EngineTime.timeAsDouble - startTime);
            if (elapsed >= duration)
            {
                success?.Invoke();
                yield break;
            }
            float t = elapsed / duration;
            if (clampProgress) t = Math.Clamp(t, 0f, 1f);
            var point = CalculatorPos(p0, p1, p2, t);
            if (isUI) moved.localPosition = new Vector3(point.X, point.Y, 0f);
            else moved.position = new Vector3(point.X, point.Y, 0f);

            if (!percentDone && percentActive != 0f && elapsed / duration >= percentActive)
            {
                percentDone = true;
                percentAction?.Invoke();
            }
            if (isRotateToward)
            {
                var heading = CalculatorPos(p0, p1, p2, t + FacingLookAhead) - point;
                moved.rotation = EulerAngles.ToQuaternion(0f, 0f, MathF.Atan2(heading.Y, heading.X) * RadiansToDegrees);
            }
            yield return EndOfFrame;
        }
    }
}
