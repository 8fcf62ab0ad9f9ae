using Engine.Objects;
using Engine.Transforms;

namespace Engine.Physics;

/// <summary>A collision contact as seen by one side: the other collider, its object and the contact count.</summary>
/// <remarks>
/// The physics world reuses one instance for every collision callback so that contacts allocate
/// nothing; read what you need inside the callback and do not keep the instance itself.
/// </remarks>
public sealed class Collision2D
{
    internal Collision2D() { }

    /// <summary>The other collider.</summary>
    public Collider2D collider { get; private set; } = null!;

    /// <summary>The receiving side's own collider.</summary>
    public Collider2D otherCollider { get; private set; } = null!;

    /// <summary>How many points the two shapes touch at: 1 for circles and capsules, up to 2 for boxes and edges; 0 on exit.</summary>
    public int contactCount { get; private set; }

    /// <summary>The other collider's object.</summary>
    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The other collider's body, when it has one.</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    /// <summary>The receiving side's body, when it has one.</summary>
    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    internal void Set(Collider2D other, Collider2D self, int contacts)
    {
        collider = other;
        otherCollider = self;
        contactCount = contacts;
    }
}
