using Engine.Logging;
using Engine.Rendering.Fonts;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>
/// The glyphs of one font file rasterized at one size. It holds only the characters texts have asked for;
/// new ones are added by rebuilding the atlas at the next <see cref="RebuildIfNeeded"/>.
/// </summary>
internal sealed unsafe class FontAtlas
{
    private readonly byte[] fileData;
    private readonly HashSet<int> wanted = new();
    private readonly Dictionary<int, GlyphSlot> glyphs = new();
    private Font font;
    private bool loaded;
    private bool dirty;

    public FontAtlas(string path, byte[] fileData, TrueTypeFile file, int emPixels)
    {
        Path = path;
        this.fileData = fileData;
        File = file;
        // Raylib sizes a font by ascender-to-descender height; ask for the height that gives this em size.
        int span = Math.Max(1, file.Ascender - file.Descender);
        PixelHeight = Math.Max(4, (int)MathF.Round(emPixels * span / (float)file.UnitsPerEm));
        PixelsPerUnit = PixelHeight / (float)span;
        AscentPixels = (int)(file.Ascender * PixelsPerUnit);
        for (int c = 0x20; c < 0x7F; c++)
            if (file.HasGlyph(c)) wanted.Add(c);
        dirty = wanted.Count > 0;
    }

    public string Path { get; }

    public TrueTypeFile File { get; }

    /// <summary>Size passed to Raylib (ascender to descender, in pixels).</summary>
    public int PixelHeight { get; }

    /// <summary>Atlas pixels per font unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Raylib's own (truncated) ascent that its glyph offsets include.</summary>
    public int AscentPixels { get; }

    public uint TextureId => loaded ? font.Texture.Id : 0;

    public int TextureWidth => loaded ? Math.Max(1, font.Texture.Width) : 1;

    public int TextureHeight => loaded ? Math.Max(1, font.Texture.Height) : 1;

    public bool TryGetGlyph(int codepoint, out GlyphSlot slot) => glyphs.TryGetValue(codepoint, out slot);

    /// <summary>Asks for a character; false when the file has no glyph for it.</summary>
    public bool Request(int codepoint)
    {
        if (glyphs.ContainsKey(codepoint) || wanted.Contains(codepoint)) return true;
        if (!File.HasGlyph(codepoint)) return false;
        // Alphabetic scripts come a block at a time (one Vietnamese word brings all its tone marks);
        // ideographs one by one, since a text uses a scattered few of tens of thousands.
        if (codepoint < 0x2E80)
        {
            int start = codepoint & ~0x7F;
            for (int c = start; c < start + 0x80; c++)
                if (File.HasGlyph(c)) wanted.Add(c);
        }
        else wanted.Add(codepoint);
        dirty = true;
        return true;
    }

    /// <summary>Rasterizes the atlas again when characters were added; the old texture goes to <paramref name="retired"/>.</summary>
    public void RebuildIfNeeded(List<Font> retired)
    {
        if (!dirty) return;
        dirty = false;
        var codepoints = new int[wanted.Count];
        wanted.CopyTo(codepoints);
        // Raylib picks its TrueType loader by extension; collections (.ttc) load through it as their first font.
        var next = RL.LoadFontFromMemory(".ttf", fileData, PixelHeight, codepoints, codepoints.Length);
        if (!RL.IsFontValid(next) || next.Glyphs == null)
        {
            Debug.LogWarning($"The font {Path} could not be rasterized at {PixelHeight} px; its characters are skipped.");
            return;
        }
        if (loaded) retired.Add(font);
        font = next;
        loaded = true;
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        glyphs.Clear();
        int pad = font.GlyphPadding;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            glyphs[info.Value] = new GlyphSlot(new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad),
                info.OffsetX - pad, info.OffsetY - pad);
        }
    }

    public void Unload(List<Font> retired)
    {
        if (loaded) retired.Add(font);
        loaded = false;
        glyphs.Clear();
    }
}
