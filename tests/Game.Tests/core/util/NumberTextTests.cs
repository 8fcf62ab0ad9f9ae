/*
 * Tests how numbers are turned into display text: shortened money, clock times, stage ids and
 * operator signs. Most cases sit on a boundary where the format changes or where rounding could
 * spill into the next unit. Negative, NaN and oversized inputs have defined results rather than
 * exceptions.
 */
using System.Globalization;
using Engine.Hosting;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class NumberTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Shortening starts at 10,000, and negative amounts stay written out. Up to two decimals are
    /// shown below 100 units and one from there on, so 12,345 gives 12.35K and 123,456 gives
    /// 123.5K. The unit is chosen before rounding, which is why 999,999 shows as 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(1_234L, "1,234")]
    [InlineData(9_999L, "9,999")]
    [InlineData(-50_000L, "-50,000")]
    [InlineData(10_000L, "10K")]
    [InlineData(12_345L, "12.35K")]
    [InlineData(99_999L, "100K")]
    [InlineData(123_456L, "123.5K")]
    [InlineData(999_999L, "1000K")]
    [InlineData(1_234_567L, "1.23M")]
    [InlineData(1_500_000L, "1.5M")]
    [InlineData(99_999_999L, "100M")]
    [InlineData(123_456_789L, "123.5M")]
    [InlineData(999_999_999L, "1000M")]
    [InlineData(1_234_567_890L, "1.23B")]
    [InlineData(123_456_789_012L, "123.5B")]
    [InlineData(long.MaxValue, "9223372036.9B")]
    public void MoneyShowsGroupedDigitsThenKMAndB(long money, string expected) =>
        Assert.Equal(expected, Utils.MoneyConvert(money));

    [Fact]
    public void MoneyFollowsTheGivenDisplayCulture()
    {
        // German swaps the two separators, so both the grouped and the shortened form are covered.
        var german = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1.234", Utils.MoneyConvert(1_234, german));
        Assert.Equal("12,35K", Utils.MoneyConvert(12_345, german));
    }

    /// <summary>
    /// Hours are not wrapped into days: 360,000 seconds are 100 hours. Negative times clamp to
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(3_725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(-5, "00:00:00")]
    public void FormatTimeCountsEveryHour(int seconds, string expected) =>
        Assert.Equal(expected, Utils.FormatTime(seconds));

    /// <summary>
    /// The hour field appears only from 3,600 seconds on, and fractions are cut, so 59.9 still
    /// shows 59.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3_599f, "59:59")]
    [InlineData(3_600f, "01:00:00")]
    [InlineData(90_000f, "25:00:00")]
    [InlineData(-3f, "00:00")]
    [InlineData(float.NaN, "00:00")]
    public void RemainingTimeNeverShowsAnHourAsZero(float seconds, string expected) =>
        Assert.Equal(expected, Utils.GetRemainingTimeToString(seconds));

    /// <summary>
    /// Halves go to the even neighbour: 0.5 ms becomes 0 and 1.5 ms becomes 2. Results beyond the
    /// int range stop at its limits instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1500)]
    [InlineData(0.0005f, 0)]
    [InlineData(0.0015f, 2)]
    [InlineData(3e6f, int.MaxValue)]
    [InlineData(-3e6f, int.MinValue)]
    public void SecondsBecomeMillisecondsRoundedToEvenAndSaturated(float seconds, int expected) =>
        Assert.Equal(expected, Utils.ToMiliseconds(seconds));

    [Fact]
    public void StageIdsAndOperatorsFollowTheirFixedForms()
    {
        // The id is world times 1,000,000 plus map times 1,000, so 3 and 5 give 3,005,000;
        // GetWorldMap must undo exactly that.
        Assert.Equal(3_005_000, Utils.GetStageId(3, 5));
        Assert.Equal((3, 5), Utils.GetWorldMap(3_005_000));
        Assert.Equal("- ", Utils.GetOperator(RequireViewType.Sub));
        Assert.Equal(":", Utils.GetOperator(RequireViewType.Div));
        Assert.Equal("x", Utils.GetOperator(RequireViewType.Mul));
        Assert.Equal("", Utils.GetOperator(RequireViewType.None));
        Assert.Equal(int.MaxValue, Utils.ToMiliseconds(int.MaxValue));
        Assert.Equal(7, Utils.GetDistance(-2, 5));
    }
}
