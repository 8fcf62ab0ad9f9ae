/*
 * Builds the small quest world that the quest tests run in. The constructor puts the daily rows,
 * weekly rows and chests into an EconomyHost's config, reseeds the dealing and, unless told not
 * to, starts QuestManager, which deals from those rows. The static helpers make rows and read or
 * set progress; they work on the static save and quest managers, not on a particular instance.
 * Dispose the host at the end of the test, which disposes the EconomyHost under it.
 */
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.Quest;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Quest;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Quest;

/// <summary>A host with quest pools of the test's own, the save modules on a fake clock, and the quest system started.</summary>
internal sealed class QuestHost : IDisposable
{
    /// <summary>
    /// A pool left null becomes an empty one. Pass init: false to change the save or the clock
    /// before the first deal, then call QuestManager.Init.
    /// </summary>
    public QuestHost(DailyQuestModel[]? daily = null, WeeklyQuestModel[]? weekly = null, ISettingsStore? store = null, bool init = true)
    {
        Economy = new EconomyHost(h =>
        {
            h.Put(CsvAssetDir.DailyQuest, new DailyQuestCollection { dataGroups = daily ?? Array.Empty<DailyQuestModel>() });
            h.Put(CsvAssetDir.WeeklyQuest, new WeeklyQuestCollection { dataGroups = weekly ?? Array.Empty<WeeklyQuestModel>() });
            h.Put(CsvAssetDir.QuestRewards, new QuestRewardsCollection
            {
                dataGroups = new[]
                {
                    Chests(QuestStyles.Daily, (1, 2, MoneyTypes.Coin, 100), (2, 5, MoneyTypes.Gem, 10)),
                    Chests(QuestStyles.Weekly, (11, 3, MoneyTypes.Gem, 50)),
                },
            });
        }, store);
        // A fixed seed, set before Init, makes the first deal repeatable.
        QuestManager.DealRandom.Reseed(7);
        if (init) QuestManager.Init();
    }

    public EconomyHost Economy { get; }

    public Engine.Hosting.HeadlessHost Host => Economy.Host;

    public Game.Core.Time.FakeClock Clock => Economy.Clock;

    public static PlayerQuestData Data => PlayerDataManager.Quest.dataBase;

    /// <summary>
    /// The target is always conditions[0]; conditions from more, such as a hero or skill id, follow
    /// it in the order given.
    /// </summary>
    public static DailyQuestModel Row(int id, QuestTypes type, long count, int points = 10, float perStage = 0, params (QuestContidions Kind, long Value)[] more) => new()
    {
        id = id,
        description = $"quest_{id}",
        questType = type,
        points = points,
        conditions = new[] { new QuestMilestoneModel { condition = QuestContidions.Milestone, value = count, bonusPerStage = perStage } }
            .Concat(more.Select(m => new QuestMilestoneModel { condition = m.Kind, value = m.Value })).ToArray(),
    };

    public static WeeklyQuestModel Weekly(int id, QuestTypes type, long count, params (QuestContidions Kind, long Value)[] more)
    {
        // Borrows Row only for its conditions; points stay 10 and the target does not grow with
        // stages.
        var row = Row(id, type, count, 10, 0, more);
        return new WeeklyQuestModel { id = row.id, description = row.description, questStyle = QuestStyles.Weekly, questType = type, points = 10, conditions = row.conditions };
    }

    /// <summary>Sets a quest of the current set to <paramref name="progress"/>.</summary>
    public static void Progress(QuestStyles style, int id, long progress) => PlayerDataManager.Quest.Set(style)[id].CurrentMilestone = progress;

    /// <summary>
    /// Counts the reports of a type, not the sum of their amounts.
    /// </summary>
    public static int Reports(QuestTypes type) => QuestManager.Reported.Count(r => r.QuestType == type);

    private static QuestRewardsModel Chests(QuestStyles style, params (int Id, int Points, MoneyTypes Money, long Amount)[] chests) => new()
    {
        questStyle = style,
        details = chests.Select(c => new QuestRewardDetails { rewardId = c.Id, points = c.Points, rewards = new[] { EconomyHost.Reward(c.Money, c.Amount) } }).ToArray(),
    };

    public void Dispose() => Economy.Dispose();
}
