using System.Numerics;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.Physics;

/// <summary>A 2D shape that touches other colliders and answers queries; placed by its object's transform.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Colliders never move anything; contacts are only reported. Every enabled collider on an
/// active object meets every other one whose layer the collision matrix lets it meet; no body is needed.
/// Colliders of the same object, or of the same <see cref="Rigidbody2D"/>, never meet each other.</item>
/// <item>Contacts are found once per frame, before Update. Enabling a collider that already overlaps
/// others reports a fresh enter for each at the next step; disabling it, or deactivating or destroying
/// its object, reports exits at the next step to the components still alive.</item>
/// <item>Callbacks (<see cref="ITriggerEnter2D"/> and the other five) go to the components of the
/// collider's object and, when it belongs to a body on another object, of the body's object.</item>
/// </list>
/// </remarks>
public abstract class Collider2D : Behaviour
{
    /// <summary>A trigger pair (either side a trigger) reports trigger callbacks instead of collision callbacks.</summary>
    public bool isTrigger;

    [TemplateField] private Vector2 offsetValue;

    // Run-time state owned by the physics world; non-public fields are never copied with a template.
    internal PhysicsWorld? world;
    internal int slot = -1;
    internal int registrationId;
    internal WorldShape shape;
    internal bool isFresh;
    internal bool freshShapeReady;
    internal int queryStamp;
    internal Rigidbody2D? body;
    internal int bodyVersion = -1;
    internal int ownerId;
    internal int cachedLayer;
    internal long listenerComponents = -1;
    internal int listenerBodies = -1;
    internal ReceiverFlags listenerFlags;
    private ContactReceivers? receivers;
    private protected Transform? cachedTransform;

    /// <summary>The cached transform the last placement read, if any.</summary>
    internal Transform? TransformToPlace => cachedTransform;

    /// <summary>Shift of the shape from the object's origin, in the object's local space.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set
        {
            offsetValue = value;
            ShapeChanged();
        }
    }

    /// <summary>The world box around the shape as the transform places it now.</summary>
    public Bounds2D bounds
    {
        get
        {
            var box = ComputeCurrentBounds();
            if (box.MinX > box.MaxX)
            {
                var c = WorldPoint(offsetValue);
                return new Bounds2D(c, Vector2.Zero);
            }
            return Bounds2D.From(box);
        }
    }

    /// <summary>The body this collider belongs to: the nearest <see cref="Rigidbody2D"/> on its object or a parent.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            if (world != null && bodyVersion == world.BodyVersion) return body != null ? body : null;
            return gameObject.GetComponentInParent<Rigidbody2D>(true);
        }
    }

    internal ContactReceivers Receivers => receivers ??= new ContactReceivers();

    protected sealed override void OnEnable() => PhysicsWorld.Current.Register(this);

    protected sealed override void OnDisable() => world?.Unregister(this);

    /// <summary>Places the shape in the world from the transform as it is now.</summary>
    internal abstract void ComputeShape(ref WorldShape target);

    internal virtual Aabb ComputeCurrentBounds()
    {
        var s = default(WorldShape);
        ComputeShape(ref s);
        return s.Kind == ShapeKind.None ? Aabb.Empty : s.Bounds;
    }

    internal void UpdateShape() => ComputeShape(ref shape);

    /// <summary>The object's transform, cached: placing thousands of colliders per step reads it often.</summary>
    /// <remarks>Re-read when the cached one is gone (an object turned into a UI object gets a new transform).</remarks>
    private protected Transform PlacedTransform
    {
        get
        {
            var t = cachedTransform;
            if (t is null || t.destroyed) cachedTransform = t = transform;
            return t;
        }
    }

    internal void ResolveBody(int version)
    {
        if (bodyVersion == version) return;
        bodyVersion = version;
        body = gameObject.GetComponentInParent<Rigidbody2D>(true);
        ownerId = body != null ? body.gameObject.GetInstanceID() : gameObject.GetInstanceID();
    }

    /// <summary>Size, radius, offset or points changed: queries must see the new shape before the next step.</summary>
    private protected void ShapeChanged() => world?.MarkFresh(this);

    private protected Vector2 WorldPoint(Vector2 local)
    {
        var t = PlacedTransform;
        if (local == Vector2.Zero)
        {
            var p = t.position;
            return new Vector2(p.X, p.Y);
        }
        var w = t.TransformPoint(new Vector3(local, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>Absolute world scale on x and y.</summary>
    private protected Vector2 WorldScale()
    {
        var s = PlacedTransform.lossyScale;
        return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    /// <summary>The object's world x axis in the plane (y is its left-hand perpendicular).</summary>
    private protected Vector2 WorldAxisX()
    {
        var q = PlacedTransform.rotation;
        if (q.X == 0f && q.Y == 0f && q.Z == 0f) return Vector2.UnitX;
        var x = new Vector2(1f - 2f * (q.Y * q.Y + q.Z * q.Z), 2f * (q.X * q.Y + q.W * q.Z));
        float length = x.Length();
        return length > 1e-6f ? x / length : Vector2.UnitX;
    }
}
