/*
 * Finds where a ray first meets a circle, capsule, box or edge chain, and the surface normal
 * there. Cast picks the routine by shape kind, and the routines build on each other: Capsule
 * combines two Circle tests with two Segment tests, and Edge runs Capsule or Segment on each of
 * its pieces. Both narrow the distance limit as they find nearer hits. Distances are true lengths
 * only because the direction has length 1.
 */
using System.Numerics;
using static Engine.Physics.Geometry2D;

namespace Engine.Physics;

/// <summary>Ray tests against world shapes; the direction is a unit vector.</summary>
/// <remarks>
/// A ray that starts inside a circle, capsule or box hits it at once (distance 0, normal facing back
/// along the ray). Edges have no inside; a hit right at the start of the ray is ignored so that a
/// projectile placed on the edge it bounced off does not bounce again on the next cast.
/// </remarks>
internal static class ShapeRaycast
{
    private const float EdgeStartSkip = 1e-5f;

    /// <summary>
    /// The limit is inclusive, so a hit at exactly maxDistance counts; RayTest needs that to settle
    /// ties by creation order. Use t and normal only when this returns true, since a miss can leave
    /// the limit or a rejected distance in t.
    /// </summary>
    public static bool Cast(in WorldShape s, Vector2 origin, Vector2 dir, float maxDistance, out float t, out Vector2 normal)
    {
        switch (s.Kind)
        {
            case ShapeKind.Circle: return Circle(origin, dir, s.P0, s.Radius, maxDistance, out t, out normal);
            case ShapeKind.Capsule: return Capsule(origin, dir, s.P0, s.P1, s.Radius, maxDistance, out t, out normal);
            case ShapeKind.Box: return Box(s, origin, dir, maxDistance, out t, out normal);
            case ShapeKind.Edge: return Edge(s, origin, dir, maxDistance, out t, out normal);
            default:
                t = 0;
                normal = default;
                return false;
        }
    }

    private static bool Circle(Vector2 o, Vector2 d, Vector2 c, float r, float maxT, out float t, out Vector2 n)
    {
        var m = o - c;
        float cc = m.LengthSquared() - r * r;
        if (cc <= 0f)
        {
            t = 0f;
            n = -d;
            return true;
        }
        // Solves t² + 2bt + cc = 0 for the nearer root. From (-5, 0) along (1, 0) to a unit circle
        // at the origin, b = -5, cc = 24 and disc = 1, so t = 4.
        float b = Vector2.Dot(m, d);
        float disc = b * b - cc;
        t = 0f;
        n = default;
        // The start is outside here, so b > 0 means the ray is heading away.
        if (b > 0f || disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        if (t > maxT) return false;
        if (t < 0f) t = 0f;
        n = SafeNormalize(o + d * t - c, -d);
        return true;
    }

    private static bool Capsule(Vector2 o, Vector2 d, Vector2 a, Vector2 b, float r, float maxT, out float t, out Vector2 n)
    {
        // Must come first: Segment ignores which way a side is crossed, so a start inside would
        // otherwise report the way out as a hit.
        if (PointSegmentDistanceSq(o, a, b) <= r * r)
        {
            t = 0f;
            n = -d;
            return true;
        }
        var axis = b - a;
        // A zero-length axis has no perpendicular to normalize.
        if (axis.LengthSquared() <= 0f) return Circle(o, d, a, r, maxT, out t, out n);
        var side = Vector2.Normalize(Perpendicular(axis)) * r;
        bool hit = false;
        t = maxT;
        n = default;
        if (Circle(o, d, a, r, t, out float tc, out var nc)) { hit = true; t = tc; n = nc; }
        if (Circle(o, d, b, r, t, out tc, out nc)) { hit = true; t = tc; n = nc; }
        // A ray across the capsule meets both sides; comparing with t keeps the nearer, whichever
        // is tested first.
        if (Segment(o, d, a + side, b + side, out tc) && tc <= t) { hit = true; t = tc; n = Vector2.Normalize(side); }
        if (Segment(o, d, a - side, b - side, out tc) && tc <= t) { hit = true; t = tc; n = -Vector2.Normalize(side); }
        return hit;
    }

    private static bool Box(in WorldShape s, Vector2 o, Vector2 d, float maxT, out float t, out Vector2 n)
    {
        var rel = o - s.Center;
        // Working in the box's own axes makes a rotated box upright; this relies on the axes being
        // perpendicular unit vectors.
        float ox = Vector2.Dot(rel, s.AxisX), oy = Vector2.Dot(rel, s.AxisY);
        float dx = Vector2.Dot(d, s.AxisX), dy = Vector2.Dot(d, s.AxisY);
        float hx = s.HalfExtents.X, hy = s.HalfExtents.Y;
        t = 0f;
        n = default;
        if (MathF.Abs(ox) <= hx && MathF.Abs(oy) <= hy)
        {
            n = -d;
            return true;
        }
        float tMin = 0f, tMax = maxT;
        Vector2 enterNormal = default;
        if (!Slab(ox, dx, hx, s.AxisX, ref tMin, ref tMax, ref enterNormal)) return false;
        if (!Slab(oy, dy, hy, s.AxisY, ref tMin, ref tMax, ref enterNormal)) return false;
        t = tMin;
        n = enterNormal;
        return true;
    }

    private static bool Slab(float o, float d, float half, Vector2 axis, ref float tMin, ref float tMax, ref Vector2 enterNormal)
    {
        // A ray parallel to these faces never crosses them, so it passes only if it starts between
        // them; this also avoids dividing by zero.
        if (MathF.Abs(d) < 1e-12f) return MathF.Abs(o) <= half;
        float inv = 1f / d;
        float t1 = (-half - o) * inv, t2 = (half - o) * inv;
        // Entering through the face whose outward normal points against the ray.
        var normal = d > 0 ? -axis : axis;
        if (t1 > t2) (t1, t2) = (t2, t1);
        // Entry is the latest slab entered. With o = -5, d = 1 and half = 1, t1 = 4 and t2 = 6. On
        // a tie the earlier axis keeps its normal.
        if (t1 > tMin)
        {
            tMin = t1;
            enterNormal = normal;
        }
        if (t2 < tMax) tMax = t2;
        return tMin <= tMax;
    }

    private static bool Edge(in WorldShape s, Vector2 o, Vector2 d, float maxT, out float t, out Vector2 n)
    {
        bool hit = false;
        t = maxT;
        n = default;
        for (int i = 0; i < s.SegmentCount; i++)
        {
            s.Segment(i, out var a, out var b);
            float ts;
            Vector2 ns;
            if (s.Radius > 0f)
            {
                // A start inside a rounded piece gives distance 0, so that piece is skipped
                // entirely.
                if (!Capsule(o, d, a, b, s.Radius, t, out ts, out ns) || ts < EdgeStartSkip) continue;
            }
            else
            {
                if (!Segment(o, d, a, b, out ts) || ts < EdgeStartSkip || ts > t) continue;
                var along = b - a;
                ns = along.LengthSquared() > 0 ? Vector2.Normalize(Perpendicular(along)) : -d;
                // Thin edges are two-sided: the normal is turned to face the incoming ray.
                if (Vector2.Dot(ns, d) > 0) ns = -ns;
            }
            hit = true;
            t = ts;
            n = ns;
        }
        return hit;
    }

    /// <summary>Distance along the ray to the segment, ignoring a segment parallel to the ray.</summary>
    private static bool Segment(Vector2 o, Vector2 d, Vector2 a, Vector2 b, out float t)
    {
        var e = b - a;
        float denom = Cross(d, e);
        t = 0f;
        if (MathF.Abs(denom) < 1e-12f) return false;
        var ao = a - o;
        // Solves o + d·t = a + e·s. From (0, 0) along (1, 0) to the segment (3, -1)–(3, 3), t = 3
        // and s = 0.25.
        t = Cross(ao, e) / denom;
        float s = Cross(ao, d) / denom;
        return t >= 0f && s >= 0f && s <= 1f;
    }

    private static Vector2 SafeNormalize(Vector2 v, Vector2 fallback)
    {
        float length = v.Length();
        // The fallback covers a zero-radius circle, where the hit point is the centre itself.
        return length > 1e-12f ? v / length : fallback;
    }
}
