using System.Numerics;

namespace Engine.Tweens;

/// <summary>Quadratic Bezier points for arcs stepped per frame (lobbed projectiles, jumps, flying icons).</summary>
public static class Bezier
{
    /// <summary>B(t) = (1 − t)² p0 + 2t(1 − t) p1 + t² p2; t is not clamped.</summary>
    public static Vector2 Quadratic(Vector2 p0, Vector2 p1, Vector2 p2, float t)
    {
        float u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    /// <summary>B(t) = (1 − t)² p0 + 2t(1 − t) p1 + t² p2; t is not clamped.</summary>
    public static Vector3 Quadratic(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    /// <summary>The control point of an arc from start to end: their midpoint raised by height along world Y (negative bends down).</summary>
    public static Vector2 RaisedMidpoint(Vector2 start, Vector2 end, float height) =>
        (start + end) * 0.5f + new Vector2(0f, height);
}
