/*
 * Stores a box as its four sides, so the broad phase can grow one from Empty with Include and test
 * two with Overlaps in plain comparisons.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>World-space axis-aligned box used by the broad phase; edges count as inside.</summary>
internal struct Aabb
{
    public float MinX;
    public float MinY;
    public float MaxX;
    public float MaxY;

    /// <summary>
    /// Keeps the sides as given, unsorted; Empty needs this to pass min above max.
    /// </summary>
    public Aabb(float minX, float minY, float maxX, float maxY)
    {
        MinX = minX;
        MinY = minY;
        MaxX = maxX;
        MaxY = maxY;
    }

    public static Aabb Around(Vector2 center, float radius) =>
        new(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);

    /// <summary>
    /// A NaN side fails its comparison, so such a box overlaps nothing.
    /// </summary>
    public readonly bool Overlaps(in Aabb other) =>
        MinX <= other.MaxX && other.MinX <= MaxX && MinY <= other.MaxY && other.MinY <= MaxY;

    public readonly float Width => MaxX - MinX;

    public readonly float Height => MaxY - MinY;

    public void Include(Vector2 p)
    {
        // Not else-if: the first point put into Empty must set both min and max.
        if (p.X < MinX) MinX = p.X;
        if (p.Y < MinY) MinY = p.Y;
        if (p.X > MaxX) MaxX = p.X;
        if (p.Y > MaxY) MaxY = p.Y;
    }

    public void Include(in Aabb other)
    {
        if (other.MinX < MinX) MinX = other.MinX;
        if (other.MinY < MinY) MinY = other.MinY;
        if (other.MaxX > MaxX) MaxX = other.MaxX;
        if (other.MaxY > MaxY) MaxY = other.MaxY;
    }

    public void Inflate(float by)
    {
        MinX -= by;
        MinY -= by;
        MaxX += by;
        MaxY += by;
    }

    /// <summary>
    /// Inverted, so including (2, 3) gives 2..2 by 3..3; until then Width is negative infinity and
    /// Overlaps is false against finite boxes.
    /// </summary>
    public static Aabb Empty => new(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
}
