using System.Buffers.Binary;

namespace Engine.Rendering.Fonts;

/// <summary>
/// The parts of a TrueType/OpenType font file that text layout needs: which glyph a codepoint maps to,
/// each glyph's advance and the vertical metrics. Pure managed code, so layout is the same with or
/// without a window. A font collection (.ttc) is read as its first font.
/// </summary>
public sealed class TrueTypeFile
{
    private readonly Dictionary<int, int> glyphByCodepoint;
    private readonly ushort[] advances;

    private TrueTypeFile(int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances, Dictionary<int, int> glyphs)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        this.advances = advances;
        glyphByCodepoint = glyphs;
    }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline in font units (hhea), positive.</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline in font units (hhea), negative.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public int GlyphCount => glyphByCodepoint.Count;

    public bool HasGlyph(int codepoint) => glyphByCodepoint.ContainsKey(codepoint);

    /// <summary>Advance of a codepoint in font units; the missing-glyph advance when the file lacks it.</summary>
    public int GetAdvanceUnits(int codepoint)
    {
        glyphByCodepoint.TryGetValue(codepoint, out int glyph);
        if (advances.Length == 0) return 0;
        return advances[Math.Min(glyph, advances.Length - 1)];
    }

    /// <summary>Parses a font file; null (and <paramref name="error"/> says why) when it is not a usable TrueType font.</summary>
    public static TrueTypeFile? TryParse(ReadOnlySpan<byte> data, out string? error)
    {
        error = null;
        try
        {
            return Parse(data, out error);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or ArgumentException)
        {
            error = "the file is truncated or its tables point outside it";
            return null;
        }
    }

    private static TrueTypeFile? Parse(ReadOnlySpan<byte> data, out string? error)
    {
        error = null;
        int fontStart = 0;
        // A collection: use its first font; its table offsets count from the start of the file.
        if (U32(data, 0) == 0x74746366) fontStart = checked((int)U32(data, 12));
        uint version = U32(data, fontStart);
        if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565)
        {
            error = "not a TrueType or OpenType font";
            return null;
        }
        int tableCount = U16(data, fontStart + 4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (int i = 0; i < tableCount; i++)
        {
            int record = fontStart + 12 + i * 16;
            uint tag = U32(data, record);
            int offset = checked((int)U32(data, record + 8));
            switch (tag)
            {
                case 0x68656164: head = offset; break; // head
                case 0x68686561: hhea = offset; break; // hhea
                case 0x686D7478: hmtx = offset; break; // hmtx
                case 0x636D6170: cmap = offset; break; // cmap
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0)
        {
            error = "a required table (head, hhea, hmtx or cmap) is missing";
            return null;
        }
        int unitsPerEm = U16(data, head + 18);
        if (unitsPerEm == 0)
        {
            error = "the font declares zero units per em";
            return null;
        }
        int ascender = S16(data, hhea + 4), descender = S16(data, hhea + 6), lineGap = S16(data, hhea + 8);
        int metricCount = U16(data, hhea + 34);
        var advances = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++) advances[i] = U16(data, hmtx + i * 4);
        var glyphs = ReadCmap(data, cmap);
        if (glyphs == null)
        {
            error = "no Unicode character map (format 4 or 12) was found";
            return null;
        }
        return new TrueTypeFile(unitsPerEm, ascender, descender, lineGap, advances, glyphs);
    }

    private static Dictionary<int, int>? ReadCmap(ReadOnlySpan<byte> data, int cmap)
    {
        int count = U16(data, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(data, record), encoding = U16(data, record + 2);
            int offset = cmap + checked((int)U32(data, record + 4));
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int format = U16(data, offset);
            // A full-repertoire table (format 12) beats the basic-plane one (format 4).
            if (format == 12 && bestFormat != 12 || format == 4 && bestFormat == 0)
            {
                best = offset;
                bestFormat = format;
            }
        }
        if (best < 0) return null;
        return bestFormat == 12 ? ReadFormat12(data, best) : ReadFormat4(data, best);
    }

    private static Dictionary<int, int> ReadFormat4(ReadOnlySpan<byte> data, int table)
    {
        var map = new Dictionary<int, int>();
        int segments = U16(data, table + 6) / 2;
        int ends = table + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(data, ends + s * 2), start = U16(data, starts + s * 2);
            int delta = S16(data, deltas + s * 2);
            int rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(data, rangeOffsetAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    int at = rangeOffsetAt + rangeOffset + (c - start) * 2;
                    glyph = U16(data, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map[c] = glyph;
            }
        }
        return map;
    }

    private static Dictionary<int, int> ReadFormat12(ReadOnlySpan<byte> data, int table)
    {
        var map = new Dictionary<int, int>();
        int groups = checked((int)U32(data, table + 12));
        for (int g = 0; g < groups; g++)
        {
            int record = table + 16 + g * 12;
            int start = (int)U32(data, record), end = (int)U32(data, record + 4), glyph = (int)U32(data, record + 8);
            if (end < start || end > 0x10FFFF) continue;
            for (int c = start; c <= end; c++, glyph++)
                if (glyph != 0) map[c] = glyph;
        }
        return map;
    }

    /// <summary>
    /// The bytes of a font file as a single font: a collection (.ttc) becomes its first font, for
    /// rasterizers that only read single fonts. Other files come back unchanged.
    /// </summary>
    public static byte[] AsSingleFont(byte[] data)
    {
        if (data.Length < 16 || U32(data, 0) != 0x74746366) return data;
        int fontStart = checked((int)U32(data, 12));
        int tableCount = U16(data, fontStart + 4);
        int directoryLength = 12 + tableCount * 16;
        var copy = (byte[])data.Clone();
        // Table offsets in a collection count from the start of the file, so moving the first font's
        // directory to the start makes a valid single font without touching the tables.
        Array.Copy(data, fontStart, copy, 0, directoryLength);
        return copy;
    }

    private static ushort U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.Slice(at, 2));

    private static short S16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadInt16BigEndian(d.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.Slice(at, 4));
}
