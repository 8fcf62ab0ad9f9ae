using Game.Data.Config.Features.LunarNewYear;
using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Live.Seasonal.Lunar;

/// <summary>
/// The Lunar New Year event: its module and its rules, a run per event document with a firework gacha (common,
/// secret and limited results, a pity counter), draw milestones, daily quests with the x2 pack, and the exchange.
/// </summary>
/// <remarks>The rules are the seasonal events' shared ones (<see cref="SeasonalEvent"/>) on the Lunar New Year's tables.</remarks>
public sealed class LunarManager : DataPlayerBaseGeneric<PlayerLunarManager>
{
    public const string Source = "Lunar";
    public const string NotifEvent = "LunarNotif";

    public LunarManager()
        : base(SaveKeys.LunarManager)
    {
    }

    private static SeasonalEvent Rules => LunarEvent.Instance;

    /// <summary>The module; null before the saves are loaded.</summary>
    public static LunarManager? Module => DataPlayer.GetModule<LunarManager>();

    /// <summary>The payload; an empty one before the saves are loaded.</summary>
    public static PlayerLunarManager PlayerData => Module?.dataBase ?? new PlayerLunarManager();

    public static bool IsMainNotif => Rules.IsMainNotif;
    public static bool IsQuestNotif => Rules.IsQuestNotif;
    public static bool IsShopNotif => Rules.IsShopNotif;
    public static bool IsTotalNotif() => Rules.IsTotalNotif;
    public static bool isLimitedReward => Rules.IsLimitedReward;
    public static bool isSecretReward => Rules.IsSecretReward;

    public static void ValidEvent() => Rules.ValidEvent();
    public static void Init() => Rules.Init();
    public static void CheckRun() => Rules.CheckRun();
    public static void NextDay() => Rules.NextDay();
    public static void InitQuest() => Rules.InitQuest();
    public static void RefreshNotif() => Rules.RefreshNotif();

    public static SeasonalGachaRow Row(LunarGachaModel row) => new(row.id, row.rate, row.setRateReward switch
    {
        isRate.isLimited => SeasonalGachaKind.Limited,
        isRate.isSecret => SeasonalGachaKind.Secret,
        _ => SeasonalGachaKind.Common,
    }, row.limitTimes, row.rewards);

    public static SeasonalExchangeRow Row(LunarExchangeModel row) => new(row.id, row.profit, row.limit, row.costId, row.cost, row.reward);

    public static SeasonalMilestoneRow Row(LunarRewardModel row) => new(row.milestone, row.reward);

    public static List<SeasonalGachaRow> GachaList() => Rules.GachaList();
    public static bool CanRollItemLimit() => Rules.CanRollItemLimit();
    public static int GetGachaLimitedTakedCount(LunarGachaModel row) => Rules.GetGachaLimitedTakedCount(Row(row));
    public static List<Resource> OnGacha(int num, Action? callback = null) => Rules.OnGacha(num, callback);

    public static bool CanClaimMilestoneRewards(LunarRewardModel row) => Rules.CanClaimMilestoneRewards(Row(row));
    public static bool IsClaimedMilestoneRewards(LunarRewardModel row) => Rules.IsClaimedMilestoneRewards(Row(row));
    public static bool ClaimMilestoneRewards(LunarRewardModel row, Action? callback = null) => Rules.ClaimMilestoneRewards(Row(row), callback);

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

    public static int GetExchangeShopItemBuyCount(LunarExchangeModel row) => Rules.GetExchangeShopItemBuyCount(Row(row));
    public static bool IsExchangeShopItemLimit(LunarExchangeModel row) => Rules.IsExchangeShopItemLimit(Row(row));
    public static bool BuyExchangeShop(LunarExchangeModel row, int number, Action? callBack = null) => Rules.BuyExchangeShop(Row(row), number, callBack);
}
