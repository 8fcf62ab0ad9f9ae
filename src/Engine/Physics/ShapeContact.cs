using System.Numerics;
using static Engine.Physics.Geometry2D;

namespace Engine.Physics;

/// <summary>Narrow phase: whether two world shapes touch, and with how many contact points.</summary>
/// <remarks>
/// Round shapes (circles, capsules) always touch with one point. Pairs of boxes and edges count
/// where their outlines cross, one or two points: a box lying across an edge touches it twice.
/// </remarks>
internal static class ShapeContact
{
    /// <summary>The contact count of the pair, 0 when the shapes do not touch.</summary>
    public static int Count(in WorldShape a, in WorldShape b)
    {
        if (a.IsRound)
        {
            if (b.IsRound)
            {
                float r = a.Radius + b.Radius;
                return SegmentSegmentDistanceSq(a.P0, a.P1, b.P0, b.P1) <= r * r ? 1 : 0;
            }
            return RoundTouches(a, b) ? 1 : 0;
        }
        if (b.IsRound) return RoundTouches(b, a) ? 1 : 0;
        if (a.Kind == ShapeKind.Box)
        {
            if (b.Kind == ShapeKind.Box) return BoxBox(a, b);
            return BoxEdge(a, b);
        }
        if (b.Kind == ShapeKind.Box) return BoxEdge(b, a);
        return EdgeEdge(a, b);
    }

    /// <summary>Does the circle of the given radius around the point touch the shape (the overlap query).</summary>
    public static bool CircleTouches(Vector2 p, float radius, in WorldShape s)
    {
        switch (s.Kind)
        {
            case ShapeKind.Circle:
            case ShapeKind.Capsule:
                float r = radius + s.Radius;
                return PointSegmentDistanceSq(p, s.P0, s.P1) <= r * r;
            case ShapeKind.Box:
                return PointQuadDistanceSq(p, s.Corners) <= radius * radius;
            case ShapeKind.Edge:
                float re = radius + s.Radius;
                for (int i = 0; i < s.SegmentCount; i++)
                {
                    s.Segment(i, out var a, out var b);
                    if (PointSegmentDistanceSq(p, a, b) <= re * re) return true;
                }
                return false;
            default:
                return false;
        }
    }

    private static bool RoundTouches(in WorldShape round, in WorldShape other)
    {
        if (other.Kind == ShapeKind.Box)
            return SegmentQuadDistanceSq(round.P0, round.P1, other.Corners) <= round.Radius * round.Radius;
        float r = round.Radius + other.Radius;
        for (int i = 0; i < other.SegmentCount; i++)
        {
            other.Segment(i, out var a, out var b);
            if (SegmentSegmentDistanceSq(round.P0, round.P1, a, b) <= r * r) return true;
        }
        return false;
    }

    private static int BoxBox(in WorldShape a, in WorldShape b)
    {
        if (!QuadsOverlap(a.Corners, b.Corners)) return 0;
        int crossings = 0;
        for (int i = 0; i < 4 && crossings < 2; i++)
            crossings += SegmentQuadCrossings(a.Corners[i], a.Corners[(i + 1) & 3], b.Corners);
        return Math.Clamp(crossings, 1, 2);
    }

    private static int BoxEdge(in WorldShape box, in WorldShape edge)
    {
        bool touches = false;
        int crossings = 0;
        float rSq = edge.Radius * edge.Radius;
        for (int i = 0; i < edge.SegmentCount; i++)
        {
            edge.Segment(i, out var a, out var b);
            if (SegmentQuadDistanceSq(a, b, box.Corners) > rSq) continue;
            touches = true;
            crossings += SegmentQuadCrossings(a, b, box.Corners);
        }
        return touches ? Math.Clamp(crossings, 1, 2) : 0;
    }

    private static int EdgeEdge(in WorldShape x, in WorldShape y)
    {
        int touching = 0;
        float r = x.Radius + y.Radius;
        for (int i = 0; i < x.SegmentCount && touching < 2; i++)
        {
            x.Segment(i, out var a, out var b);
            for (int j = 0; j < y.SegmentCount && touching < 2; j++)
            {
                y.Segment(j, out var c, out var d);
                if (SegmentSegmentDistanceSq(a, b, c, d) <= r * r) touching++;
            }
        }
        return touching;
    }
}
