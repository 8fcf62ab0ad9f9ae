/*
 * Covers reading colours from hash-prefixed hex or CSS names, and writing them back as hex without
 * the hash. Colours hold float channels while hex text holds bytes, so the tests also pin how
 * channels are rounded and clamped.
 */
using Engine.Maths;
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class HtmlColorTests
{
    /// <summary>
    /// Short forms double each digit: in #f80a, 8 becomes 0x88 = 136 and a becomes 0xAA = 170.
    /// Alpha is 255 when the text gives none. Names ignore case, and both spellings of grey are
    /// known.
    /// </summary>
    [Theory]
    [InlineData("#F00", 255, 0, 0, 255)]
    [InlineData("#f80a", 255, 136, 0, 170)]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#11223344", 0x11, 0x22, 0x33, 0x44)]
    [InlineData("#abcdef", 0xAB, 0xCD, 0xEF, 255)]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("RED", 255, 0, 0, 255)]
    [InlineData("LawnGreen", 0x7C, 0xFC, 0x00, 255)]
    [InlineData("rebeccapurple", 0x66, 0x33, 0x99, 255)]
    [InlineData("grey", 128, 128, 128, 255)]
    [InlineData("gray", 128, 128, 128, 255)]
    public void HexAndNamedColoursParse(string text, int r, int g, int b, int a)
    {
        Assert.True(HtmlColor.TryParseHtmlString(text, out var color));

        // Comparing as bytes avoids tiny differences between float channels.
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), (Color32)color);
    }

    /// <summary>
    /// Hex needs the hash and exactly 3, 4, 6 or 8 digits. Surrounding spaces are not trimmed, and
    /// a failed parse leaves the default colour.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12")]
    [InlineData("#12345")]
    [InlineData("#1234567")]
    [InlineData("#123456789")]
    [InlineData("#GGG")]
    [InlineData("#+1234")]
    [InlineData("FF0000")]
    [InlineData(" red")]
    [InlineData("red ")]
    [InlineData("notacolour")]
    public void AnythingElseIsRejected(string? text)
    {
        Assert.False(HtmlColor.TryParseHtmlString(text, out var color));
        Assert.Equal(default, color);
    }

    [Fact]
    public void AllCssNamesAreKnown()
    {
        Assert.Equal(148, CssColorNames.Count);
        // The count alone would miss a listed name that the parser cannot resolve.
        Assert.All(CssColorNames.Names, name => Assert.True(HtmlColor.TryParseHtmlString(name, out _)));
    }

    /// <summary>
    /// Channels clamp to 0 and 1 before scaling, so 2 writes FF and -1 writes 00. A half is 127.5
    /// of 255 and rounds up to 128, or 80 in hex.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, "FF8000", "FF8000FF")]
    [InlineData(0f, 0f, 0f, 0f, "000000", "00000000")]
    [InlineData(2f, -1f, 0.5f, 1f, "FF0080", "FF0080FF")]
    public void ColoursWriteAsUpperCaseHexWithoutHash(float r, float g, float b, float a, string rgb, string rgba)
    {
        var color = new Color(r, g, b, a);

        Assert.Equal(rgb, HtmlColor.ToHtmlStringRGB(color));
        Assert.Equal(rgba, HtmlColor.ToHtmlStringRGBA(color));
    }

    [Fact]
    public void HexTextRoundTrips()
    {
        Assert.True(HtmlColor.TryParseHtmlString("#12AB9F40", out var color));

        Assert.Equal("12AB9F40", HtmlColor.ToHtmlStringRGBA(color));
    }
}
