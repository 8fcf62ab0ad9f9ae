namespace Engine.Rendering;

/// <summary>Where a renderer falls in the world's draw order; lower draws first.</summary>
/// <remarks>
/// Order: sorting layer, then order in layer, then (for equal layer and order) the texture batch so
/// sprites of one atlas draw together, then the hierarchy. A sorting group sorts as one unit by its own
/// layer and order; inside it its renderers sort by their own layer, order, batch and hierarchy.
/// </remarks>
public readonly record struct SortKey(int Layer, int Order, int Batch, int Unit, int InnerLayer, int InnerOrder, int InnerBatch, int Hierarchy)
    : IComparable<SortKey>
{
    /// <summary>The key of a renderer outside any sorting group.</summary>
    public static SortKey Loose(int layer, int order, int batch, int hierarchy) =>
        new(layer, order, batch, hierarchy, 0, 0, 0, hierarchy);

    /// <summary>The key of a renderer inside a sorting group.</summary>
    public static SortKey Grouped(int groupLayer, int groupOrder, int groupHierarchy, int layer, int order, int batch, int hierarchy) =>
        new(groupLayer, groupOrder, -1, groupHierarchy, layer, order, batch, hierarchy);

    public int CompareTo(SortKey other)
    {
        int c = Layer.CompareTo(other.Layer);
        if (c != 0) return c;
        if ((c = Order.CompareTo(other.Order)) != 0) return c;
        if ((c = Batch.CompareTo(other.Batch)) != 0) return c;
        if ((c = Unit.CompareTo(other.Unit)) != 0) return c;
        if ((c = InnerLayer.CompareTo(other.InnerLayer)) != 0) return c;
        if ((c = InnerOrder.CompareTo(other.InnerOrder)) != 0) return c;
        if ((c = InnerBatch.CompareTo(other.InnerBatch)) != 0) return c;
        return Hierarchy.CompareTo(other.Hierarchy);
    }
}
