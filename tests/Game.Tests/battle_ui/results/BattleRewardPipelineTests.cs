/*
 * Feeds reward lists to the pipeline that turns a map's raw rewards into what is paid, and checks
 * the list it changes in place. The pipeline cuts the amounts to the share of waves played, adds
 * bonus gold and keys, and applies the gain stats and the coin multiplier. Each test leaves the
 * other inputs neutral, so one rule at a time shows in the numbers.
 */
using System.Globalization;
using Engine.Randomness;
using Game.BattleUI.Results;
using Game.Data.Rewards;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Results;

public sealed class BattleRewardPipelineTests
{
    /// <summary>
    /// Shared by all tests, which is harmless because they only use chances of 0 or 1 and so do not
    /// depend on the rolls.
    /// </summary>
    private static readonly RandomSource Random = new(7);

    private static MoneyResouces Money(MoneyTypes type, long amount) => new(ResourceTypes.Money, (int)type, amount);

    /// <summary>
    /// A stat that is not listed reads as 0, the default of the tuple, which means no gain and no
    /// chance.
    /// </summary>
    private static Func<RPGStatType, float> Stats(params (RPGStatType Type, float Value)[] values) =>
        type => values.FirstOrDefault(v => v.Type == type).Value;

    /// <summary>
    /// In the first row, two of five waves of 1000 give 400, and 10% gold gain makes 440. In the
    /// second, 999 / 5 is cut to 199. An amount of 4 at wave 5 stays 4, although the wave number is
    /// higher.
    /// </summary>
    [Theory]
    // amount, current wave, total waves, gold gain, expected
    [InlineData(1000, 2, 5, 0.1f, 440)]
    [InlineData(999, 1, 5, 0f, 199)]
    [InlineData(3, 2, 5, 0f, 2)] // below the wave count the share is the wave number...
    [InlineData(1, 4, 5, 0f, 1)] // ...but never more than the whole row
    [InlineData(4, 5, 5, 0f, 4)]
    public void AnUnfinishedMapPaysTheShareOfItsWavesAndNeverMoreThanTheRow(long amount, int wave, int total, float goldGain, long expected)
    {
        var rewards = new List<Resource> { Money(MoneyTypes.Coin, amount) };

        BattleRewardPipeline.Apply(rewards, false, wave, total, 0, Stats((RPGStatType.GoldGain, goldGain)), "a;0", Random);

        Assert.Equal(expected, Assert.Single(rewards).resNumber);
    }

    [Fact]
    public void BonusGoldIsAppendedAsCoinsAndScaledWithTheOtherGainStats()
    {
        var rewards = new List<Resource> { Money(MoneyTypes.HeroOrb, 10), Money(MoneyTypes.ScrollRandom, 10), Money(MoneyTypes.FairyDust, 10), Money(MoneyTypes.Gem, 10) };
        var stats = Stats((RPGStatType.GoldGain, 0.5f), (RPGStatType.HeroOrbGain, 0.2f), (RPGStatType.ScrollBonus, 1f), (RPGStatType.DustGain, 0.35f));

        // The bonus of 100.9 loses its fraction before the gain: 100 x 1.5 = 150, where 100.9 x
        // 1.5 would give 151. Dust is cut after it, 13.5 to 13, and gems have no gain stat here.
        BattleRewardPipeline.Apply(rewards, true, 5, 5, 100.9, stats, "a;0", Random);

        Assert.Equal(new[] { "money_4 x12", "money_5 x20", "money_19 x13", "money_2 x10", "money_1 x150" }, rewards.Select(r => r.ToString()));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void KeysDropOnlyOnTheLastWaveAndAreNotScaled(bool isLastWave, int keys)
    {
        var rewards = new List<Resource> { Money(MoneyTypes.Coin, 100) };
        var stats = Stats((RPGStatType.SilverKeyDropChance, 1f), (RPGStatType.GoldenKeyDropChance, 1f), (RPGStatType.GoldGain, 1f));

        BattleRewardPipeline.Apply(rewards, isLastWave, 3, 5, 0, stats, "a;0", Random);

        // The "or" belongs to the pattern, so the amount of 1 is required of both key types. The
        // gold gain of 1 would have doubled them if it applied.
        Assert.Equal(keys, rewards.Count(r => r.resNumber == 1 && r.resId is (int)MoneyTypes.SilverKey or (int)MoneyTypes.GoldenKey));
        if (isLastWave) Assert.Equal(new[] { MoneyTypes.Coin, MoneyTypes.SilverKey, MoneyTypes.GoldenKey }, rewards.Select(r => (MoneyTypes)r.resId));
    }

    /// <summary>
    /// The number after the semicolon multiplies coins; zero, an empty value or no text leaves them
    /// alone. Under German rules the dot separates thousands, so a culture-bound parse would read
    /// 1.5 as 15 and pay 1500.
    /// </summary>
    [Theory]
    [InlineData("a;2", "en-US", 200)]
    [InlineData("a;2", "de-DE", 200)]
    [InlineData("a;1.5", "de-DE", 150)]
    [InlineData("a;0", "en-US", 100)]
    [InlineData("a;", "en-US", 100)]
    [InlineData(null, "en-US", 100)]
    public void TheDurationPacksMultiplyCoinsInAnyLanguage(string? bonus, string culture, long expected)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var rewards = new List<Resource> { Money(MoneyTypes.Coin, 100), Money(MoneyTypes.Gem, 100) };

            BattleRewardPipeline.Apply(rewards, true, 5, 5, 0, Stats(), bonus, Random);

            Assert.Equal(new[] { expected, 100L }, rewards.Select(r => r.resNumber));
        }
        finally
        {
            // The culture would otherwise stay set for tests that run later on the same thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
