/*
 * Checks that dates are read and written through an exact format, with near misses returning false
 * instead of throwing. The shared stamp format has 14 digits and no separators or time zone.
 */
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class DateTextTests
{
    private const string Stamp = "yyyyMMddHHmmss";

    [Fact]
    public void ExactFormatsRoundTrip()
    {
        Assert.True(DateText.TryParseExact("20240131235958", Stamp, out var date));

        Assert.Equal(new DateTime(2024, 1, 31, 23, 59, 58), date);
        // The text names no zone, so none is assumed; UTC or local time is for the caller to
        // decide.
        Assert.Equal(DateTimeKind.Unspecified, date.Kind);
        Assert.Equal("20240131235958", DateText.Format(date, Stamp));
    }

    /// <summary>
    /// The first text is one digit short, and the third has the right length but names month 13.
    /// </summary>
    [Theory]
    [InlineData("2024013123595")]
    [InlineData("2024013123595x")]
    [InlineData("20241331000000")]
    [InlineData(" 20240131235958")]
    [InlineData("")]
    [InlineData(null)]
    public void TextThatDoesNotMatchExactlyIsRejected(string? text)
    {
        Assert.False(DateText.TryParseExact(text, Stamp, out _));
    }
}
