using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.Quest;
using Game.Data.Saves;
using Game.Core.Time;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>The quest module: the player's daily and weekly sets, dealt afresh each UTC day and each week.</summary>
public sealed class PlayerQuest : DataPlayerBaseGeneric<PlayerQuestData>
{
    public PlayerQuest()
        : base(SaveKeys.PlayerQuest)
    {
    }

    /// <summary>Deals a new daily set and saves it, so a restart right after keeps this set rather than dealing another.</summary>
    public void CreateNewDailyQuest()
    {
        var d = dataBase;
        d.DailyQuest = Deal(DataManager.Get<DailyQuestCollection>()?.dataGroups, out var chosen);
        d.DailyQuestRewards = Chests(QuestStyles.Daily);
        d.DailyQuestMilestone = Targets(chosen);
        d.DailyQuestPoints = 0;
        d.LastTimeCheckinDaily = TimeManager.GetNow();
        Save();
    }

    /// <summary>Deals a new weekly set and saves it.</summary>
    public void CreateNewWeeklyQuest()
    {
        var d = dataBase;
        d.WeeklyQuest = Deal(DataManager.Get<WeeklyQuestCollection>()?.dataGroups, out var chosen);
        d.WeeklyQuestRewards = Chests(QuestStyles.Weekly);
        d.WeeklyQuestMilestone = Targets(chosen);
        d.WeeklyQuestPoints = 0;
        d.LastTimeCheckinWeekly = TimeManager.GetNow();
        Save();
    }

    /// <summary>The set of the style: quest id → state.</summary>
    public Dictionary<int, PlayerQuestDataModel> Set(QuestStyles style) => style == QuestStyles.Daily
        ? dataBase.DailyQuest ??= new()
        : dataBase.WeeklyQuest ??= new();

    /// <summary>The targets of the style's set: quest id → target.</summary>
    public Dictionary<int, long> Milestones(QuestStyles style) => style == QuestStyles.Daily
        ? dataBase.DailyQuestMilestone ??= new()
        : dataBase.WeeklyQuestMilestone ??= new();

    /// <summary>The chests of the style: reward id → claimed.</summary>
    public Dictionary<int, bool> Rewards(QuestStyles style) => style == QuestStyles.Daily
        ? dataBase.DailyQuestRewards ??= new()
        : dataBase.WeeklyQuestRewards ??= new();

    // One quest per quest type among the rows the player can do, picked uniformly within each type.
    private static Dictionary<int, PlayerQuestDataModel> Deal(DailyQuestModel[]? rows, out List<DailyQuestModel> chosen)
    {
        var random = Core.Services.HostServices.State<QuestManagerState>().DealRandom;
        chosen = (rows ?? Array.Empty<DailyQuestModel>())
            .Where(row => row != null && IsEligible(row))
            .GroupBy(row => row.questType)
            .Select(group => group.OrderBy(_ => random.NextGuid()).First())
            .ToList();
        var set = new Dictionary<int, PlayerQuestDataModel>();
        foreach (var row in chosen)
            set.TryAdd(row.id, new PlayerQuestDataModel());
        return set;
    }

    private static bool IsEligible(DailyQuestModel row)
    {
        var conditions = row.conditions ?? Array.Empty<QuestMilestoneModel>();
        var resources = PlayerDataManager.PlayerResource;
        bool allCounts = true;
        foreach (var c in conditions)
        {
            if (c == null) continue;
            switch (c.condition)
            {
                case QuestContidions.HeroId when c.value is >= int.MinValue and <= int.MaxValue && resources.IsOwnedHero((int)c.value):
                case QuestContidions.SkillId when c.value is >= int.MinValue and <= int.MaxValue && resources.GetAllSkillOwned().Contains((int)c.value):
                    return true;
                case QuestContidions.Milestone:
                    break;
                default:
                    allCounts = false;
                    break;
            }
        }
        return allCounts;
    }

    private static Dictionary<int, bool> Chests(QuestStyles style)
    {
        var chests = new Dictionary<int, bool>();
        var table = DataManager.Get<QuestRewardsCollection>();
        if (table == null) return chests;
        foreach (var detail in table.GetByStyle(style).details ?? Array.Empty<QuestRewardDetails>())
            chests.TryAdd(detail.rewardId, false);
        return chests;
    }

    private static Dictionary<int, long> Targets(List<DailyQuestModel> chosen)
    {
        var targets = new Dictionary<int, long>();
        try
        {
            foreach (var row in chosen)
                if (QuestTargets.Of(row) is long target) targets[row.id] = target;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"PlayerQuest: the quest targets stopped filling: {e.Message}");
        }
        return targets;
    }
}
