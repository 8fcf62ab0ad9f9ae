using System.Numerics;

namespace Engine.Physics;

/// <summary>What the pair and query loops read of one placed collider, packed together.</summary>
/// <remarks>PERF: one 72-byte struct per entry, stored in cell order, keeps a candidate's checks on one cache line or two.</remarks>
internal struct BroadEntry
{
    /// <summary>Kept here rather than in an array of colliders: storing into a struct skips the array-covariance check.</summary>
    public Collider2D Collider;

    /// <summary>The collider's creation order.</summary>
    public long Sequence;

    public Aabb Box;
    public Vector2 Center;
    public float Radius;

    /// <summary>1 &lt;&lt; layer.</summary>
    public int LayerBit;

    /// <summary>The layers this entry's layer meets.</summary>
    public uint Row;

    /// <summary>Instance id of the body's object, or of the collider's object without a body.</summary>
    public int Owner;

    /// <summary>The last query that visited the entry.</summary>
    public int Stamp;

    /// <summary>The collider's registry slot and registration, for the contact table.</summary>
    public int Slot;
    public int Registration;

    /// <summary>The callbacks its listeners take, or <see cref="ContactTable.UnknownListeners"/> until looked up.</summary>
    public ReceiverFlags Listeners;

    public bool IsCircle;
    public bool IsTrigger;
    public bool IsStale;

    /// <summary>Placed otherwise than at the last step (moved, reshaped, re-enabled, another layer, trigger or body).</summary>
    public bool Moved;
}
