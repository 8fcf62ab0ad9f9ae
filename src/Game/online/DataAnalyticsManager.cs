using Game.Battle;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>The player's lifetime statistics in the statistics module: battles played, won and lost, per-stage wins and losses,
/// kills, coin-rush records, currencies earned and spent, gacha draws. Only the gacha counters save the module; every other
/// counter is kept by the caller's next <see cref="Save"/>. The battle figures are the battle's own playing record.</summary>
/// <remarks>Counters stop at their largest value instead of wrapping round. Once per run the totals go to the "analytics" row.</remarks>
public static class DataAnalyticsManager
{
    private static PlayerStatisData Data => PlayerDataManager.Statis.dataBase;

    public static void AddBattlePlayTimes() => Data.BattlePlayTimes = Saturating.Increment(Data.BattlePlayTimes);

    /// <summary>Takes back the play a resumed run counted when it was first entered; its scene load counts it again.</summary>
    public static void RemoveBattlePlayTimes() => Data.BattlePlayTimes--;

    public static void AddBattleWinTimes() => Data.BattleWinTimes = Saturating.Increment(Data.BattleWinTimes);

    public static void AddBattleLoseTimes() => Data.BattleLoseTimes = Saturating.Increment(Data.BattleLoseTimes);

    public static void AddBattleStageWin(int stageId) => Count(Data.BattleStageWin ??= new(), stageId);

    public static void AddBattleStageLose(int stageId) => Count(Data.BattleStageLose ??= new(), stageId);

    /// <summary>Adds the battle's kills to the lifetime kills.</summary>
    public static void UpdateEnemyKilled() => UpdateEnemyKilled(BattlePlayingInfoManager.BattleInfo.EnemyKilled);

    /// <summary>Adds <paramref name="kills"/> to the lifetime kills: a run that goes on over several results counts only what is new at each.</summary>
    public static void UpdateEnemyKilled(long kills) => Data.BattleEnemyKilled = Saturating.Add(Data.BattleEnemyKilled, kills);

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
    public static void UpdateBestCoinLooted() =>
        Data.CoinLooted = Saturating.Add(Data.CoinLooted, (long)BattlePlayingInfoManager.BattleInfo.GoldBonusInCoinRush);

    public static void MoneyEarn(MoneyTypes type, long amount) => PlayerDataManager.Statis.AddMoneyEarn(type, amount);

    public static void MoneySpend(MoneyTypes type, long amount) => PlayerDataManager.Statis.AddMoneySpend(type, amount);

    /// <summary>Counts a jewel draw: a single draw, or any other count as a ten-draw; saves.</summary>
    public static void JewelGacha(int numberGacha)
    {
        if (numberGacha == 1) Data.JewelGacha1 = Saturating.Increment(Data.JewelGacha1);
        else Data.JewelGacha10 = Saturating.Increment(Data.JewelGacha10);
        Save();
    }

    /// <summary>Counts an equipment draw: a single draw, or any other count as a ten-draw; saves.</summary>
    public static void EquipmentGacha(int numberGacha)
    {
        if (numberGacha == 1) Data.EquipmentGacha1 = Saturating.Increment(Data.EquipmentGacha1);
        else Data.EquipmentGacha10 = Saturating.Increment(Data.EquipmentGacha10);
        Save();
    }

    public static void Save() => PlayerDataManager.Statis.Save();

    /// <summary>Uploads the lifetime totals to the player's "analytics" row, at most once successfully per run.</summary>
    public static async Task UpdateAnalytics()
    {
        var state = OnlineState.Current;
        if (state.AnalyticsUploaded) return;
        if (!await GameNetworkManager.ValidActionFunction()) return;
        var account = PlayerDataManager.Account;
        if (account.dataBase.IsLocked) return;
        if (GameNetworkManager.BackendClient is not { } client) return;
        await client.UpsertAsync(BuildRow(account.AccountId, account.Email, Data));
        state.AnalyticsUploaded = true;
    }

    /// <summary>The "analytics" row of the totals: gems, golden keys and fairy dust earned and spent, gacha draws and the purchases' products.</summary>
    public static DataAnalyticsModel BuildRow(string? accountId, string? email, PlayerStatisData data) => new()
    {
        AccountId = accountId,
        Email = email,
        GemEarn = data.MoneyEarn?.GetValueOrDefault(MoneyTypes.Gem) ?? 0,
        GemSpend = data.MoneySpend?.GetValueOrDefault(MoneyTypes.Gem) ?? 0,
        KeyEarn = data.MoneyEarn?.GetValueOrDefault(MoneyTypes.GoldenKey) ?? 0,
        KeySpend = data.MoneySpend?.GetValueOrDefault(MoneyTypes.GoldenKey) ?? 0,
        DustEarn = data.MoneyEarn?.GetValueOrDefault(MoneyTypes.FairyDust) ?? 0,
        DustSpend = data.MoneySpend?.GetValueOrDefault(MoneyTypes.FairyDust) ?? 0,
        JewelGacha1 = data.JewelGacha1,
        JewelGacha10 = data.JewelGacha10,
        EquipGacha1 = data.EquipmentGacha1,
        EquipGacha10 = data.EquipmentGacha10,
        PurchaseReceipt = ReceiptText(data.PurchaseInfor),
    };

    /// <summary>Each purchase's product id followed by ";" and a line break, in order; empty without purchases.</summary>
    public static string ReceiptText(IReadOnlyList<PlayerPurchaseInfo>? purchases)
    {
        if (purchases == null || purchases.Count == 0) return "";
        var text = new System.Text.StringBuilder();
        foreach (var purchase in purchases) text.Append(purchase.ProductId).Append(";\n");
        return text.ToString();
    }

    private static void Count(Dictionary<int, int> counts, int stageId) => counts[stageId] = Saturating.Increment(counts.GetValueOrDefault(stageId));
}
