using Game.Battle;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>The player's lifetime statistics in the statistics module: battles played, won and lost, per-stage wins and losses,
/// kills, coin-rush records, currencies earned and spent, gacha draws. Only the gacha counters save the module; every other
/// counter is kept by the caller's next <see cref="Save"/>. The battle figures are the battle's own playing record.</summary>
/// <remarks>Without the backend there is no per-player analytics row to upload; the counters still grow.</remarks>
public static class DataAnalyticsManager
{
    private static PlayerStatisData Data => PlayerDataManager.Statis.dataBase;

    public static void AddBattlePlayTimes() => Data.BattlePlayTimes++;

    /// <summary>Takes back the play a resumed run counted when it was first entered; its scene load counts it again.</summary>
    public static void RemoveBattlePlayTimes() => Data.BattlePlayTimes--;

    public static void AddBattleWinTimes() => Data.BattleWinTimes++;

    public static void AddBattleLoseTimes() => Data.BattleLoseTimes++;

    public static void AddBattleStageWin(int stageId) => Count(Data.BattleStageWin ??= new(), stageId);

    public static void AddBattleStageLose(int stageId) => Count(Data.BattleStageLose ??= new(), stageId);

    /// <summary>Adds the battle's kills to the lifetime kills.</summary>
    public static void UpdateEnemyKilled() => UpdateEnemyKilled(BattlePlayingInfoManager.BattleInfo.EnemyKilled);

    /// <summary>Adds <paramref name="kills"/> to the lifetime kills: a run that goes on over several results counts only what is new at each.</summary>
    public static void UpdateEnemyKilled(long kills) => Data.BattleEnemyKilled += kills;

    /// <summary>Keeps the most kills of one run.</summary>
    public static void UpdateMostEnemyKilledInRun() =>
        Data.MostEnemyKilledInRun = Math.Max(Data.MostEnemyKilledInRun, BattlePlayingInfoManager.BattleInfo.EnemyKilled);

    /// <summary>Keeps the larger of the best coin rush and this battle's coin-rush gold, compared as gold and stored whole.</summary>
    public static void UpdateBestCoinRush()
    {
        double gold = BattlePlayingInfoManager.BattleInfo.GoldBonusInCoinRush;
        if (gold > Data.BestCoinRush) Data.BestCoinRush = (long)gold;
    }

    /// <summary>Adds this battle's coin-rush gold, whole, to the coins looted.</summary>
    public static void UpdateBestCoinLooted() => Data.CoinLooted += (long)BattlePlayingInfoManager.BattleInfo.GoldBonusInCoinRush;

    public static void MoneyEarn(MoneyTypes type, long amount) => PlayerDataManager.Statis.AddMoneyEarn(type, amount);

    public static void MoneySpend(MoneyTypes type, long amount) => PlayerDataManager.Statis.AddMoneySpend(type, amount);

    /// <summary>Counts a jewel draw: a single draw, or any other count as a ten-draw; saves.</summary>
    public static void JewelGacha(int numberGacha)
    {
        if (numberGacha == 1) Data.JewelGacha1++;
        else Data.JewelGacha10++;
        Save();
    }

    /// <summary>Counts an equipment draw: a single draw, or any other count as a ten-draw; saves.</summary>
    public static void EquipmentGacha(int numberGacha)
    {
        if (numberGacha == 1) Data.EquipmentGacha1++;
        else Data.EquipmentGacha10++;
        Save();
    }

    public static void Save() => PlayerDataManager.Statis.Save();

    public static Task UpdateAnalytics() =>
        StandIn.Completed("DataAnalyticsManager.UpdateAnalytics: no backend; the analytics row is not written.");

    private static void Count(Dictionary<int, int> counts, int stageId) => counts[stageId] = counts.GetValueOrDefault(stageId) + 1;
}
