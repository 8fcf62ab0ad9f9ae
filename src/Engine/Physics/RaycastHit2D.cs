using System.Numerics;
using Engine.Transforms;

namespace Engine.Physics;

/// <summary>What a 2D ray met first; converts to false when it met nothing.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    /// <summary>The collider hit, or null for a miss.</summary>
    public Collider2D? collider { get; }

    /// <summary>World point where the ray met the collider's surface (the origin when it started inside).</summary>
    public Vector2 point { get; }

    /// <summary>Unit surface normal at <see cref="point"/>, facing the ray.</summary>
    public Vector2 normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="point"/>.</summary>
    public float distance { get; }

    /// <summary>Distance as a share of the cast length (0 for an infinite cast).</summary>
    public float fraction { get; }

    public Transform? transform => collider != null ? collider.transform : null;

    public Rigidbody2D? rigidbody => collider != null ? collider.attachedRigidbody : null;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
