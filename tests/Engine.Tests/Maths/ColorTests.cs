/*
 * Checks colour arithmetic on float channels and the conversion to and from byte channels. Float
 * colours may leave the 0 to 1 range, as unclamped interpolation shows, and are clamped only on
 * the way to bytes.
 */
using Engine.Maths;

namespace Engine.Tests.Maths;

public sealed class ColorTests
{
    [Fact]
    public void ThreeChannelColoursAreOpaque()
    {
        Assert.Equal(1f, new Color(0.2f, 0.3f, 0.4f).a);
        Assert.Equal(new Color(1, 1, 1, 1), Color.white);
        Assert.Equal(0f, Color.clear.a);
        Assert.Equal(Color.grey, Color.gray);
    }

    [Fact]
    public void LerpClampsAndLerpUnclampedExtrapolates()
    {
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.black, Color.white, 0.5f));
        Assert.Equal(Color.white, Color.Lerp(Color.black, Color.white, 3f));
        Assert.Equal(Color.black, Color.Lerp(Color.black, Color.white, -1f));
        // Going twice the way from 0 to 1 gives 2. Alpha stays 1 because both ends have it.
        Assert.Equal(new Color(2f, 2f, 2f, 1f), Color.LerpUnclamped(Color.black, Color.white, 2f));
    }

    [Fact]
    public void MultiplyingTintsEveryChannelIncludingAlpha()
    {
        var tint = new Color(0.5f, 1f, 0f, 0.5f);

        // Channels multiply one by one: red (1, 0, 0, 1) keeps only half its red and half its
        // alpha.
        Assert.Equal(new Color(0.5f, 0f, 0f, 0.5f), Color.red * tint);
        Assert.Equal(new Color(0.25f, 0.5f, 0f, 0.25f), tint * 0.5f);
        Assert.Equal(tint * 0.5f, 0.5f * tint);
    }

    [Fact]
    public void WithAlphaKeepsTheColour()
    {
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), Color.red.WithAlpha(0.25f));
    }

    /// <summary>
    /// The channel is multiplied by 255 before rounding. The second case comes to 1.5 and goes up
    /// to 2, the even neighbour, as 127.5 goes to 128.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 128)]       // 127.5 goes to the even neighbour
    [InlineData(0.5f / 255f * 3f, 2)]
    [InlineData(1f, 255)]
    [InlineData(1.7f, 255)]
    [InlineData(-0.2f, 0)]
    public void ByteChannelsAreClampedAndRoundedHalfToEven(float channel, int expected)
    {
        Color32 bytes = new Color(channel, 0f, 0f, 1f);

        Assert.Equal(expected, bytes.r);
    }

    [Fact]
    public void ByteColoursConvertBackByDividingBy255()
    {
        // 51 / 255 is 0.2.
        Color color = new Color32(255, 0, 51, 255);

        Assert.Equal(new Color(1f, 0f, 0.2f, 1f), color);
    }
}
