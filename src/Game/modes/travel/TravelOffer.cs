using System.Globalization;
using Engine.Logging;
using Game.Battle;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel;

/// <summary>The rewards one expedition offers at multiplier 1: the later-clear rewards of the highest cleared normal stage, its gold raised by the bonuses.</summary>
/// <remarks>Every bonus is a single-precision product truncated toward zero, applied in order: hard stages cleared, the hero's gold gain, the coin packs' multiplier.</remarks>
internal static class TravelOffer
{
    public static List<Resource> GetCurrentRewards()
    {
        var battle = PlayerDataManager.BattleData.dataBase;
        // Already inventory records, copied from the table.
        var rewards = BattleManager.GetCampaignStageRewards(battle.StageCompleteHighestId, true) ?? new List<Resource>();
        if (FindGold(rewards) is not { } gold) return rewards;

        float hardBonus = DataManager.Get<TravelGeneralConfigCollection>()?.GetData()?.goldBonusFromHardMode ?? 0f;
        gold.resNumber += (long)(hardBonus * (float)(gold.resNumber * battle.HardCompleteHighestId));
        float goldGain = BattleManager.GetStatsHeroSelected(false).GetStat(RPGStatType.GoldGain)?.StatValue ?? 0f;
        gold.resNumber += (long)(goldGain * (float)gold.resNumber);
        float multiplier = CoinMultiplier(DurationPackManager.GetCoinBonus());
        if (multiplier != 0) gold.resNumber = (long)(multiplier * (float)gold.resNumber);
        return rewards;
    }

    /// <summary>The first gold entry (money 1), or null.</summary>
    public static Resource? FindGold(List<Resource> rewards)
    {
        foreach (var reward in rewards)
            if (reward.resType == ResourceTypes.Money && reward.resId == (int)MoneyTypes.Coin) return reward;
        return null;
    }

    /// <summary>The number after the ";" of the coin packs' text ("a;1.5" is 1.5); 0, logged, for a text of another form.</summary>
    public static float CoinMultiplier(string? bonus)
    {
        int split = bonus?.IndexOf(';') ?? -1;
        if (split >= 0 && float.TryParse(bonus![(split + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        Debug.LogWarning($"TravelManager: the coin bonus \"{bonus}\" is not of the form \"a;<number>\"; no multiplier.");
        return 0f;
    }
}
