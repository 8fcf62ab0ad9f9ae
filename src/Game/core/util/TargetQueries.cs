using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Transforms;
using GameRandom = Engine.Randomness.Random;

namespace Game.Core.Util;

/// <summary>The 2D target searches of characters, attacks and skills: a circle overlap around the seeker, filtered.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The overlap writes into the caller's collider buffer, allocated once and reused; its length caps how many
/// colliders a search considers. Colliders come in the physics world's order (creation order), so the same scene
/// always answers the same way.</item>
/// <item>An object with two matching colliders is a candidate twice: it is twice as likely in a random pick.</item>
/// <item>Queries see colliders where the last physics step placed them; code that moved objects this frame and must
/// see the new places calls <see cref="Physics2D.SyncTransforms"/> first.</item>
/// <item>The random pick draws from the seeded game generator, and only when there is a candidate, so a replayed
/// battle picks alike.</item>
/// </list>
/// </remarks>
public static class TargetQueries
{
    /// <summary>
    /// One of the colliders around <paramref name="seeker"/> picked uniformly, skipping <paramref name="targetThrough"/>
    /// and objects whose tag is in <paramref name="tagThrough"/>; null when none is left.
    /// </summary>
    public static Transform? GetRandomTarget(Transform seeker, float radius, int layer, Collider2D[] hitColliders,
        string[]? tagThrough, Transform? targetThrough)
    {
        int found = Overlap(seeker, radius, layer, hitColliders);
        int candidates = 0;
        for (int i = 0; i < found; i++)
            if (IsCandidate(hitColliders[i], tagThrough, targetThrough)) candidates++;
        if (candidates == 0) return null;

        // PERF: counted first and walked again to the drawn one, so no candidate list is built per search.
        int pick = GameRandom.Range(0, candidates);
        for (int i = 0; i < found; i++)
        {
            var hit = hitColliders[i];
            if (!IsCandidate(hit, tagThrough, targetThrough)) continue;
            if (pick-- == 0) return hit.transform;
        }
        return null;
    }

    /// <summary>
    /// The nearest collider's transform around <paramref name="seeker"/> (squared 3D distance), skipping
    /// <paramref name="targetThrough"/> and objects whose tag is in <paramref name="tagThrough"/>; null when none is left.
    /// </summary>
    /// <remarks>Of equally near candidates the first found wins.</remarks>
    public static Transform? GetNearestTarget(Transform seeker, float radius, int layer, Collider2D[] hitColliders,
        string[]? tagThrough, Transform? targetThrough)
    {
        int found = Overlap(seeker, radius, layer, hitColliders);
        var origin = seeker.position;
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < found; i++)
        {
            var hit = hitColliders[i];
            if (!IsCandidate(hit, tagThrough, targetThrough)) continue;
            Consider(hit.transform, origin, ref best, ref bestDistance);
        }
        return best;
    }

    /// <summary>As <see cref="GetNearestTarget(Transform, float, int, Collider2D[], string[], Transform)"/>, skipping every transform of <paramref name="targetsThrough"/>.</summary>
    /// <remarks>A bare <c>null</c> for the last argument fits both forms; write <c>(Transform?)null</c> to skip nothing.</remarks>
    public static Transform? GetNearestTarget(Transform seeker, float radius, int layer, Collider2D[] hitColliders,
        string[]? tagThrough, IReadOnlyList<Transform>? targetsThrough)
    {
        int found = Overlap(seeker, radius, layer, hitColliders);
        var origin = seeker.position;
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < found; i++)
        {
            var hit = hitColliders[i];
            if (!IsCandidate(hit, tagThrough, null) || Contains(targetsThrough, hit.transform)) continue;
            Consider(hit.transform, origin, ref best, ref bestDistance);
        }
        return best;
    }

    /// <summary>
    /// Up to <paramref name="quantity"/> components <typeparamref name="T"/> of distinct objects around
    /// <paramref name="seeker"/>, in the order found (not by distance); null when the circle holds no collider at all.
    /// </summary>
    /// <remarks>
    /// With a <paramref name="tag"/> only objects carrying it count; <paramref name="targetThrough"/> and objects
    /// without a <typeparamref name="T"/> are skipped, and an object with two colliders is taken once. When colliders
    /// were found but none qualifies the result is an empty list.
    /// </remarks>
    public static List<T>? FindNearTargetInCircle<T>(Transform seeker, int quantity, float radius, int layer,
        Collider2D[] hitColliders, string? tag, Transform? targetThrough) where T : Component
    {
        int found = Overlap(seeker, radius, layer, hitColliders);
        if (found == 0) return null;
        var results = new List<T>();
        Collect(hitColliders, found, quantity, tag, targetThrough, results);
        return results;
    }

    /// <summary>
    /// As <see cref="FindNearTargetInCircle{T}(Transform, int, float, int, Collider2D[], string, Transform)"/>, into
    /// the caller's list (cleared first) so a per-frame search allocates nothing; returns how many were taken.
    /// </summary>
    public static int FindNearTargetInCircle<T>(Transform seeker, int quantity, float radius, int layer,
        Collider2D[] hitColliders, string? tag, Transform? targetThrough, List<T> results) where T : Component
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        int found = Overlap(seeker, radius, layer, hitColliders);
        Collect(hitColliders, found, quantity, tag, targetThrough, results);
        return results.Count;
    }

    private static int Overlap(Transform seeker, float radius, int layer, Collider2D[] hitColliders)
    {
        ArgumentNullException.ThrowIfNull(hitColliders);
        var p = seeker.position;
        return Physics2D.OverlapCircle(new Vector2(p.X, p.Y), radius, layer, hitColliders);
    }

    private static void Collect<T>(Collider2D[] hits, int found, int quantity, string? tag, Transform? targetThrough,
        List<T> results) where T : Component
    {
        for (int i = 0; i < found && results.Count < quantity; i++)
        {
            var hit = hits[i];
            var hitTransform = hit.transform;
            if (!string.IsNullOrEmpty(tag) && !hit.CompareTag(tag)) continue;
            if (hitTransform == targetThrough || IsTaken(results, hitTransform)) continue;
            var component = hit.gameObject.GetComponent<T>();
            if (component == null) continue;
            results.Add(component);
        }
    }

    // A linear walk over what was taken stands in for a skip set: at most a hundred targets, and nothing to allocate.
    private static bool IsTaken<T>(List<T> taken, Transform candidate) where T : Component
    {
        for (int i = 0; i < taken.Count; i++)
            if (taken[i].transform == candidate) return true;
        return false;
    }

    private static bool IsCandidate(Collider2D hit, string[]? tagThrough, Transform? targetThrough)
    {
        if (targetThrough != null && hit.transform == targetThrough) return false;
        if (tagThrough == null) return true;
        for (int i = 0; i < tagThrough.Length; i++)
            if (hit.CompareTag(tagThrough[i])) return false;
        return true;
    }

    private static bool Contains(IReadOnlyList<Transform>? transforms, Transform candidate)
    {
        if (transforms == null) return false;
        for (int i = 0; i < transforms.Count; i++)
            if (transforms[i] == candidate) return true;
        return false;
    }

    private static void Consider(Transform candidate, Vector3 origin, ref Transform? best, ref float bestDistance)
    {
        // Strictly nearer only, so the first of equally near candidates stays.
        float distance = Vector3.DistanceSquared(candidate.position, origin);
        if (best != null && distance >= bestDistance) return;
        best = candidate;
        bestDistance = distance;
    }
}
