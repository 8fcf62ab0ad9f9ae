using StbTrueTypeSharp;

namespace Engine.Rendering.Fonts;

/// <summary>
/// The glyphs of one font file rasterized at one em size into a single coverage image, packed by us in shelves.
/// Glyphs are added one at a time and never move, so a cell handed out stays valid while the image grows.
/// </summary>
/// <remarks>
/// Pure managed code (the TrueType rasterizer of StbTrueTypeSharp); the window host uploads <see cref="Coverage"/>
/// as a texture. The image doubles in width or height as glyphs arrive, up to <see cref="MaxSize"/> a side;
/// a glyph that no longer fits is refused (<see cref="GlyphAddResult.Full"/>), never written past the image.
/// </remarks>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Transparent texels around each glyph, so filtering a scaled glyph never pulls in its neighbour.</summary>
    public const int Padding = 2;

    private const int InitialSize = 256;

    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly float scale;
    private readonly Dictionary<int, AtlasGlyph> glyphs = new();
    private readonly List<Shelf> shelves = new();
    private byte[] coverage;
    private bool disposed;

    private struct Shelf
    {
        public int Y, Height, X;
    }

    private GlyphAtlas(StbTrueType.stbtt_fontinfo font, int emPixels, int maxSize)
    {
        this.font = font;
        MaxSize = Math.Max(InitialSize, maxSize);
        EmPixels = emPixels;
        scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, emPixels);
        Width = Height = InitialSize;
        coverage = new byte[Width * Height];
    }

    /// <summary>An atlas of the font in <paramref name="fontData"/> (a single font, not a collection), or null when the rasterizer cannot read it.</summary>
    public static GlyphAtlas? TryCreate(byte[] fontData, int emPixels, int maxSize = 4096)
    {
        StbTrueType.stbtt_fontinfo? font;
        try
        {
            font = StbTrueType.CreateFont(fontData, 0);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException or NullReferenceException)
        {
            font = null;
        }
        return font == null ? null : new GlyphAtlas(font, Math.Max(1, emPixels), maxSize);
    }

    public int EmPixels { get; }

    public int MaxSize { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Counts every change of <see cref="Coverage"/>; an uploader compares it with the count it last sent.</summary>
    public int Version { get; private set; }

    public int GlyphCount => glyphs.Count;

    /// <summary>Coverage (0 transparent to 255 opaque), row by row, <see cref="Width"/> bytes a row.</summary>
    public ReadOnlySpan<byte> Coverage => coverage.AsSpan(0, Width * Height);

    public bool TryGetGlyph(int codepoint, out AtlasGlyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Rasterizes a character into the atlas unless it is there already.</summary>
    public GlyphAddResult Add(int codepoint)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (glyphs.ContainsKey(codepoint)) return GlyphAddResult.Present;
        if (StbTrueType.stbtt_FindGlyphIndex(font, codepoint) == 0) return GlyphAddResult.NoGlyph;
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetCodepointBitmapBox(font, codepoint, scale, scale, &x0, &y0, &x1, &y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0)
        {
            glyphs[codepoint] = default; // a space: it advances the pen and draws nothing
            return GlyphAddResult.Added;
        }
        int cellWidth = w + 2 * Padding, cellHeight = h + 2 * Padding;
        if (!TryPlace(cellWidth, cellHeight, out int cx, out int cy)) return GlyphAddResult.Full;
        fixed (byte* pixels = coverage)
            StbTrueType.stbtt_MakeCodepointBitmap(font, pixels + (cy + Padding) * Width + cx + Padding, w, h, Width, scale, scale, codepoint);
        glyphs[codepoint] = new AtlasGlyph(cx, cy, cellWidth, cellHeight, x0 - Padding, y0 - Padding);
        Version++;
        return GlyphAddResult.Added;
    }

    private bool TryPlace(int w, int h, out int x, out int y)
    {
        while (true)
        {
            int best = -1;
            for (int i = 0; i < shelves.Count; i++)
            {
                var shelf = shelves[i];
                // A shelf much taller than the glyph would waste its height; open a new one instead.
                if (shelf.Height < h || shelf.Height > h + h / 3 + 2 || shelf.X + w > Width) continue;
                if (best < 0 || shelf.Height < shelves[best].Height) best = i;
            }
            if (best >= 0)
            {
                var shelf = shelves[best];
                x = shelf.X;
                y = shelf.Y;
                shelf.X += w;
                shelves[best] = shelf;
                return true;
            }
            int bottom = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
            if (w <= Width && bottom + h <= Height)
            {
                shelves.Add(new Shelf { Y = bottom, Height = h, X = w });
                x = 0;
                y = bottom;
                return true;
            }
            if (!Grow())
            {
                x = y = 0;
                return false;
            }
        }
    }

    // Doubles the shorter side (height first): existing cells keep their place, shelves get longer or new rows appear.
    private bool Grow()
    {
        int width = Width, height = Height;
        if (height < width && height < MaxSize) height = Math.Min(MaxSize, height * 2);
        else if (width < MaxSize) width = Math.Min(MaxSize, width * 2);
        else if (height < MaxSize) height = Math.Min(MaxSize, height * 2);
        else return false;
        var next = new byte[width * height];
        for (int row = 0; row < Height; row++)
            coverage.AsSpan(row * Width, Width).CopyTo(next.AsSpan(row * width, Width));
        coverage = next;
        Width = width;
        Height = height;
        Version++;
        return true;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        font.Dispose();
    }
}
