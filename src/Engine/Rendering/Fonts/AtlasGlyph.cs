namespace Engine.Rendering.Fonts;

/// <summary>
/// One rasterized glyph in a <see cref="GlyphAtlas"/>: its cell (transparent padding included) and the cell's
/// top-left corner relative to the pen on the baseline, all in atlas pixels (y down).
/// </summary>
public readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, int OffsetX, int OffsetY)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
