using System.Numerics;

namespace Engine.Physics;

/// <summary>The 2D physics of the running host: the layer collision matrix and the queries.</summary>
/// <remarks>
/// Queries include triggers and report colliders in creation order. They see colliders where the last
/// physics step placed them (colliders enabled or reshaped since are seen at once); after moving
/// objects in code and wanting to query them in the same frame, call <see cref="SyncTransforms"/>.
/// </remarks>
public static class Physics2D
{
    /// <summary>The mask of layer 2, "Ignore Raycast".</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": the default mask of queries.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Stops (or restarts) contacts between two layers; the next step ends or starts the affected pairs.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        LayerCollisionMatrix.Current.SetIgnored(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => LayerCollisionMatrix.Current.IsIgnored(layer1, layer2);

    /// <summary>The layers that <paramref name="layer"/> meets, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer) => LayerCollisionMatrix.Current.GetMask(layer);

    public static void SetLayerCollisionMask(int layer, int layerMask) => LayerCollisionMatrix.Current.SetMask(layer, layerMask);

    /// <summary>Fills the caller's buffer with colliders touching the circle; returns how many (never more than its length).</summary>
    /// <remarks>Allocates nothing. When more colliders touch than fit, the buffer holds the earliest created.
    /// An object with two matching colliders appears twice.</remarks>
    public static int OverlapCircle(Vector2 point, float radius, int layerMask, Collider2D[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        return World.Queries.OverlapCircle(point, radius, layerMask, results.AsSpan());
    }

    /// <inheritdoc cref="OverlapCircle(Vector2, float, int, Collider2D[])"/>
    public static int OverlapCircle(Vector3 point, float radius, int layerMask, Collider2D[] results) =>
        OverlapCircle(new Vector2(point.X, point.Y), radius, layerMask, results);

    /// <inheritdoc cref="OverlapCircle(Vector2, float, int, Collider2D[])"/>
    public static int OverlapCircle(Vector2 point, float radius, int layerMask, Span<Collider2D> results) =>
        World.Queries.OverlapCircle(point, radius, layerMask, results);

    /// <summary>Replaces the caller's list content with every collider touching the circle; returns the count.</summary>
    public static int OverlapCircle(Vector2 point, float radius, int layerMask, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        return World.Queries.OverlapCircle(point, radius, layerMask, results);
    }

    /// <summary>The earliest created collider touching the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        World.Queries.OverlapFirst(point, radius, layerMask);

    /// <summary>Every collider touching the circle in a new array (allocates; use a buffer overload in per-frame code).</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var list = new List<Collider2D>();
        World.Queries.OverlapCircle(point, radius, layerMask, list);
        return list.ToArray();
    }

    /// <summary>The first collider along the ray within <paramref name="distance"/>; a miss converts to false.</summary>
    /// <remarks>A ray starting inside a circle, capsule or box hits it at distance 0.</remarks>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        World.Queries.Raycast(origin, direction, distance, layerMask);

    /// <inheritdoc cref="Raycast(Vector2, Vector2, float, int)"/>
    public static RaycastHit2D Raycast(Vector3 origin, Vector3 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        World.Queries.Raycast(new Vector2(origin.X, origin.Y), new Vector2(direction.X, direction.Y), distance, layerMask);

    /// <summary>Places every collider where its transform is now, for queries in the same frame.</summary>
    public static void SyncTransforms() => World.SyncTransforms();
}
