/*
 * Checks that version text of one to four dotted whole numbers parses, compares, hashes and prints
 * consistently, and that other text is refused. Comparison treats absent parts as zero, while
 * printing keeps the number of parts that were given, so two equal versions may print differently.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public sealed class AppVersionTests
{
    [Theory]
    [InlineData("1.2", "1.2.0.0", 0)]
    [InlineData("1", "1.0.0", 0)]
    [InlineData("1.10.0", "1.9.5", 1)]
    [InlineData("1.9.5", "1.10.0", -1)]
    [InlineData("2", "1.99.99.99", 1)]
    [InlineData("1.0.1", "1.0", 1)]
    [InlineData("1.0.0.1", "1.0.0", 1)]
    [InlineData(" 1.02 ", "1.2", 0)]
    public void VersionsCompareByTheirParts(string left, string right, int expectedSign)
    {
        var a = AppVersion.Parse(left);
        var b = AppVersion.Parse(right);
        // Parts compare as numbers, not as text: 1.10.0 is above 1.9.5 because 10 exceeds 9,
        // although "1.1" sorts before "1.9". Only the sign of CompareTo is relied on.
        Assert.Equal(expectedSign, Math.Sign(a.CompareTo(b)));
        Assert.Equal(expectedSign == 0, a == b);
        Assert.Equal(expectedSign < 0, a < b);
        Assert.Equal(expectedSign > 0, a > b);
        if (expectedSign == 0) Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("1.")]
    [InlineData(".1")]
    [InlineData("1..2")]
    [InlineData("a.b")]
    [InlineData("-1.0")]
    [InlineData("+1.0")]
    [InlineData("1.2.3-beta")]
    [InlineData("1.2.3.4.5")]
    [InlineData("99999999999.0")]
    public void TextThatIsNoVersionIsRefused(string? text)
    {
        Assert.False(AppVersion.TryParse(text, out _));
        // Null is tried on TryParse alone. 99999999999 is made of digits but exceeds the int
        // range, and Parse must report that as FormatException too.
        if (text != null) Assert.Throws<FormatException>(() => AppVersion.Parse(text));
    }

    [Theory]
    [InlineData("1.2", "1.2")]
    [InlineData("1.2.3", "1.2.3")]
    [InlineData("1.2.3.4", "1.2.3.4")]
    [InlineData(" 01.002 ", "1.2")]
    public void TextKeepsTheNumberOfParts(string text, string expected) =>
        Assert.Equal(expected, AppVersion.Parse(text).ToString());

    [Fact]
    public void ConstructedVersionReadsAsThreeParts() =>
        Assert.Equal("1.0.0", new AppVersion(1).ToString());
}
