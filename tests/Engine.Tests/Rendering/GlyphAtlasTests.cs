/*
 * Checks the atlas that rasterises glyphs into one growing coverage image. Open creates an atlas
 * from one of the default font's files, the tests feed it code points through Add, and TryGetGlyph
 * gives back the cell of each. AssertCellsSound then examines the finished image pixel by pixel
 * and compares the cells with each other. The tests also pin what Add reports: Added, Present,
 * NoGlyph or Full.
 */
using Engine.Hosting;
using Engine.Rendering.Fonts;

namespace Engine.Tests.Rendering;

public sealed class GlyphAtlasTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The caller owns the atlas and has to dispose of it. TryCreate returns null for unusable
    /// data, so the check here stops a test before it works with a missing atlas.
    /// </summary>
    private static GlyphAtlas Open(int fileIndex, int emPixels, int maxSize = 4096)
    {
        var path = FontLibrary.Current.ResolvePath(FontLibrary.Default.Files[fileIndex])!;
        var atlas = GlyphAtlas.TryCreate(TrueTypeFile.AsSingleFont(File.ReadAllBytes(path)), emPixels, maxSize);
        Assert.NotNull(atlas);
        return atlas!;
    }

    private static int[] Range(int first, int count) => Enumerable.Range(first, count).ToArray();

    /// <summary>Every cell lies inside the image, no two overlap, ink stays off the padding, and every inked glyph has ink.</summary>
    private static void AssertCellsSound(GlyphAtlas atlas, IReadOnlyList<int> codepoints)
    {
        var cells = new List<AtlasGlyph>();
        // Characters that are missing or were refused, and glyphs without ink such as the space,
        // have no cell to check and are skipped.
        foreach (int cp in codepoints)
            if (atlas.TryGetGlyph(cp, out var g) && !g.IsEmpty) cells.Add(g);
        var coverage = atlas.Coverage;
        foreach (var g in cells)
        {
            // Subtracting the cell's width from the upper limit keeps its right edge inside the
            // image as well as its left.
            Assert.InRange(g.X, 0, atlas.Width - g.Width);
            Assert.InRange(g.Y, 0, atlas.Height - g.Height);
            int ink = 0, padInk = 0;
            for (int y = g.Y; y < g.Y + g.Height; y++)
                for (int x = g.X; x < g.X + g.Width; x++)
                {
                    // True for the outer frame of the cell, Padding pixels wide on each side. Ink
                    // there could bleed into a neighbour when the image is sampled.
                    bool pad = x < g.X + GlyphAtlas.Padding || x >= g.X + g.Width - GlyphAtlas.Padding
                        || y < g.Y + GlyphAtlas.Padding || y >= g.Y + g.Height - GlyphAtlas.Padding;
                    // Coverage holds one byte per pixel, row after row, so a pixel is found at y ×
                    // width + x.
                    if (coverage[y * atlas.Width + x] == 0) continue;
                    if (pad) padInk++;
                    else ink++;
                }
            Assert.Equal(0, padInk);
            Assert.True(ink > 0, $"the cell at {g.X},{g.Y} has no ink");
        }
        // Sorting by Y lets the inner loop stop at the first cell that starts at or below the
        // bottom of cell i, since all later ones start no higher. A cell at Y 0 with height 20 is
        // compared only with cells starting above 20. Edges that merely touch are no overlap, as
        // the comparisons are strict.
        var byRow = cells.OrderBy(c => c.Y).ToList();
        for (int i = 0; i < byRow.Count; i++)
            for (int j = i + 1; j < byRow.Count && byRow[j].Y < byRow[i].Y + byRow[i].Height; j++)
                Assert.False(byRow[i].X < byRow[j].X + byRow[j].Width && byRow[j].X < byRow[i].X + byRow[i].Width,
                    $"cells at {byRow[i].X},{byRow[i].Y} and {byRow[j].X},{byRow[j].Y} overlap");
    }

    [Theory]
    [InlineData(0, 0x20, 0x60, 20)]      // Latin at the small step
    [InlineData(0, 0x1EA0, 0x60, 80)]    // every Vietnamese letter at the big step
    [InlineData(1, 0x0E00, 0x80, 80)]    // the whole Thai block at the big step
    [InlineData(2, 0x4E00, 1500, 80)]    // fifteen hundred ideographs at the big step
    [InlineData(2, 0xAC00, 600, 40)]     // Hangul syllables
    public void LargeGlyphSetsPackWithoutOverlapInsideTheImage(int fileIndex, int first, int count, int em)
    {
        using var atlas = Open(fileIndex, em);
        var codepoints = Range(first, count);
        int added = 0, last = 0;
        foreach (int cp in codepoints)
        {
            var result = atlas.Add(cp);
            // A character the font lacks is acceptable and passed over, but running out of room is
            // not.
            Assert.NotEqual(GlyphAddResult.Full, result);
            if (result != GlyphAddResult.Added) continue;
            added++;
            last = cp;
        }
        // Half is enough because a range can hold code points the font does not cover. It also
        // guarantees that last is a real glyph for the next check.
        Assert.True(added > count / 2, $"only {added} of {count} characters were in the font");
        Assert.Equal(GlyphAddResult.Present, atlas.Add(last));
        Assert.InRange(atlas.Width, 1, atlas.MaxSize);
        Assert.InRange(atlas.Height, 1, atlas.MaxSize);
        AssertCellsSound(atlas, codepoints);
    }

    [Fact]
    public void CellsKeepTheirPlaceAndPixelsWhileTheImageGrows()
    {
        using var atlas = Open(2, 80);
        Assert.Equal(GlyphAddResult.Added, atlas.Add('中'));
        Assert.True(atlas.TryGetGlyph('中', out var first));
        // Copies the cell row by row, because a row's start depends on the image width and that
        // changes with growth. The copy is needed to compare with later, when the coverage has
        // been altered.
        byte[] Pixels(AtlasGlyph g)
        {
            var copy = new byte[g.Width * g.Height];
            for (int y = 0; y < g.Height; y++)
                atlas.Coverage.Slice((g.Y + y) * atlas.Width + g.X, g.Width).CopyTo(copy.AsSpan(y * g.Width));
            return copy;
        }
        var before = Pixels(first);
        int width = atlas.Width, height = atlas.Height, version = atlas.Version;
        // The next 400 ideographs force the image to grow; their results are not needed, only
        // their effect on the first cell.
        foreach (int cp in Range(0x4E01, 400)) atlas.Add(cp);

        Assert.True(atlas.Width * atlas.Height > width * height, "the image never grew");
        Assert.True(atlas.Version > version);
        Assert.True(atlas.TryGetGlyph('中', out var after));
        // Cell and pixels must both be unchanged, so positions handed out before a growth stay
        // valid in the new image.
        Assert.Equal(first, after);
        Assert.Equal(before, Pixels(after));
    }

    [Fact]
    public void AFullAtlasRefusesFurtherGlyphsAndKeepsTheOnesItHas()
    {
        using var atlas = Open(2, 80, maxSize: 256);
        var results = Range(0x4E00, 200).Select(atlas.Add).ToList();

        int firstRefused = results.IndexOf(GlyphAddResult.Full);
        // The index would be -1 if nothing was refused and 0 if not even one glyph fitted; both
        // fail here.
        Assert.True(firstRefused > 0, "a 256 px atlas took two hundred 80 px ideographs");
        Assert.Equal((256, 256), (atlas.Width, atlas.Height));
        Assert.True(atlas.TryGetGlyph(0x4E00, out _));
        // The position in the results is also the offset from 0x4E00, which turns the last refusal
        // back into its character.
        Assert.False(atlas.TryGetGlyph(0x4E00 + results.LastIndexOf(GlyphAddResult.Full), out _));
        AssertCellsSound(atlas, Range(0x4E00, 200));
    }

    [Fact]
    public void ACharacterTheFontLacksIsNotAddedAndASpaceTakesNoCell()
    {
        using var atlas = Open(0, 40);
        // File 0 does not hold this ideograph, and a refused character must not be found
        // afterwards.
        Assert.Equal(GlyphAddResult.NoGlyph, atlas.Add(0x4E2D));
        Assert.False(atlas.TryGetGlyph(0x4E2D, out _));
        // The space counts as added and can be looked up, but its glyph is empty and uses no room
        // in the image.
        Assert.Equal(GlyphAddResult.Added, atlas.Add(' '));
        Assert.True(atlas.TryGetGlyph(' ', out var space));
        Assert.True(space.IsEmpty);
    }

    [Fact]
    public void BytesThatAreNoFontGiveNoAtlas()
    {
        Assert.Null(GlyphAtlas.TryCreate(new byte[64], 40));
    }
}
