/*
 * Builds the distance and crossing tests from two primitives: the sign of a cross product, which
 * tells on which side of a line a point lies, and a clamped projection onto a segment. The quad
 * methods repeat these per side, with (i + 1) & 3 closing the last side back to corner 0, while
 * quad overlap compares projections on side normals. Distances stay squared, so callers compare
 * them with a squared radius.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Plane geometry on points, segments and convex quads shared by the contact and ray tests.</summary>
internal static class Geometry2D
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    public static float PointSegmentDistanceSq(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSq = ab.LengthSquared();
        // A zero-length segment is treated as a point; the division below would be 0/0 and give
        // NaN.
        if (lengthSq <= 0f) return Vector2.DistanceSquared(p, a);
        // Clamping keeps the nearest point on the segment: for a (0,0), b (4,0), p (6,3), t is
        // 24/16 = 1.5, cut to 1, so the result is 13, measured from b.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSq, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    /// <summary>True when the closed segments share a point, collinear overlaps included.</summary>
    public static bool SegmentsIntersect(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float d1 = Cross(d - c, a - c);
        float d2 = Cross(d - c, b - c);
        float d3 = Cross(b - a, c - a);
        float d4 = Cross(b - a, d - a);
        // Strictly opposite signs both ways mean a proper crossing; a zero means an endpoint on
        // the other's line, which still needs the range check below.
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        return (d1 == 0 && OnSegment(c, d, a)) || (d2 == 0 && OnSegment(c, d, b))
            || (d3 == 0 && OnSegment(a, b, c)) || (d4 == 0 && OnSegment(a, b, d));
    }

    /// <summary>For a point known to be on the line through a and b: is it between them.</summary>
    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);

    public static float SegmentSegmentDistanceSq(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Endpoint distances alone miss a crossing: two segments forming a plus sign meet, yet all
        // four are positive.
        if (SegmentsIntersect(a, b, c, d)) return 0f;
        return MathF.Min(MathF.Min(PointSegmentDistanceSq(a, c, d), PointSegmentDistanceSq(b, c, d)),
            MathF.Min(PointSegmentDistanceSq(c, a, b), PointSegmentDistanceSq(d, a, b)));
    }

    /// <summary>Inside or on the outline of a counter-clockwise convex quad.</summary>
    public static bool PointInQuad(Vector2 p, in QuadCorners q)
    {
        for (int i = 0; i < 4; i++)
        {
            var a = q[i];
            var b = q[(i + 1) & 3];
            // Inside is left of each side, so clockwise corners would reject interior points;
            // zero, on the side's line, passes.
            if (Cross(b - a, p - a) < 0f) return false;
        }
        return true;
    }

    public static float PointQuadDistanceSq(Vector2 p, in QuadCorners q)
    {
        if (PointInQuad(p, q)) return 0f;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 4; i++) best = MathF.Min(best, PointSegmentDistanceSq(p, q[i], q[(i + 1) & 3]));
        return best;
    }

    public static float SegmentQuadDistanceSq(Vector2 a, Vector2 b, in QuadCorners q)
    {
        // A segment wholly inside crosses no side, so the loop would return a positive distance.
        if (PointInQuad(a, q) || PointInQuad(b, q)) return 0f;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 4; i++) best = MathF.Min(best, SegmentSegmentDistanceSq(a, b, q[i], q[(i + 1) & 3]));
        return best;
    }

    /// <summary>How many sides of the quad the segment crosses or touches.</summary>
    public static int SegmentQuadCrossings(Vector2 a, Vector2 b, in QuadCorners q)
    {
        // Passing through a corner counts both sides that share it.
        int count = 0;
        for (int i = 0; i < 4; i++)
            if (SegmentsIntersect(a, b, q[i], q[(i + 1) & 3])) count++;
        return count;
    }

    /// <summary>Separating-axis test of two convex quads; touching counts as overlapping.</summary>
    public static bool QuadsOverlap(in QuadCorners a, in QuadCorners b) => !HasSeparatingSide(a, b) && !HasSeparatingSide(b, a);

    private static bool HasSeparatingSide(in QuadCorners from, in QuadCorners other)
    {
        for (int i = 0; i < 4; i++)
        {
            // The axis needs no unit length, because both quads are projected on the same one.
            var axis = Perpendicular(from[(i + 1) & 3] - from[i]);
            Project(from, axis, out float minA, out float maxA);
            Project(other, axis, out float minB, out float maxB);
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    private static void Project(in QuadCorners q, Vector2 axis, out float min, out float max)
    {
        // Starting both from corner 0 keeps min <= max, which the else-if below relies on.
        min = max = Vector2.Dot(q[0], axis);
        for (int i = 1; i < 4; i++)
        {
            float d = Vector2.Dot(q[i], axis);
            if (d < min) min = d;
            else if (d > max) max = d;
        }
    }
}
