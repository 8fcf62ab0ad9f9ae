/*
 * Checks the range a quantity dialog offers for a given limit and number bought.
 */
using Game.Live.Seasonal;

namespace Game.Tests.Live.Seasonal;

/// <summary>How many units a quantity dialog offers, by the daily limit and the units bought.</summary>
public sealed class QuantityRangeTests
{
    /// <summary>
    /// Limit 5 with 2 bought gives 1 to 3. With nothing left, or more bought than allowed, it is 0
    /// to 0. Limit 0 means no limit, whatever was bought. Stepping needs at least two choices.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1, 3, true)]
    [InlineData(5, 4, 1, 1, false)]
    [InlineData(5, 5, 0, 0, false)]
    [InlineData(5, 7, 0, 0, false)]
    [InlineData(1, 0, 1, 1, false)]
    [InlineData(0, 0, 1, QuantityRange.UnlimitedMax, true)]
    [InlineData(0, 4000, 1, QuantityRange.UnlimitedMax, true)]
    public void TheRangeStartsAtOneWhileAUnitIsLeftAndEndsAtWhatIsLeft(int limit, int bought, int min, int max, bool canStep)
    {
        var range = QuantityRange.For(limit, bought);
        Assert.Equal((min, max, canStep, max >= 1), (range.Min, range.Max, range.CanStep, range.CanBuy));
        Assert.Equal(min, range.Clamp(0));
        Assert.Equal(max, range.Clamp(int.MaxValue));
    }
}
