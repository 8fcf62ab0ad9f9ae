using System.Globalization;
using Engine.Randomness;
using Game.Data.Rewards;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>What a run's end turns a raw reward list into: the share of the waves played, the bonus gold,
/// the hero's gain stats, the key drops of a finished map and the duration packs' coin multiplier.</summary>
public static class BattleRewardPipeline
{
    /// <summary>Applies every step in order to <paramref name="rewards"/>, in place, and returns it.</summary>
    /// <param name="rewards">Raw rows, already copies: the pipeline changes their amounts.</param>
    /// <param name="isLastWave">The map was played to its last wave: no share is taken and keys may drop.</param>
    /// <param name="stat">The hero's current value of a stat.</param>
    /// <param name="coinBonusText">The duration packs' coin bonus, "a;" and a multiplier (0 for none).</param>
    public static List<Resource> Apply(List<Resource> rewards, bool isLastWave, int currentWave, int totalWave, double goldBonus,
        Func<RPGStatType, float> stat, string? coinBonusText, RandomSource random)
    {
        if (!isLastWave) TakeWaveShare(rewards, currentWave, totalWave);
        if (goldBonus > 0) rewards.Add(new MoneyResouces(ResourceTypes.Money, (int)MoneyTypes.Coin, (long)goldBonus));
        ScaleByStats(rewards, stat);
        if (isLastWave)
        {
            if (Core.Util.Utils.IsSuccessWithRate(stat(RPGStatType.SilverKeyDropChance), random)) rewards.Add(Key(MoneyTypes.SilverKey));
            if (Core.Util.Utils.IsSuccessWithRate(stat(RPGStatType.GoldenKeyDropChance), random)) rewards.Add(Key(MoneyTypes.GoldenKey));
        }
        float multiplier = CoinMultiplier(coinBonusText);
        if (multiplier != 0f)
            foreach (var reward in rewards)
                if (IsMoney(reward, MoneyTypes.Coin)) reward.resNumber = (long)(multiplier * reward.resNumber);
        return rewards;
    }

    /// <summary>The part of each amount that the waves played earn: CurrentWave × max(1, amount ÷ TotalWave),
    /// never more than the whole amount, so a row smaller than the wave count cannot pay more than a full clear.</summary>
    public static void TakeWaveShare(List<Resource> rewards, int currentWave, int totalWave)
    {
        if (totalWave <= 0) return;
        foreach (var reward in rewards)
        {
            long share = currentWave * Math.Max(1L, reward.resNumber / totalWave);
            reward.resNumber = Math.Min(reward.resNumber, share);
        }
    }

    /// <summary>Every coin, dust, orb and scroll row gains its gain stat's share: amount + trunc(stat × amount), in single precision.</summary>
    public static void ScaleByStats(List<Resource> rewards, Func<RPGStatType, float> stat)
    {
        foreach (var reward in rewards)
        {
            if (reward.resType != ResourceTypes.Money) continue;
            RPGStatType? gain = (MoneyTypes)reward.resId switch
            {
                MoneyTypes.Coin => RPGStatType.GoldGain,
                MoneyTypes.FairyDust => RPGStatType.DustGain,
                MoneyTypes.HeroOrb => RPGStatType.HeroOrbGain,
                MoneyTypes.ScrollRandom => RPGStatType.ScrollBonus,
                _ => null,
            };
            if (gain is { } type) reward.resNumber += (long)(stat(type) * (float)reward.resNumber);
        }
    }

    /// <summary>The multiplier in the second field of "a;x"; 0 for a missing or unreadable field. Read in the invariant culture,
    /// as the text is written, so a comma-decimal language reads "a;2.5" as 2.5.</summary>
    public static float CoinMultiplier(string? coinBonusText)
    {
        if (coinBonusText == null) return 0f;
        var fields = coinBonusText.Split(';');
        if (fields.Length < 2) return 0f;
        return float.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0f;
    }

    private static bool IsMoney(Resource reward, MoneyTypes type) => reward.resType == ResourceTypes.Money && reward.resId == (int)type;

    private static MoneyResouces Key(MoneyTypes type) => new(ResourceTypes.Money, (int)type, 1);
}
