using Game.Data.Config.Features.Xmas;
using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Live.Seasonal.Xmas;

/// <summary>
/// The Xmas event: its module and its rules, a run per event document with a snowball gacha (common and limited
/// results, a pity counter), draw milestones, daily quests with the x2 pack, and the exchange.
/// </summary>
/// <remarks>The rules are the seasonal events' shared ones (<see cref="SeasonalEvent"/>) on the Xmas tables.</remarks>
public sealed class XmasManager : DataPlayerBaseGeneric<XmasPlayerData>
{
    public const string Source = "Xmas";
    public const string NotifEvent = "XmasNotif";

    public XmasManager()
        : base(SaveKeys.XmasManager)
    {
    }

    private static SeasonalEvent Rules => XmasEvent.Instance;

    /// <summary>The module; null before the saves are loaded.</summary>
    public static XmasManager? Module => DataPlayer.GetModule<XmasManager>();

    /// <summary>The payload; an empty one before the saves are loaded.</summary>
    public static XmasPlayerData PlayerData => Module?.dataBase ?? new XmasPlayerData();

    public static bool IsMainNotif => Rules.IsMainNotif;
    public static bool IsQuestNotif => Rules.IsQuestNotif;
    public static bool IsShopNotif => Rules.IsShopNotif;
    public static bool IsTotalNotif() => Rules.IsTotalNotif;

    public static void ValidEvent() => Rules.ValidEvent();
    public static void Init() => Rules.Init();
    public static void CheckRun() => Rules.CheckRun();
    public static void NextDay() => Rules.NextDay();
    public static void InitQuest() => Rules.InitQuest();
    public static void RefreshNotif() => Rules.RefreshNotif();

    public static SeasonalGachaRow Row(XmasGachaModel row) =>
        new(row.id, row.rate, row.isLimited ? SeasonalGachaKind.Limited : SeasonalGachaKind.Common, row.limitTimes, row.reward);

    public static SeasonalExchangeRow Row(XmasExchangeModel row) => new(row.id, row.profit, row.limit, row.costId, row.cost, row.reward);

    public static SeasonalMilestoneRow Row(XmasRewardModel row) => new(row.milestone, row.reward);

    public static List<SeasonalGachaRow> GachaList() => Rules.GachaList();
    public static bool CanRollItemLimit() => Rules.CanRollItemLimit();
    public static int GetGachaLimitedTakedCount(XmasGachaModel row) => Rules.GetGachaLimitedTakedCount(Row(row));
    public static List<Resource> OnGacha(int num, Action? callback = null) => Rules.OnGacha(num, callback);

    public static bool CanClaimMilestoneRewards(XmasRewardModel row) => Rules.CanClaimMilestoneRewards(Row(row));
    public static bool IsClaimedMilestoneRewards(XmasRewardModel row) => Rules.IsClaimedMilestoneRewards(Row(row));
    public static bool ClaimMilestoneRewards(XmasRewardModel row, Action? callback = null) => Rules.ClaimMilestoneRewards(Row(row), callback);

    public static void UpdateMilestone(int questId, long mileStone, Core.Util.EnumBase.QuestBonusTypes bonusType) => Rules.UpdateMilestone(questId, mileStone, bonusType);
    public static long GetCurrentMilestone(int questId) => Rules.GetCurrentMilestone(questId);
    public static long GetMilestone(int questId) => Rules.GetMilestone(questId);
    public static bool IsPointsClaimed(int questId) => Rules.IsPointsClaimed(questId);
    public static string GetQuestDescription(int questId) => Rules.GetQuestDescription(questId);
    public static bool IsX2Rewards() => Rules.IsX2Rewards();
    public static bool ClaimQuestPoint(int questId) => Rules.ClaimQuestPoint(questId);

#if DEBUG
    public static void CheatDoneQuest(int questId) => Rules.CheatDoneQuest(questId);
#endif

    public static int GetExchangeShopItemBuyCount(XmasExchangeModel row) => Rules.GetExchangeShopItemBuyCount(Row(row));
    public static bool IsExchangeShopItemLimit(XmasExchangeModel row) => Rules.IsExchangeShopItemLimit(Row(row));
    public static bool BuyExchangeShop(XmasExchangeModel row, int number, Action? callBack = null) => Rules.BuyExchangeShop(Row(row), number, callBack);
}
