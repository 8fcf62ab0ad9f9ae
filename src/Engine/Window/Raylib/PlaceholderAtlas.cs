/*
 * Paints a labelled, coloured tile for a sprite name on the CPU, copies it into a free cell of a
 * GPU page and hands out the page id with the cell's UV corners. The first request for a name does
 * all that work; later ones come from the dictionary. Pages are created on demand and stay alive
 * until disposal, which unloads them, so sprites handed out earlier must not be drawn after that.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>
/// Procedural placeholder sprites, one cell per name, packed into shared pages so that a screen full of
/// placeholders still draws in one batch.
/// </summary>
internal sealed unsafe class PlaceholderAtlas : IDisposable
{
    private const int PageSize = 1024;
    private const int CellSize = 128;
    private const int CellsPerRow = PageSize / CellSize;
    private const int CellsPerPage = CellsPerRow * CellsPerRow;

    private readonly List<Texture2D> pages = new();
    private readonly Dictionary<string, SpriteTexture> cells = new(StringComparer.Ordinal);
    /// <summary>
    /// Cells handed out so far over all pages; it only grows, so a cell is never reused for another
    /// name.
    /// </summary>
    private int used;

    public SpriteTexture Get(string name)
    {
        if (cells.TryGetValue(name, out var cell)) return cell;
        // With 64 cells a page, used = 74 gives page 1, index 10, and so x = 256, y = 128.
        int page = used / CellsPerPage, index = used % CellsPerPage;
        if (page == pages.Count)
        {
            var blank = RL.GenImageColor(PageSize, PageSize, new Color(0, 0, 0, 0));
            var texture = RL.LoadTextureFromImage(blank);
            RL.UnloadImage(blank);
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            pages.Add(texture);
        }
        used++;
        int x = index % CellsPerRow * CellSize, y = index / CellsPerRow * CellSize;
        var image = Paint(name);
        // The painted image has exactly the cell's size and comes from the same generator as the
        // page, so its pixel format matches.
        RL.UpdateTextureRec(pages[page], new Rectangle(x, y, CellSize, CellSize), image.Data);
        RL.UnloadImage(image);
        // Half a texel inside the cell, so filtering never pulls in a neighbour.
        const float inset = 0.5f;
        cell = new SpriteTexture(pages[page].Id,
            new Vector2((x + inset) / PageSize, (y + inset) / PageSize),
            new Vector2((x + CellSize - inset) / PageSize, (y + CellSize - inset) / PageSize));
        cells[name] = cell;
        return cell;
    }

    private static Image Paint(string name)
    {
        var image = RL.GenImageColor(CellSize, CellSize, new Color(0, 0, 0, 0));
        var fill = ColorBytes.From(PlaceholderArt.ColorFor(name));
        var edge = new Color((byte)(fill.R * 0.55f), (byte)(fill.G * 0.55f), (byte)(fill.B * 0.55f), (byte)255);
        RoundedRect(ref image, 2, 2, CellSize - 4, CellSize - 4, 22, edge);
        // Inset by 6 with a radius 6 smaller, so both shapes share corner centres and the edge
        // colour stays visible as an even rim.
        RoundedRect(ref image, 8, 8, CellSize - 16, CellSize - 16, 16, fill);
        var shine = new Color((byte)Math.Min(255, fill.R + 40), (byte)Math.Min(255, fill.G + 40), (byte)Math.Min(255, fill.B + 40), (byte)255);
        RL.ImageDrawRectangle(ref image, 24, 14, CellSize - 48, 6, shine);

        string label = PlaceholderArt.LabelFor(name);
        int size = label.Length <= 3 ? 40 : 30;
        int width = RL.MeasureText(label, size);
        // The size is tested before it shrinks, so a start of 30 can end at 10; a label still too
        // wide is cut by its own image, not drawn into a neighbouring cell.
        while (width > CellSize - 20 && size > 12)
        {
            size -= 4;
            width = RL.MeasureText(label, size);
        }
        int tx = (CellSize - width) / 2, ty = (CellSize - size) / 2;
        // Weighted brightness picks the text colour: pure green gives about 149.7 and keeps white
        // text.
        bool light = fill.R * 0.299f + fill.G * 0.587f + fill.B * 0.114f > 150f;
        RL.ImageDrawText(ref image, label, tx + 2, ty + 2, size, light ? new Color(255, 255, 255, 140) : new Color(0, 0, 0, 160));
        RL.ImageDrawText(ref image, label, tx, ty, size, light ? new Color(20, 20, 20, 255) : Color.White);
        return image;
    }

    private static void RoundedRect(ref Image image, int x, int y, int w, int h, int r, Color color)
    {
        RL.ImageDrawRectangle(ref image, x + r, y, w - 2 * r, h, color);
        RL.ImageDrawRectangle(ref image, x, y + r, w, h - 2 * r, color);
        RL.ImageDrawCircle(ref image, x + r, y + r, r, color);
        // The extra 1 makes the circle end on the last column: x = 2, w = 124, r = 22 centres it
        // at 103 and reaches 125.
        RL.ImageDrawCircle(ref image, x + w - r - 1, y + r, r, color);
        RL.ImageDrawCircle(ref image, x + r, y + h - r - 1, r, color);
        RL.ImageDrawCircle(ref image, x + w - r - 1, y + h - r - 1, r, color);
    }

    public void Dispose()
    {
        foreach (var page in pages) RL.UnloadTexture(page);
        pages.Clear();
        cells.Clear();
    }
}
