using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>Payload of the statistics module: lifetime counters the profile shows and the per-player analytics reads.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerStatisData : DataBase
{
    /// <summary>Wins per campaign stage id.</summary>
    public Dictionary<int, int> BattleStageWin = new();

    /// <summary>Losses per campaign stage id.</summary>
    public Dictionary<int, int> BattleStageLose = new();

    public long BattleWinTimes;
    public long BattleLoseTimes;

    /// <summary>Battles started; a resumed run takes one back.</summary>
    public long BattlePlayTimes;

    public long BattleEnemyKilled;
    public long BattleMiniBossKilled;
    public long BattleBossKilled;
    public int MostEnemyKilledInRun;
    public long BestCoinRush;
    public long CoinLooted;
    public int JewelGacha1;
    public int JewelGacha10;
    public int EquipmentGacha1;
    public int EquipmentGacha10;

    /// <summary>Total earned per currency; every currency is entered at 0 on a new account.</summary>
    public Dictionary<MoneyTypes, long>? MoneyEarn;

    /// <summary>Total spent per currency; every currency is entered at 0 on a new account.</summary>
    public Dictionary<MoneyTypes, long>? MoneySpend;

    /// <summary>Store purchases, oldest first.</summary>
    public List<PlayerPurchaseInfo> PurchaseInfor = new();
}
