/*
 * Pins how doubles become whole numbers: the fraction is dropped toward zero, values out of range
 * stop at the nearest limit, and NaN gives 0.
 */
using Engine.Formats;

namespace Engine.Tests.Formats;

public sealed class RoundingTests
{
    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(-2.9, -2)]
    [InlineData(0.999999, 0)]
    [InlineData(double.NaN, 0)]
    [InlineData(1e20, int.MaxValue)]
    [InlineData(-1e20, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    public void TruncationDropsTheFractionTowardZero(double value, int expected)
    {
        Assert.Equal(expected, Rounding.TruncateToInt(value));
    }

    /// <summary>
    /// 9.3e18 lies just above the largest long, about 9.22e18, and so stops at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(123456789012.75, 123456789012L)]
    [InlineData(-3.5, -3L)]
    [InlineData(9.3e18, long.MaxValue)]
    [InlineData(-9.3e18, long.MinValue)]
    [InlineData(double.NaN, 0L)]
    public void LongTruncationSaturatesInsteadOfWrapping(double value, long expected)
    {
        Assert.Equal(expected, Rounding.TruncateToLong(value));
    }

    [Fact]
    public void RuntimeRoundingGoesHalfToEven()
    {
        // The remark on Rounding promises this; keep it honest.
        Assert.Equal([2.0, 4.0, -2.0], new[] { Math.Round(2.5), Math.Round(3.5), Math.Round(-2.5) });
    }
}
