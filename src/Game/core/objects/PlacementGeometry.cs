using System.Numerics;
using Engine.Transforms;
using GameRandom = Engine.Randomness.Random;

namespace Game.Core.Objects;

/// <summary>Points on circles and arcs around objects, and fanning objects out around a direction.</summary>
/// <remarks>
/// Angles are degrees measured from straight up (+y), running clockwise: angle 0 is (0, r), angle 90 is (r, 0).
/// Random placements draw from the engine's seeded game generator, so a replayed battle places things alike.
/// </remarks>
public static class PlacementGeometry
{
    /// <summary>The arc that <see cref="GetPosInCircle(Vector3, float, int, int, float)"/> spreads its points over.</summary>
    public const float SpreadArcDegrees = 120f;

    public static Vector3 GetPosInCircle(Vector3 center, float radius, float angle)
    {
        float radians = angle * (MathF.PI / 180f);
        return center + new Vector3(MathF.Sin(radians) * radius, MathF.Cos(radians) * radius, 0f);
    }

    public static Vector3 GetPosInCircle(Transform transform, float radius, float angle) =>
        GetPosInCircle(transform.position, radius, angle);

    /// <summary>Point <paramref name="index"/> of <paramref name="total"/> spread over a 120-degree arc from <paramref name="startAngle"/>.</summary>
    /// <remarks>Points step by 120 / total degrees, so the arc is never closed: three points sit at 0, 40 and 80 degrees.</remarks>
    public static Vector3 GetPosInCircle(Vector3 center, float radius, int index, int total, float startAngle)
    {
        float step = total > 0 ? SpreadArcDegrees / total : 0f;
        return GetPosInCircle(center, radius, step * index + startAngle);
    }

    /// <summary>A point exactly <paramref name="range"/> away from the transform, in a random direction; z kept.</summary>
    public static Vector3 GetRandomPosInRadius(Transform transform, float range)
    {
        float angle = GameRandom.Range(0f, MathF.Tau);
        var p = transform.position;
        return new Vector3(p.X + MathF.Cos(angle) * range, p.Y + MathF.Sin(angle) * range, p.Z);
    }

    /// <summary>A point up to <paramref name="range"/> away from the transform; z kept.</summary>
    /// <remarks>The distance is drawn uniformly, so points crowd towards the centre (the battle's drop spread relies on it).</remarks>
    public static Vector3 GetRandomPosInCircle(Transform transform, float range)
    {
        var p = transform.position;
        var flat = GetRandomPosInCircle(new Vector2(p.X, p.Y), range);
        return new Vector3(flat.X, flat.Y, p.Z);
    }

    public static Vector2 GetRandomPosInCircle(Vector2 center, float range)
    {
        float angle = GameRandom.Range(0f, MathF.Tau);
        float distance = GameRandom.Range(0f, range);
        return center + new Vector2(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
    }

    /// <summary>
    /// Turns object <paramref name="index"/> of <paramref name="totalObject"/> about z so that the group fans out
    /// symmetrically, <paramref name="spread"/> degrees apart, around their common direction.
    /// </summary>
    public static void UpdateAngleCircle(Transform transform, float spread, int index, int totalObject)
    {
        var euler = transform.eulerAngles;
        float turn = (index + 1) * spread - (totalObject + 1) * spread / 2f;
        transform.eulerAngles = new Vector3(euler.X, euler.Y, euler.Z + turn);
    }
}
