using System.Numerics;

namespace Engine.Maths;

/// <summary>Float maths used by motion, cameras, UI and effects: interpolation, angles, damping, noise.</summary>
/// <remarks>Angles are in degrees unless a name says otherwise; 2-D angles run counter-clockwise.</remarks>
public static class Mathf
{
    public const float PI = MathF.PI;

    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>The smallest positive float.</summary>
    public const float Epsilon = float.Epsilon;

    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>From a to b by t clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>From a to b by t, extrapolating outside 0..1.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where value lies between a and b as 0..1 (clamped); 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>True when two floats differ by no more than rounding noise at their magnitude (one part in a million).</summary>
    /// <remarks>The allowance is relative: next to 0 only a few denormals count as equal, so test "near zero" with an explicit bound.</remarks>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>-1 for negative values, 1 otherwise (zero included).</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Nearest integer; halves go to the even neighbour, like <see cref="Math.Round(double)"/>.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Steps current toward target by at most maxDelta; a negative maxDelta moves away.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Steps current toward target by at most maxDistanceDelta; a negative step moves away.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var toTarget = target - current;
        float distance = toTarget.Length();
        if (distance == 0f || distance <= maxDistanceDelta) return target;
        return current + toTarget / distance * maxDistanceDelta;
    }

    /// <summary>Steps current toward target by at most maxDistanceDelta; a negative step moves away.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        var toTarget = target - current;
        float distance = toTarget.Length();
        if (distance == 0f || distance <= maxDistanceDelta) return target;
        return current + toTarget / distance * maxDistanceDelta;
    }

    /// <summary>Wraps t into 0..length (t modulo length, never negative).</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Moves t back and forth between 0 and length.</summary>
    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>The shortest signed turn from current to target, in -180..180 degrees.</summary>
    public static float DeltaAngle(float current, float target)
    {
        float delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Turns current toward target by at most maxDelta degrees, along the shorter way round.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float delta = DeltaAngle(current, target);
        if (-maxDelta < delta && delta < maxDelta) return target;
        return MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>The angle of the point (x, y) from the +x axis, in degrees (-180..180).</summary>
    public static float Atan2Deg(float y, float x) => MathF.Atan2(y, x) * Rad2Deg;

    /// <summary>The signed angle from one direction to another in degrees; positive is counter-clockwise.</summary>
    /// <remarks>Zero when either vector is zero.</remarks>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float cross = from.X * to.Y - from.Y * to.X;
        float dot = Vector2.Dot(from, to);
        if (cross == 0f && dot == 0f) return 0f;
        return MathF.Atan2(cross, dot) * Rad2Deg;
    }

    /// <summary>A rotation of the given degrees around the z axis (counter-clockwise seen from +z).</summary>
    public static Quaternion QuaternionFromEulerZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Deg2Rad);

    /// <summary>The vector turned counter-clockwise by the given degrees.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float radians = degrees * Deg2Rad;
        float sin = MathF.Sin(radians);
        float cos = MathF.Cos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Smooth gradient noise from 0 to 1; the same point always gives the same value.</summary>
    public static float PerlinNoise(float x, float y) => Maths.PerlinNoise.Sample(x, y);

    /// <summary>
    /// Eases current toward target like a critically damped spring that settles in about smoothTime seconds,
    /// never overshooting the target.
    /// </summary>
    /// <param name="velocity">The spring's velocity; keep it between calls, start it at 0.</param>
    /// <param name="maxSpeed">Cap on the speed; use <see cref="float.PositiveInfinity"/> for none.</param>
    /// <remarks>A deltaTime of 0 or less leaves current and velocity unchanged (a paused frame).</remarks>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = SpringDecay(omega * deltaTime);

        float maxChange = maxSpeed * smoothTime;
        float change = Clamp(current - target, -maxChange, maxChange);
        float reachable = current - change;

        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        float output = reachable + (change + temp) * decay;

        // The polynomial decay is an approximation; it must never carry us past the target.
        if ((target - current) * (output - target) > 0f)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    /// <summary>The two-dimensional <see cref="SmoothDamp(float, float, ref float, float, float, float)"/>; maxSpeed caps the speed along the path.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = SpringDecay(omega * deltaTime);

        var change = current - target;
        float maxChange = maxSpeed * smoothTime;
        float changeLength = change.Length();
        if (changeLength > maxChange) change = change / changeLength * maxChange;
        var reachable = current - change;

        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var output = reachable + (change + temp) * decay;

        // Past the target means the step would overshoot it: stop there instead.
        if (Vector2.Dot(target - current, output - target) > 0f)
        {
            output = target;
            velocity = Vector2.Zero;
        }
        return output;
    }

    // exp(-x) by its low-order Taylor-style fit; cheaper than MathF.Exp and stable for large steps.
    private static float SpringDecay(float x) => 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
}
