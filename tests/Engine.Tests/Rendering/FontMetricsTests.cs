/*
 * Checks text measurement from real font files and the fallback when those files are missing or
 * unreadable. FontLibrary picks the file for a character, reads its advance in font units and
 * scales that to the requested size. The failure tests give it a folder of their own and look in
 * the host's log for the report.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.Rendering.Fonts;

namespace Engine.Tests.Rendering;

public sealed class FontMetricsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The index is a position in the default font's file list, tried in order. A character found
    /// in file 0 is taken from there, even if a later file has it too.
    /// </summary>
    [Theory]
    [InlineData('A', 0)]
    [InlineData('ệ', 0)]   // Vietnamese
    [InlineData('Ж', 0)]   // Cyrillic
    [InlineData('ส', 1)]   // Thai
    [InlineData('日', 2)]  // Japanese and Chinese
    [InlineData('한', 2)]  // Korean
    public void EachScriptIsDrawnFromTheFirstFileThatHasIt(char c, int fileIndex)
    {
        var library = FontLibrary.Current;
        Assert.Equal(fileIndex, library.ResolveFileIndex(FontLibrary.Default, c));
        Assert.True(library.GetAdvance(FontLibrary.Default, c, 20f) > 0f);
    }

    [Fact]
    public void InstalledMetricsAreTheFontFilesOwnAdvancesScaledBySize()
    {
        var metrics = FontLibrary.Install(host.Context);
        Assert.Same(metrics, host.Context.Services.Get<IFontMetrics>());
        var file = metrics.GetPrimaryFile(FontLibrary.Default)!;
        // Advances are stored in units of the em square: 1000 units in a font of 2000 per em make
        // 16 at size 32. The float factor comes before the division, which keeps it from being
        // done in integers.
        float expected = file.GetAdvanceUnits('W') * 32f / file.UnitsPerEm;
        Assert.Equal(expected, metrics.GetAdvance(FontLibrary.Default, 'W', 32f), 4);
        Assert.Equal(2f * metrics.GetAdvance(null, 'W', 16f), metrics.GetAdvance(null, 'W', 32f), 4);
        // Unequal widths show that real, proportional advances are in use.
        Assert.NotEqual(metrics.GetAdvance(null, 'i', 20f), metrics.GetAdvance(null, 'W', 20f));
        // Ideographs are square.
        Assert.Equal(20f, metrics.GetAdvance(null, '中', 20f), 1);
        // The width of a text is the plain sum of its advances, with no adjustment between these
        // two letters.
        Assert.Equal(metrics.MeasureWidth(null, "ab", 10f), metrics.GetAdvance(null, 'a', 10f) + metrics.GetAdvance(null, 'b', 10f), 4);
    }

    [Fact]
    public void MissingFontFilesFallBackToApproximateMetricsWithOneWarning()
    {
        // The random name makes sure that the folder does not exist.
        var library = new FontLibrary(Path.Combine(Path.GetTempPath(), "no-fonts-" + Guid.NewGuid().ToString("N")));
        var approximate = new ApproximateFontMetrics();
        Assert.Equal(approximate.GetAdvance(null, 'A', 20f), library.GetAdvance(null, 'A', 20f));
        Assert.Equal(approximate.GetLineHeight(null, 20f), library.GetLineHeight(null, 20f));
        // A second character falls back as well, and must not add another warning.
        library.GetAdvance(null, 'B', 20f);
        Assert.Equal(1, host.Log.Entries.Count(e => e.Message.Contains("approximate")));
    }

    [Fact]
    public void ACorruptFontFileIsReportedNotThrown()
    {
        var folder = Path.Combine(Path.GetTempPath(), "bad-font-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Fonts"));
        try
        {
            // Nine bytes are too few for a usable font, so loading has to fail; the library must
            // still return a positive advance and name the file in the log.
            File.WriteAllBytes(Path.Combine(folder, "Fonts", "Bad.ttf"), [0, 1, 0, 0, 0, 9, 1, 2, 3]);
            var library = new FontLibrary(folder);
            var font = new FontAsset("Bad", ["Fonts/Bad.ttf"]);
            Assert.True(library.GetAdvance(font, 'A', 10f) > 0f);
            Assert.True(host.Log.Contains("Bad.ttf cannot be used"));
        }
        finally { Directory.Delete(folder, true); }
    }
}
