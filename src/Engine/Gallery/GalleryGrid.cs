using Engine.Maths;

namespace Engine.Gallery;

/// <summary>Where the panels sit on the portrait page: a grid of three columns and six rows under the header.</summary>
/// <remarks>Rectangles are in canvas units of the 1080×1920 page, origin at its lower-left, y up.</remarks>
internal static class GalleryGrid
{
    public const float Width = 1080f;
    public const float Height = 1920f;
    public const float HeaderHeight = 104f;

    /// <summary>Room left at the bottom for the window's frame-rate line.</summary>
    public const float FooterHeight = 52f;

    public const float Margin = 14f;
    public const float Gap = 12f;
    public const int Columns = 3;
    public const int Rows = 6;

    public static float ColumnWidth => (Width - 2 * Margin - (Columns - 1) * Gap) / Columns;

    public static float RowHeight => (Height - HeaderHeight - FooterHeight - (Rows - 1) * Gap) / Rows;

    /// <summary>The rectangle of a panel starting at a column and row (row 0 at the top), spanning cells.</summary>
    public static Rect Cell(int column, int row, int columnSpan = 1, int rowSpan = 1)
    {
        float w = ColumnWidth * columnSpan + Gap * (columnSpan - 1);
        float h = RowHeight * rowSpan + Gap * (rowSpan - 1);
        float x = Margin + column * (ColumnWidth + Gap);
        float top = Height - HeaderHeight - row * (RowHeight + Gap);
        return new Rect(x, top - h, w, h);
    }
}
