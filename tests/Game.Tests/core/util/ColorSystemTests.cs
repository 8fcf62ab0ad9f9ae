/*
 * Tests reading hex colour codes, writing rich-text colour tags and looking up named colours.
 * ColorSystem does the parsing and owns the table indexed by ColorEnum, while ColorUtils and Utils
 * offer helpers with their own fallbacks. Colours are mostly compared as Color32, so float
 * channels are judged after conversion to bytes.
 */
using Engine.Hosting;
using Engine.Maths;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class ColorSystemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Either prefix, or both together, is dropped before the digits are read: 0aabff gives 10,
    /// 171, 255. Six digits mean full alpha, and a fourth pair such as 80 gives 128.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    [InlineData("0xFF0000", 255, 0, 0, 255)]
    [InlineData("#ff0000", 255, 0, 0, 255)]
    [InlineData("FF0000", 255, 0, 0, 255)]
    [InlineData("0x#0aabff", 10, 171, 255, 255)]
    public void HexCodesReadWithOrWithoutPrefixes(string hex, byte r, byte g, byte b, byte a)
    {
        Assert.True(ColorSystem.TryHexToColor(hex, out var color));
        Assert.Equal(new Color32(r, g, b, a), (Color32)color);
        Assert.Equal(a / 255f, color.a, 5);
    }

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#FF00001")]
    [InlineData("#GG0000")]
    [InlineData("")]
    [InlineData(null)]
    public void BadHexCodesAreLoggedAndGiveWhite(string? hex)
    {
        Assert.False(ColorSystem.TryHexToColor(hex, out _));
        // White is the visible fallback, so callers that must tell failure from a real white need
        // the Try form.
        Assert.Equal(Color.white, ColorSystem.HexToColor(hex));
        Assert.True(host.Log.Contains("is not a hex code of six or eight digits"));
    }

    [Fact]
    public void TagsCarryExactlyOneHashAndUpperCaseHex()
    {
        // Alpha is left out of the hex text, so even a fully transparent colour gives six digits.
        Assert.Equal("0AABFF", ColorSystem.ColorToHex(new Color32(10, 171, 255, 0)));
        Assert.Equal("<color=#12AB34>x</color>", ColorSystem.SetColor("x", "#12AB34"));
        Assert.Equal("<color=#A9A9A9>x</color>", ColorSystem.SetColor("x", ColorEnum.DarkGrey));
        Assert.Equal("<color=#A9A9A9>x</color>", ColorSystem.SetColor("x", ColorEnum.DarkGray));
        // Half intensity is 127.5 of 255 and rounds up to 128, written as 80.
        Assert.Equal("<color=#80FF00>x</color>", ColorSystem.SetColor("x", new Color(0.5f, 1f, 0f, 1f)));
        Assert.Equal("<color=#FF0000>x</color>", ColorSystem.SetColor("x", 1f, 0f, 0f, 0.2f));
        Assert.Equal("<color=red>x</color>", ColorSystem.SetColorStr("x", "red"));
        Assert.Equal("<color=#60FF00>+5</color>", Utils.ChangeColorArticle(ColorUtils.Color3, "+5"));
    }

    [Fact]
    public void TheColourTableHoldsEveryCssNameInEnumOrder()
    {
        var table = ColorSystem.ColorsDefault;
        Assert.Equal(148, table.Count);
        // A row's position must equal its enum number, because lookups such as those below index
        // the table by the cast enum value.
        for (int i = 0; i < table.Count; i++) Assert.Equal((ColorEnum)i, table[i].Name);
        Assert.Equal("F0F8FF", table[(int)ColorEnum.AliceBlue].ClrHex);
        Assert.Equal("7CFC00", table[(int)ColorEnum.LawnGreen].ClrHex);
        Assert.Equal("663399", table[(int)ColorEnum.RebeccaPurple].ClrHex);
        Assert.Equal(new Color32(255, 0, 0, 255), ColorSystem.GetColor(ColorEnum.Red));
        Assert.Same(table, ColorSystem.ColorsDefault);
    }

    [Fact]
    public void CheckedColourHelpersFallBackQuietlyOrToWhite()
    {
        Assert.Equal("<color=#2FFF33>ok</color>", ColorUtils.GetStringWithColor(ColorUtils.Green, "ok"));
        Assert.Equal("<color=gold>ok</color>", ColorUtils.GetStringWithColor("gold", "ok"));
        // Without the leading hash the code is not accepted as a colour, and the text comes back
        // without a tag.
        Assert.Equal("ok", ColorUtils.GetStringWithColor("2FFF33", "ok"));
        Assert.Equal(new Color32(0x2F, 0xFF, 0x33, 255), (Color32)Utils.GetColorWithHex(ColorUtils.Green));
        Assert.Equal(Color.white, Utils.GetColorWithHex("#nothex"));
        Assert.True(host.Log.Contains("GetColorWithHex: Convert hex fail"));
    }
}
