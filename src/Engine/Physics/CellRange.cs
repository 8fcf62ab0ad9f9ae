namespace Engine.Physics;

/// <summary>The inclusive block of grid cells an item's box covers.</summary>
internal struct CellRange
{
    public int X0;
    public int Y0;
    public int X1;
    public int Y1;

    public readonly long CellCount => ((long)X1 - X0 + 1) * ((long)Y1 - Y0 + 1);
}
