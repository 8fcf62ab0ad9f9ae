using System.Numerics;

namespace Engine.Physics;

/// <summary>Overlap and ray queries against a world's colliders, without allocating.</summary>
/// <remarks>
/// Queries see colliders where the last physics step placed them. A collider enabled, reshaped or
/// moved to another layer since then is placed at the first query that meets it, so a freshly spawned
/// object is found at once. Results come in collider creation order.
/// </remarks>
internal sealed class WorldQueries
{
    private readonly ColliderRegistry registry;
    private readonly BroadPhase broad;
    private int stamp;
    private QueryHit[] hits = new QueryHit[64];
    private int hitCount;

    // The query being run; fields rather than arguments keep the visitors small.
    private Vector2 origin;
    private Vector2 direction;
    private float radius;
    private int mask;
    private Aabb queryBox;
    private float bestT;
    private Collider2D? bestCollider;
    private Vector2 bestNormal;

    public WorldQueries(ColliderRegistry registry, BroadPhase broad)
    {
        this.registry = registry;
        this.broad = broad;
    }

    /// <summary>Fills <paramref name="results"/> with the first colliders in creation order; returns how many.</summary>
    public int OverlapCircle(Vector2 point, float r, int layerMask, Span<Collider2D> results)
    {
        CollectCircle(point, r, layerMask);
        int n = Math.Min(hitCount, results.Length);
        for (int i = 0; i < n; i++) results[i] = hits[i].Collider;
        ClearHits();
        return n;
    }

    /// <summary>Replaces the content of <paramref name="results"/> with every collider found.</summary>
    public int OverlapCircle(Vector2 point, float r, int layerMask, List<Collider2D> results)
    {
        CollectCircle(point, r, layerMask);
        results.Clear();
        for (int i = 0; i < hitCount; i++) results.Add(hits[i].Collider);
        int n = hitCount;
        ClearHits();
        return n;
    }

    /// <summary>The earliest created collider touching the circle, or null.</summary>
    public Collider2D? OverlapFirst(Vector2 point, float r, int layerMask)
    {
        CollectCircle(point, r, layerMask);
        var first = hitCount > 0 ? hits[0].Collider : null;
        ClearHits();
        return first;
    }

    public RaycastHit2D Raycast(Vector2 from, Vector2 dir, float distance, int layerMask)
    {
        float length = dir.Length();
        if (!(length > 1e-12f) || !(distance >= 0f) || !float.IsFinite(from.X) || !float.IsFinite(from.Y)) return default;
        origin = from;
        direction = dir / length;
        mask = layerMask;
        bestT = distance;
        bestCollider = null;
        bestNormal = default;
        NextStamp();
        for (int i = broad.SmallCount; i < broad.Count; i++) RayGridEntry(i);
        var fresh = registry.Fresh;
        for (int i = 0; i < fresh.Count; i++) RayFresh(fresh[i]);
        if (broad.SmallCount > 0) WalkRay();
        if (bestCollider is null) return default;
        float fraction = float.IsFinite(distance) && distance > 0f ? bestT / distance : 0f;
        var hit = new RaycastHit2D(bestCollider, origin + direction * bestT, bestNormal, bestT, fraction);
        bestCollider = null;
        return hit;
    }

    private void CollectCircle(Vector2 point, float r, int layerMask)
    {
        hitCount = 0;
        if (!(r >= 0f) || !float.IsFinite(r) || !float.IsFinite(point.X) || !float.IsFinite(point.Y)) return;
        origin = point;
        radius = r;
        mask = layerMask;
        queryBox = Aabb.Around(point, r);
        NextStamp();
        if (broad.SmallCount > 0)
        {
            var grid = broad.Grid;
            float reach = broad.SmallReach;
            int x0 = grid.Coordinate(queryBox.MinX - reach), x1 = grid.Coordinate(queryBox.MaxX + reach);
            int y0 = grid.Coordinate(queryBox.MinY - reach), y1 = grid.Coordinate(queryBox.MaxY + reach);
            // Only the layer groups the mask asks for: the entries of the others are never read.
            var circle = new CircleRun(this);
            for (uint wanted = broad.Groups.GroupsMeeting((uint)mask); wanted != 0; wanted &= wanted - 1)
                broad.VisitGroupRuns(BitOperations.TrailingZeroCount(wanted), x0, y0, x1, y1, wholeGroupWhenWider: true, ref circle);
        }
        for (int i = broad.SmallCount; i < broad.Count; i++) CircleEntry(i);
        var fresh = registry.Fresh;
        for (int i = 0; i < fresh.Count; i++)
        {
            var c = fresh[i];
            if (!PrepareFresh(c)) continue;
            if ((mask & (1 << c.cachedLayer)) == 0 || !c.shape.Bounds.Overlaps(queryBox)) continue;
            if (ShapeContact.CircleTouches(origin, radius, c.shape)) AddHit(c, c.addSequence);
        }
        SortHits();
    }

    /// <summary>The circle query testing the entries of a run.</summary>
    private readonly struct CircleRun(WorldQueries query) : IEntryRunVisitor
    {
        public void Visit(int start, int end)
        {
            for (int i = start; i < end; i++) query.CircleEntry(i);
        }
    }

    /// <summary>Tests one placed entry; each entry is met once per query (one cell, or the big list).</summary>
    private void CircleEntry(int i)
    {
        ref readonly var e = ref broad.EntryAt(i);
        // Out-of-date entries are skipped: the fresh list answers for them.
        if (e.IsStale || (mask & e.LayerBit) == 0) return;
        bool touches;
        if (e.IsCircle)
        {
            float r = radius + e.Radius;
            touches = Vector2.DistanceSquared(origin, e.Center) <= r * r;
        }
        else touches = e.Box.Overlaps(queryBox) && ShapeContact.CircleTouches(origin, radius, broad.ColliderOf(e).shape);
        if (touches) AddHit(broad.ColliderOf(e), e.Sequence);
    }

    /// <summary>Places a collider changed since the last step, once; false when it is gone or has no shape.</summary>
    private bool PrepareFresh(Collider2D c)
    {
        if (c.registrationId == 0 || c.queryStamp == stamp) return false;
        c.queryStamp = stamp;
        if (!c.freshShapeReady)
        {
            c.UpdateShape();
            c.freshShapeReady = true;
        }
        return c.shape.Kind != ShapeKind.None;
    }

    private void WalkRay()
    {
        uint wanted = broad.Groups.GroupsMeeting((uint)mask);
        if (wanted == 0) return;
        var bounds = broad.SmallBounds;
        if (!ClipToBox(bounds, 0f, bestT, out float tEnter, out float tExit)) return;
        var grid = broad.Grid;
        float cell = grid.CellSize;
        var start = origin + direction * tEnter;
        int cx = grid.Coordinate(start.X), cy = grid.Coordinate(start.Y);
        int gx0 = grid.Coordinate(bounds.MinX), gx1 = grid.Coordinate(bounds.MaxX);
        int gy0 = grid.Coordinate(bounds.MinY), gy1 = grid.Coordinate(bounds.MaxY);
        int stepX = Math.Sign(direction.X), stepY = Math.Sign(direction.Y);
        double tMaxX = stepX == 0 ? double.PositiveInfinity : ((double)(cx + (stepX > 0 ? 1 : 0)) * cell - origin.X) / direction.X;
        double tMaxY = stepY == 0 ? double.PositiveInfinity : ((double)(cy + (stepY > 0 ? 1 : 0)) * cell - origin.Y) / direction.Y;
        double tDeltaX = stepX == 0 ? double.PositiveInfinity : cell / Math.Abs((double)direction.X);
        double tDeltaY = stepY == 0 ? double.PositiveInfinity : cell / Math.Abs((double)direction.Y);
        long guard = (long)(gx1 - gx0 + 1) + (gy1 - gy0 + 1) + 4;
        while (guard-- > 0)
        {
            // A small collider reaches at most half a cell out of its centre's cell, so the cells around count too.
            for (int ny = cy - 1; ny <= cy + 1; ny++)
                for (int nx = cx - 1; nx <= cx + 1; nx++)
                    for (uint groups = wanted; groups != 0; groups &= groups - 1)
                        if (grid.TryGetCell(BitOperations.TrailingZeroCount(groups), nx, ny, out int first, out int n))
                            for (int k = first; k < first + n; k++) RayGridEntry(k);
            double tNext = Math.Min(tMaxX, tMaxY);
            // Every point closer than the best hit lies in a cell already visited.
            if (tNext > bestT || tNext > tExit) return;
            if (tMaxX < tMaxY)
            {
                cx += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                cy += stepY;
                tMaxY += tDeltaY;
            }
            if (cx < gx0 || cx > gx1 || cy < gy0 || cy > gy1) return;
        }
    }

    private void RayGridEntry(int i)
    {
        ref var e = ref broad.EntryAt(i);
        if (e.IsStale || e.Stamp == stamp) return;
        e.Stamp = stamp;
        if ((mask & e.LayerBit) == 0) return;
        RayTest(broad.ColliderOf(e), e.Box);
    }

    private void RayFresh(Collider2D c)
    {
        if (!PrepareFresh(c) || (mask & (1 << c.cachedLayer)) == 0) return;
        RayTest(c, c.shape.Bounds);
    }

    private void RayTest(Collider2D c, in Aabb box)
    {
        if (!ClipToBox(box, 0f, bestT, out _, out _)) return;
        if (!ShapeRaycast.Cast(c.shape, origin, direction, bestT, out float t, out var normal)) return;
        if (bestCollider is null || t < bestT || (t == bestT && c.addSequence < bestCollider.addSequence))
        {
            bestT = t;
            bestCollider = c;
            bestNormal = normal;
        }
    }

    /// <summary>The part of the ray between t0 and t1 inside the box (slab test).</summary>
    private bool ClipToBox(in Aabb box, float t0, float t1, out float tEnter, out float tExit)
    {
        tEnter = t0;
        tExit = t1;
        return Slab(origin.X, direction.X, box.MinX, box.MaxX, ref tEnter, ref tExit)
            && Slab(origin.Y, direction.Y, box.MinY, box.MaxY, ref tEnter, ref tExit);
    }

    private static bool Slab(float o, float d, float min, float max, ref float tEnter, ref float tExit)
    {
        if (d == 0f) return o >= min && o <= max;
        float t1 = (min - o) / d, t2 = (max - o) / d;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > tEnter) tEnter = t1;
        if (t2 < tExit) tExit = t2;
        return tEnter <= tExit;
    }

    private void SortHits()
    {
        // PERF: hit lists are short; an insertion sort beats the general sort below a few dozen.
        if (hitCount > 24)
        {
            hits.AsSpan(0, hitCount).Sort();
            return;
        }
        for (int i = 1; i < hitCount; i++)
        {
            var hit = hits[i];
            int j = i - 1;
            while (j >= 0 && hits[j].Sequence > hit.Sequence)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = hit;
        }
    }

    private void AddHit(Collider2D c, long sequence)
    {
        if (hitCount == hits.Length) Array.Resize(ref hits, hits.Length * 2);
        hits[hitCount++] = new QueryHit(c, sequence);
    }

    private void ClearHits()
    {
        Array.Clear(hits, 0, hitCount);
        hitCount = 0;
    }

    private void NextStamp()
    {
        // Stamps only need to differ from the last few queries; skip 0, the value of a new collider.
        if (++stamp == 0) stamp = 1;
    }
}
