using System.Buffers;
using Engine.Logging;
using Engine.Rendering.Fonts;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Window.Raylib;

/// <summary>
/// The glyphs of one font file at one size as a texture. It holds only the characters texts have asked for;
/// new ones are rasterized into our own <see cref="GlyphAtlas"/> and the texture is sent again at the next
/// <see cref="RebuildIfNeeded"/>.
/// </summary>
/// <remarks>
/// Raylib only receives finished pixels: its own font packer is never used, since it writes past its image
/// when a glyph set outgrows its size estimate (large Thai or CJK sets at the big size step).
/// </remarks>
internal sealed unsafe class FontAtlas
{
    private readonly GlyphAtlas atlas;
    private readonly HashSet<int> wanted = new();
    private readonly HashSet<int> refused = new();
    private Texture2D texture;
    private bool loaded;
    private int uploadedVersion = -1;
    private bool warnedFull;

    public FontAtlas(string path, GlyphAtlas atlas, TrueTypeFile file)
    {
        Path = path;
        this.atlas = atlas;
        File = file;
        for (int c = 0x20; c < 0x7F; c++)
            if (file.HasGlyph(c)) wanted.Add(c);
    }

    public string Path { get; }

    public TrueTypeFile File { get; }

    /// <summary>The em size the glyphs are rasterized at, in atlas pixels.</summary>
    public int EmPixels => atlas.EmPixels;

    public uint TextureId => loaded ? texture.Id : 0;

    public int TextureWidth => loaded ? Math.Max(1, texture.Width) : 1;

    public int TextureHeight => loaded ? Math.Max(1, texture.Height) : 1;

    public bool TryGetGlyph(int codepoint, out AtlasGlyph glyph)
    {
        glyph = default;
        return loaded && atlas.TryGetGlyph(codepoint, out glyph);
    }

    /// <summary>Asks for a character; false when it cannot be drawn from this atlas (no glyph in the file, or no room left).</summary>
    public bool Request(int codepoint)
    {
        if (wanted.Contains(codepoint) || atlas.TryGetGlyph(codepoint, out _)) return true;
        if (refused.Contains(codepoint) || !File.HasGlyph(codepoint)) return false;
        // Alphabetic scripts come a block at a time (one Vietnamese word brings all its tone marks);
        // ideographs one by one, since a text uses a scattered few of tens of thousands.
        if (codepoint < 0x2E80)
        {
            int start = codepoint & ~0x7F;
            for (int c = start; c < start + 0x80; c++)
                if (File.HasGlyph(c) && !refused.Contains(c)) wanted.Add(c);
        }
        else wanted.Add(codepoint);
        return true;
    }

    /// <summary>Rasterizes the characters asked for and sends the atlas again; a replaced texture goes to <paramref name="retired"/>.</summary>
    public void RebuildIfNeeded(List<Texture2D> retired)
    {
        if (wanted.Count > 0)
        {
            foreach (int codepoint in wanted)
            {
                var result = atlas.Add(codepoint);
                if (result is GlyphAddResult.Full or GlyphAddResult.NoGlyph) refused.Add(codepoint);
                if (result == GlyphAddResult.Full && !warnedFull)
                {
                    warnedFull = true;
                    Debug.LogWarning($"The font {Path} at {atlas.EmPixels} px has filled its {atlas.MaxSize} px atlas; further characters of it are not drawn.");
                }
            }
            wanted.Clear();
        }
        if (atlas.Version == uploadedVersion) return;
        Upload(retired);
    }

    private void Upload(List<Texture2D> retired)
    {
        int width = atlas.Width, height = atlas.Height;
        // White texels whose alpha is the coverage, so the vertex colour tints the text.
        var upload = ArrayPool<byte>.Shared.Rent(width * height * 2);
        var coverage = atlas.Coverage;
        for (int i = 0; i < coverage.Length; i++)
        {
            upload[2 * i] = 255;
            upload[2 * i + 1] = coverage[i];
        }
        try
        {
            fixed (byte* pixels = upload) Send(pixels, width, height, retired);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(upload);
        }
        uploadedVersion = atlas.Version;
    }

    private void Send(byte* pixels, int width, int height, List<Texture2D> retired)
    {
        if (loaded && texture.Width == width && texture.Height == height)
        {
            // Cells never move, so quads already batched this frame still find their glyphs.
            RL.UpdateTexture(texture, pixels);
            return;
        }
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var next = RL.LoadTextureFromImage(image);
        if (next.Id == 0)
        {
            Debug.LogWarning($"The font atlas of {Path} ({width}x{height}) could not be sent to the graphics card; its characters are not drawn.");
            return;
        }
        if (loaded) retired.Add(texture);
        texture = next;
        loaded = true;
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void Unload(List<Texture2D> retired)
    {
        if (loaded) retired.Add(texture);
        loaded = false;
        atlas.Dispose();
    }
}
