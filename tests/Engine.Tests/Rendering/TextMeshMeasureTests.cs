/*
 * Checks the cost and the result of measuring text through TextMesh.size. One test runs Measure
 * twice over the same strings, first to fill whatever is built on first use and then under an
 * allocation counter; the other compares the heights of one-line and three-line texts.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Text;

namespace Engine.Tests.Rendering;

[Collection(AllocationChecks.Name)]
public sealed class TextMeshMeasureTests
{
    [Fact]
    public void ChangingAOneLineTextBetweenKnownTextsMeasuresWithoutAllocating()
    {
        using var host = new HeadlessHost();
        var plain = new GameObject("Number").AddComponent<TextMesh>();
        var critical = new GameObject("Critical").AddComponent<TextMesh>();
        critical.glyphMap = GlyphMapFont.CriticalDigits;
        string[] texts = { "12", "345", "!-su", "!qrpw" };
        float width = Measure(plain, critical, texts);

        // The counter covers only the current thread, and the difference is taken before any
        // assertion runs, so allocations made by the assertions stay out of it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        width += Measure(plain, critical, texts);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(width > 0f);
    }

    [Fact]
    public void SeveralLinesStillMeasureLineByLine()
    {
        using var host = new HeadlessHost();
        var mesh = new GameObject("Text").AddComponent<TextMesh>();
        mesh.text = "1";
        float one = mesh.size.Y;
        mesh.text = "1\n2\n3";
        float three = mesh.size.Y;
        mesh.text = "123";

        Assert.True(three > 2.5f * one);
        // Exact equality shows that going back to one line leaves nothing of the three-line height
        // behind.
        Assert.Equal(one, mesh.size.Y);
    }

    /// <summary>
    /// Neighbouring texts differ, also from the last back to the first, so every assignment is a
    /// real change: 50 rounds × 4 texts × 2 meshes give 400 measurements.
    /// </summary>
    private static float Measure(TextMesh plain, TextMesh critical, string[] texts)
    {
        float width = 0f;
        for (int round = 0; round < 50; round++)
            foreach (var text in texts)
            {
                plain.text = text;
                critical.text = text;
                width += plain.size.X + critical.size.X;
            }
        return width;
    }
}
