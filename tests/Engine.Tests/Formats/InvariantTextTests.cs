/*
 * Checks number and letter-case handling that must not depend on the thread's culture, so that
 * text written on one machine reads back the same on another. Floats use the shortest text that
 * restores the same value, and whole numbers are parsed without separators or fractions.
 */
using System.Globalization;
using Engine.Randomness;
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class InvariantTextTests
{
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f, "1")]
    [InlineData(-2.5f, "-2.5")]
    [InlineData(1e9f, "1E+09")]
    [InlineData(123456790f, "123456790")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    public void FloatsGetTheirShortestRoundTripText(float value, string text)
    {
        Assert.Equal(text, InvariantText.Format(value));
    }

    [Fact]
    public void EveryFloatTextReadsBackToTheSameFloat()
    {
        var random = new RandomSource(12);
        for (int i = 0; i < 10_000; i++)
        {
            // Random bit patterns reach tiny, huge and negative floats alike, which a random range
            // would hardly cover. The fixed seed makes a failure repeatable.
            float value = BitConverter.Int32BitsToSingle((int)random.NextUInt());
            // NaN and infinities are left out; the loop is about finite values.
            if (!float.IsFinite(value)) continue;
            Assert.True(InvariantText.TryParseFloat(InvariantText.Format(value), out var back));
            // Equality is exact, with no tolerance, since losing even the last bit would break the
            // round trip.
            Assert.Equal(value, back);
        }
    }

    [Fact]
    public void TextIsTheSameWhateverTheThreadCulture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            Assert.Equal("1.5", InvariantText.Format(1.5f));
            Assert.True(InvariantText.TryParseFloat("1.5", out var parsed));
            Assert.Equal(1.5f, parsed);
            Assert.False(InvariantText.TryParseFloat("1,5", out _));
            Assert.Equal("TITLE", InvariantText.ToUpper("title"));
            Assert.Equal("id", InvariantText.ToLower("ID"));
            Assert.True(InvariantText.EqualsIgnoreCase("Quit", "QUIT"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("42", true, 42)]
    [InlineData("-7", true, -7)]
    [InlineData("1,000", false, 0)]
    [InlineData("3.0", false, 0)]
    [InlineData("", false, 0)]
    [InlineData(null, false, 0)]
    public void WholeNumbersParseStrictly(string? text, bool ok, int value)
    {
        Assert.Equal(ok, InvariantText.TryParseInt(text, out var parsed));
        // A refused text leaves 0 in the out value, so the bool is needed to tell it from a parsed
        // zero.
        Assert.Equal(value, parsed);
    }
}
