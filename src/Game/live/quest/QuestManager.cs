using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Quest;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.BattlePass;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>
/// The quest system every feature reports to: counts reports into the player's daily, weekly and event quests,
/// claims finished quests and their chests, keeps the quest badges, and deals the daily and weekly sets.
/// </summary>
public static class QuestManager
{
    public const string QuestNotifEvent = "QuestNotif";
    public const string QuestClaimPointEvent = "QuestClaimPoint";

    /// <summary>The highest report type; a larger one is refused.</summary>
    public const QuestTypes LastType = QuestTypes.EventWatchAds;

    /// <summary>How many reports are kept for the log; the oldest go first.</summary>
    public const int Capacity = 256;

    private static QuestManagerState State => HostServices.State<QuestManagerState>();

    private static QuestProgressLog Log => HostServices.State<QuestProgressLog>();

    private static PlayerQuest Module => PlayerDataManager.Quest;

    // One instance of each way of counting per host: their lists are scratch state of the report in progress.
    private static Dictionary<QuestTypes, QuestLogicBase> Logic => State.Logic ??= new QuestLogicBase[]
    {
        new QuestNormalMilestone(), new QuestDefeatEnemiesBySkill(), new QuestDefeatEnemiesByHero(),
        new QuestCompleteRunByHero(), new QuestLogin(), new QuestOwnedPet(),
    }.ToDictionary(logic => logic.type);

    /// <summary>The random source sets are dealt from on this host; tests reseed it.</summary>
    internal static Engine.Randomness.RandomSource DealRandom => State.DealRandom;

    /// <summary>The reports made on this host, oldest first.</summary>
    public static IReadOnlyList<QuestProgress> Reported => Log.Reports;

    public static bool HaveDailyNotif => State.HaveDailyNotif;

    public static bool HaveWeeklyNotif => State.HaveWeeklyNotif;

    public static bool HaveAnyNotif => State.HaveDailyNotif || State.HaveWeeklyNotif;

    /// <summary>The active daily list: the table rows of the player's current daily set.</summary>
    public static DailyQuestModel[] DailyQuests
    {
        get => State.DailyQuests;
        set => State.DailyQuests = value ?? Array.Empty<DailyQuestModel>();
    }

    /// <summary>The active weekly list.</summary>
    public static DailyQuestModel[] WeeklyQuests
    {
        get => State.WeeklyQuests;
        set => State.WeeklyQuests = value ?? Array.Empty<DailyQuestModel>();
    }

    /// <summary>The event quests the seasonal events registered; null until the first and after a full clear.</summary>
    public static List<DailyQuestModel>? CustomQuestList => State.CustomQuestList;

    // Progress.

    /// <summary>Counts a report into every open quest its type moves.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is not a quest type; nothing is counted.</exception>
    public static void ActiveQuest(QuestTypes qType, long milestone, QuestBonusTypes bonusType = QuestBonusTypes.Bonus)
    {
        if (qType < QuestTypes.None || qType > LastType)
            throw new ArgumentOutOfRangeException(nameof(qType), qType, "not a quest type");
        Remember(new QuestProgress(qType, milestone, bonusType));
        Debug.Log($"QuestManager.ActiveQuest: {qType} {(bonusType == QuestBonusTypes.Set ? "=" : "+")}{milestone}");
        var key = qType is QuestTypes.DefeatEnemiesBySkill or QuestTypes.DefeatEnemiesByHero or QuestTypes.CompleteRunByHero
            or QuestTypes.Login or QuestTypes.HavePet
            ? qType
            : QuestTypes.None;
        Logic[key].ActiveQuest(qType, milestone, bonusType);
        RefreshNotif();
    }

    /// <summary>Sets one quest's progress: added or replaced, never above its target; saved.</summary>
    public static void UpdateMilestone(QuestStyles style, int id, long milestone, QuestBonusTypes bonusType)
    {
        if (style is QuestStyles.Daily or QuestStyles.Weekly && Module.Set(style).TryGetValue(id, out var quest))
        {
            long target = GetMilestone(style, id);
            long value = bonusType == QuestBonusTypes.Set ? milestone : SaturatingAdd(quest.CurrentMilestone, milestone);
            quest.CurrentMilestone = Math.Min(value, target);
        }
        Module.Save();
    }

    /// <summary>Whether the quest is in the active list of the style and below its target.</summary>
    public static bool IsProgressing(QuestStyles style, int id) =>
        InActiveList(style, id) && GetCurrentMilestone(style, id) < GetMilestone(style, id);

    public static long GetCurrentMilestone(QuestStyles style, int id) =>
        Module.Set(Style(style)).TryGetValue(id, out var quest) ? quest.CurrentMilestone : 0;

    public static long GetMilestone(QuestStyles style, int id) =>
        Module.Milestones(Style(style)).TryGetValue(id, out long target) ? target : 0;

    public static bool IsPointsClaimed(QuestStyles style, int id) =>
        Module.Set(Style(style)).TryGetValue(id, out var quest) && quest.Claimed;

    /// <summary>The style's quest points: one per claimed quest of the current set.</summary>
    public static int GetPoints(QuestStyles style) =>
        Style(style) == QuestStyles.Daily ? Module.dataBase.DailyQuestPoints : Module.dataBase.WeeklyQuestPoints;

    /// <summary>The quest's text: its description with the unscaled count, hero or skill name of each condition.</summary>
    public static string GetQuestDescription(QuestStyles style, int questId) => QuestText.Describe(Style(style), questId);

    // Claims.

    /// <summary>
    /// Claims a finished quest of the active list: one quest point, the row's points as pass experience, every chest
    /// reached. A quest that is not complete, already claimed or not in the active list grants nothing.
    /// </summary>
    /// <returns>Whether the quest was claimed.</returns>
    public static bool ClaimQuestPoint(QuestStyles style, int id)
    {
        style = Style(style);
        var row = Array.Find(style == QuestStyles.Daily ? DailyQuests : WeeklyQuests, r => r.id == id);
        if (row == null || !Module.Set(style).TryGetValue(id, out var quest) || quest.Claimed
            || quest.CurrentMilestone < GetMilestone(style, id))
        {
            Debug.LogWarning($"QuestManager.ClaimQuestPoint: {style} quest {id} is not a finished, unclaimed quest of today's list; nothing granted.");
            return false;
        }

        var data = Module.dataBase;
        quest.Claimed = true;
        int points;
        if (style == QuestStyles.Weekly)
        {
            points = data.WeeklyQuestPoints = SaturatingAdd(data.WeeklyQuestPoints, 1);
        }
        else
        {
            points = data.DailyQuestPoints = SaturatingAdd(data.DailyQuestPoints, 1);
            if (points >= TopThreshold(QuestStyles.Daily)) ActiveQuest(QuestTypes.FinishDailyQuest, 1);
        }
        BattlePassManager.BonusExp(row.points);
        Module.Save();
        ClaimRewards(style);
        EngineContext.Current.Events.Emit(QuestClaimPointEvent);
        BattlePassManager.RefreshNotif();
        TrackingService.Send("earn_resource", new Dictionary<string, object>
        {
            ["source"] = "Quest",
            ["source_detail"] = style.ToString(),
            ["placement"] = row.questType.ToString(),
            ["item_earn"] = "Quest point",
            ["item_value"] = 1,
            ["remaining_value"] = points,
            ["item_id"] = id,
        });
        return true;
    }

    /// <summary>Grants every chest of the style whose threshold the points reached and that is not yet claimed; each chest once.</summary>
    public static void ClaimRewards(QuestStyles style)
    {
        style = Style(style);
        var table = DataManager.Get<QuestRewardsCollection>();
        if (table != null)
        {
            int points = GetPoints(style);
            var chests = Module.Rewards(style);
            foreach (var detail in table.GetByStyle(style).details ?? Array.Empty<QuestRewardDetails>())
            {
                if (IsRewardsClaimed(style, detail.rewardId) || detail.points > points) continue;
                chests[detail.rewardId] = true;
                Module.Save();
                RewardsService.ReceiveRewards(RewardsService.GetFinalRewardsBonus(detail.rewards), PurchaseType.Free, "Quest",
                    style.ToString(), detail.rewardId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        RefreshNotif();
        Module.Save();
    }

    public static bool IsRewardsClaimed(QuestStyles style, int rewardId) =>
        style is QuestStyles.Daily or QuestStyles.Weekly && Module.Rewards(style).TryGetValue(rewardId, out bool claimed) && claimed;

    /// <summary>Developer control: finishes and claims a quest. Refused outside developer builds.</summary>
    public static void CheatDoneQuest(QuestStyles style, int id)
    {
        if (!Shell.Settings.CheatGate.IsDeveloperBuild)
        {
            Debug.LogWarning("QuestManager.CheatDoneQuest: refused; developer controls are off in this build.");
            return;
        }
        if (IsPointsClaimed(style, id)) return;
        UpdateMilestone(style, id, 999999999, QuestBonusTypes.Bonus);
        ClaimQuestPoint(style, id);
    }

    // Badges.

    /// <summary>Recomputes the quest badges from the active lists and emits "QuestNotif".</summary>
    public static void RefreshNotif()
    {
        var s = State;
        s.HaveDailyNotif = AnyClaimable(QuestStyles.Daily, s.DailyQuests);
        s.HaveWeeklyNotif = AnyClaimable(QuestStyles.Weekly, s.WeeklyQuests);
        EngineContext.Current.Events.Emit(QuestNotifEvent);
    }

    // Event quests.

    /// <summary>Registers an event quest's progress callback; registering the same callback again keeps one.</summary>
    public static void RegisterQuestExtensions(int id, Action<int, long, QuestBonusTypes> callback)
    {
        var extensions = State.QuestExtensions ??= new();
        if (!extensions.TryGetValue(id, out var callbacks))
        {
            extensions[id] = new List<Action<int, long, QuestBonusTypes>> { callback };
            return;
        }
        callbacks.Remove(callback);
        callbacks.Add(callback);
    }

    public static void AddCustomQuestList(DailyQuestModel row) => (State.CustomQuestList ??= new()).Add(row);

    /// <summary>Withdraws the event quests of the ids with their callbacks; null withdraws every one.</summary>
    public static void ClearCustomQuest(IReadOnlyCollection<int>? ids)
    {
        var s = State;
        if (ids == null)
        {
            s.CustomQuestList = null;
            s.QuestExtensions = null;
            return;
        }
        s.CustomQuestList?.RemoveAll(row => ids.Contains(row.id));
        foreach (int id in ids) s.QuestExtensions?.Remove(id);
    }

    /// <summary>Calls the callbacks registered for the event quest, if any.</summary>
    public static void ActiveQuestExtension(int id, long milestone, QuestBonusTypes bonusType)
    {
        if (State.QuestExtensions?.TryGetValue(id, out var callbacks) != true) return;
        foreach (var callback in callbacks!.ToArray()) callback(id, milestone, bonusType);
    }

    // The daily and weekly cycle.

    /// <summary>Start-up: deals what a new day or week needs, rebuilds the active lists, and follows day and week boundaries.</summary>
    public static void Init()
    {
        if (!ValidNextDay()) CreateDailyQuest();
        if (!ValidNextWeek()) CreateWeeklyQuest();
        var s = State;
        if (s.CallbacksRegistered) return;
        s.CallbacksRegistered = true;
        TimeManager.RegEventNextDay(OnNextDay);
        TimeManager.RegEventNextWeek(OnNextWeek);
    }

    /// <summary>On a new UTC day since the set was dealt: deals a new daily set, rebuilds the list and withdraws every event quest.</summary>
    public static bool ValidNextDay()
    {
        if (!TimeManager.IsNextDay(Module.dataBase.LastTimeCheckinDaily)) return false;
        NextDay();
        CreateDailyQuest();
        ClearCustomQuest(null);
        return true;
    }

    /// <summary>On a new week since the set was dealt: deals a new weekly set and rebuilds the list.</summary>
    public static bool ValidNextWeek()
    {
        if (!TimeManager.IsNextWeek(Module.dataBase.LastTimeCheckinWeekly)) return false;
        NextWeek();
        CreateWeeklyQuest();
        return true;
    }

    public static void NextDay() => Module.CreateNewDailyQuest();

    public static void NextWeek() => Module.CreateNewWeeklyQuest();

    /// <summary>Rebuilds the active daily list from the saved set, and its targets when none are saved.</summary>
    public static void CreateDailyQuest() =>
        DailyQuests = Rebuild(QuestStyles.Daily, DataManager.Get<DailyQuestCollection>()?.dataGroups);

    /// <summary>Rebuilds the active weekly list from the saved set, and its targets when none are saved.</summary>
    public static void CreateWeeklyQuest() =>
        WeeklyQuests = Rebuild(QuestStyles.Weekly, DataManager.Get<WeeklyQuestCollection>()?.dataGroups);

    // The time service's boundary callbacks run the whole check, so the lists follow the new set and event quests leave.
    private static void OnNextDay()
    {
        if (ValidNextDay()) RefreshNotif();
    }

    private static void OnNextWeek()
    {
        if (ValidNextWeek()) RefreshNotif();
    }

    private static DailyQuestModel[] Rebuild(QuestStyles style, DailyQuestModel[]? rows)
    {
        var set = Module.Set(style);
        var list = (rows ?? Array.Empty<DailyQuestModel>()).Where(row => row != null && set.ContainsKey(row.id)).ToArray();
        var targets = Module.Milestones(style);
        if (targets.Count == 0)
            foreach (var row in list)
                if (QuestTargets.Of(row) is long target) targets[row.id] = target;
        return list;
    }

    private static bool InActiveList(QuestStyles style, int id) =>
        Array.Exists(Style(style) == QuestStyles.Daily ? DailyQuests : WeeklyQuests, row => row.id == id);

    private static bool AnyClaimable(QuestStyles style, DailyQuestModel[] rows) =>
        Array.Exists(rows, row => GetCurrentMilestone(style, row.id) >= GetMilestone(style, row.id) && !IsPointsClaimed(style, row.id));

    private static int TopThreshold(QuestStyles style)
    {
        var details = DataManager.Get<QuestRewardsCollection>()?.GetByStyle(style).details;
        return details == null || details.Length == 0 ? int.MaxValue : details.Max(d => d.points);
    }

    // Every value other than daily counts as weekly.
    private static QuestStyles Style(QuestStyles style) => style == QuestStyles.Daily ? QuestStyles.Daily : QuestStyles.Weekly;

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    private static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    private static void Remember(QuestProgress report)
    {
        var reports = Log.Reports;
        if (reports.Count == Capacity) reports.RemoveAt(0);
        reports.Add(report);
    }
}
