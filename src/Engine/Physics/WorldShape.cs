using System.Numerics;

namespace Engine.Physics;

/// <summary>A collider's shape placed in the world: what the narrow phase and the queries test.</summary>
/// <remarks>
/// Round shapes (circle, capsule) are a core segment P0–P1 plus <see cref="Radius"/> (a circle's
/// segment has length zero). A box is a convex quad; an edge is a polyline in <see cref="Points"/>
/// thickened by <see cref="Radius"/>.
/// </remarks>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector2 P0;
    public Vector2 P1;
    public float Radius;

    /// <summary>Box centre, unit axes and half extents, for ray and point tests.</summary>
    public Vector2 Center;
    public Vector2 AxisX;
    public Vector2 AxisY;
    public Vector2 HalfExtents;
    public QuadCorners Corners;

    /// <summary>Edge points in world space; owned by the edge collider, valid up to <see cref="PointCount"/>.</summary>
    public Vector2[]? Points;
    public int PointCount;

    public Aabb Bounds;

    public readonly bool IsRound => Kind is ShapeKind.Circle or ShapeKind.Capsule;

    public readonly int SegmentCount => PointCount <= 1 ? PointCount : PointCount - 1;

    /// <summary>Segment i of an edge; a one-point edge is a single point.</summary>
    public readonly void Segment(int i, out Vector2 a, out Vector2 b)
    {
        a = Points![i];
        b = PointCount == 1 ? a : Points[i + 1];
    }

    public void SetBox(Vector2 center, Vector2 axisX, Vector2 axisY, Vector2 half)
    {
        if (!(half.X > 0) || !(half.Y > 0))
        {
            Kind = ShapeKind.None;
            return;
        }
        Kind = ShapeKind.Box;
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        HalfExtents = half;
        var u = axisX * half.X;
        var v = axisY * half.Y;
        Corners[0] = center - u - v;
        Corners[1] = center + u - v;
        Corners[2] = center + u + v;
        Corners[3] = center - u + v;
        Bounds = Aabb.Empty;
        for (int i = 0; i < 4; i++) Bounds.Include(Corners[i]);
    }

    public void SetRound(ShapeKind kind, Vector2 p0, Vector2 p1, float radius)
    {
        if (!(radius >= 0) || !float.IsFinite(radius))
        {
            Kind = ShapeKind.None;
            return;
        }
        Kind = kind;
        P0 = p0;
        P1 = p1;
        Radius = radius;
        Bounds = new Aabb(MathF.Min(p0.X, p1.X) - radius, MathF.Min(p0.Y, p1.Y) - radius,
            MathF.Max(p0.X, p1.X) + radius, MathF.Max(p0.Y, p1.Y) + radius);
    }
}
