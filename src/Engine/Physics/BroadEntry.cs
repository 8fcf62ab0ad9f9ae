using System.Numerics;

namespace Engine.Physics;

/// <summary>What the pair and query loops read of one placed collider, packed together.</summary>
/// <remarks>
/// PERF: one 64-byte struct per entry, stored in cell order, keeps a candidate's checks on one cache line or two.
/// It holds no object reference (the collider is found through its registry slot), so the grid build copies it
/// with plain vector moves, without a write barrier.
/// </remarks>
internal struct BroadEntry
{
    /// <summary>The collider's creation order.</summary>
    public long Sequence;

    public Aabb Box;
    public Vector2 Center;
    public float Radius;

    /// <summary>The layers this entry's layer meets.</summary>
    public uint Row;

    /// <summary>Instance id of the body's object, or of the collider's object without a body.</summary>
    public int Owner;

    /// <summary>The last query that visited the entry.</summary>
    public int Stamp;

    /// <summary>The collider's registry slot and registration, for the contact table.</summary>
    public int Slot;
    public int Registration;

    /// <summary>The collider's layer.</summary>
    public byte Layer;

    /// <summary>The callbacks its listeners take, or <see cref="ContactTable.UnknownListeners"/> until looked up.</summary>
    public ReceiverFlags Listeners;

    public bool IsCircle;
    public bool IsTrigger;
    public bool IsStale;

    /// <summary>Placed otherwise than at the last step (moved, reshaped, re-enabled, another layer, trigger or body).</summary>
    public bool Moved;

    /// <summary>1 &lt;&lt; layer.</summary>
    public readonly int LayerBit => 1 << Layer;
}
