namespace Engine.Physics;

/// <summary>A collider found by a query, with its creation order for sorting.</summary>
/// <remarks>PERF: a struct wrapper: storing it into an array skips the array-covariance check of a collider array.</remarks>
internal readonly struct QueryHit : IComparable<QueryHit>
{
    public QueryHit(Collider2D collider, long sequence)
    {
        Collider = collider;
        Sequence = sequence;
    }

    public Collider2D Collider { get; }

    public long Sequence { get; }

    public int CompareTo(QueryHit other) => Sequence.CompareTo(other.Sequence);
}
