/*
 * Checks the offered gold by setting the count of cleared hard stages in the shared battle save,
 * reading the hero's gold gain from the live stats and comparing the sum with what the fixture
 * reports; the multiplier parser is called directly.
 */
using Game.Battle;
using Game.Data.Stats;
using Game.Modes.Travel;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The gold a run offers: hard stages cleared and the hero's gold gain add to it, truncated in single precision; the coin packs multiply it.</summary>
public sealed class TravelOfferTests : IDisposable
{
    private readonly TravelFixture t = new();

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 150)]
    [InlineData(3, 250)]
    public void HardStagesClearedAddHalfTheGoldEachThenTheHerosGoldGainAddsItsShare(int hardCleared, long afterHard)
    {
        float gain = BattleManager.GetStatsHeroSelected(false).GetStat(RPGStatType.GoldGain)?.StatValue ?? 0f;
        Game.Data.Saves.PlayerDataManager.BattleData.dataBase.HardCompleteHighestId = hardCleared;
        // The gain applies to the sum, not to the base: one hard stage first turns 100 into 150,
        // and the cast then drops the fraction of the gain's share.
        Assert.Equal(afterHard + (long)(gain * (float)afterHard), OfferedGold);
    }

    [Fact]
    public void TheHardBonusIsASinglePrecisionProductTruncatedTowardZero()
    {
        StageRewards(Money(Game.Core.Util.EnumBase.MoneyTypes.Coin, 33));
        Game.Data.Saves.PlayerDataManager.BattleData.dataBase.HardCompleteHighestId = 1;
        float gain = BattleManager.GetStatsHeroSelected(false).GetStat(RPGStatType.GoldGain)?.StatValue ?? 0f;
        // 0.5 × 33 = 16.5 keeps 16.
        Assert.Equal(49 + (long)(gain * 49f), OfferedGold);
    }

    /// <summary>
    /// Without a semicolon the result is 0, not 1, so "1.5" alone and null both read as 0.
    /// </summary>
    [Theory]
    [InlineData("a;1.5", 1.5f)]
    [InlineData("a;0", 0f)]
    [InlineData("a;2", 2f)]
    [InlineData("1.5", 0f)]
    [InlineData(null, 0f)]
    public void TheCoinPacksTextIsReadAsAMultiplierAfterItsSemicolon(string? text, float multiplier) =>
        Assert.Equal(multiplier, TravelOffer.CoinMultiplier(text));
}
