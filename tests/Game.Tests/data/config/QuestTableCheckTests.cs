/*
 * Runs QuestTableCheck over the daily and weekly quest pools and the chest table. The helpers
 * Daily, Weekly and Chests return actions that store a table only when called, so the case data
 * can be built before any host exists. The test creates the host, runs the action and then the
 * check, in that order. A second test runs the same check over the shipped tables.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Quest;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the quest pools and chests, each caught and named by table and row; the shipped tables pass.</summary>
public sealed class QuestTableCheckTests
{
    public static TheoryData<string, Action, string> BrokenCopies => new()
    {
        { "repeated quest id", Daily(Quest(1, QuestTypes.Login), Quest(1, QuestTypes.SpendGem)), "DailyQuest row 2 (quest 1) id: repeats an id" },
        { "hero id listed before the count", Daily(Quest(3, QuestTypes.DefeatEnemiesByHero, QuestContidions.HeroId, QuestContidions.Milestone)), "DailyQuest row 1 (quest 3) conditions[0].condition: is HeroId" },
        { "skill quest without its skill", Weekly(Quest(4, QuestTypes.DefeatEnemiesBySkill, QuestContidions.Milestone, QuestContidions.HeroId)), "WeeklyQuest row 1 (quest 4) conditions: is a DefeatEnemiesBySkill quest without a SkillId" },
        { "hero run quest without its hero", Daily(Quest(5, QuestTypes.CompleteRunByHero)), "quest without a HeroId condition" },
        { "two daily chest rows", Chests(Row(QuestStyles.Daily, (1, 2)), Row(QuestStyles.Daily, (2, 4)), Row(QuestStyles.Weekly, (1, 3))), "has 2 rows of the style Daily" },
        { "no weekly chest row", Chests(Row(QuestStyles.Daily, (1, 2))), "has 0 rows of the style Weekly" },
        { "chest thresholds falling", Chests(Row(QuestStyles.Daily, (1, 4), (2, 2)), Row(QuestStyles.Weekly, (1, 3))), "row 1 (Daily) details[1].points: is 2, not above the 4" },
        { "repeated chest id", Chests(Row(QuestStyles.Daily, (1, 2)), Row(QuestStyles.Weekly, (7, 3), (7, 6))), "row 2 (Weekly) details[1].rewardId: repeats the chest id 7" },
    };

    /// <summary>
    /// The problem needs only to be among those reported, so a case may cause further ones. The
    /// failure text lists the whole report, which shows what was found instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamedByTableAndRow(string fault, Action putBrokenTable, string problem)
    {
        using var host = new ConfigTestHost();
        putBrokenTable();
        var report = new DataCheckReport();
        new QuestTableCheck().Run(report);
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void TheShippedQuestTablesPass()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var report = new DataCheckReport();
        new QuestTableCheck().Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        // A passing report alone would not prove that rows were read, so the test also looks up
        // real content: some skill quests, and daily chests at 2, 4 and 6 points.
        Assert.NotEmpty(DataManager.Get<DailyQuestCollection>()!.GetByType(QuestTypes.DefeatEnemiesBySkill));
        Assert.Equal(new[] { 2, 4, 6 }, DataManager.Get<QuestRewardsCollection>()!.GetByStyle(QuestStyles.Daily).details!.Select(d => d.points));
    }

    /// <summary>
    /// Without conditions the quest gets a single Milestone, which is the sound minimum. Quest 5
    /// uses this: its count is in place, so what remains to report is the missing HeroId. Given
    /// conditions keep their order, which matters because the first one must be the count.
    /// </summary>
    private static DailyQuestModel Quest(int id, QuestTypes type, params QuestContidions[] conditions) => new()
    {
        id = id,
        questType = type,
        conditions = (conditions.Length == 0 ? new[] { QuestContidions.Milestone } : conditions)
            .Select(c => new QuestMilestoneModel { condition = c, value = 1 }).ToArray(),
    };

    private static Action Daily(params DailyQuestModel[] rows) => () => Resources.Database.Add(CsvAssetDir.DailyQuest, new DailyQuestCollection { dataGroups = rows });

    /// <summary>
    /// Takes daily rows so that Quest can serve both pools, and rebuilds them as the weekly row
    /// type with the same id, type and conditions.
    /// </summary>
    private static Action Weekly(params DailyQuestModel[] rows) => () => Resources.Database.Add(CsvAssetDir.WeeklyQuest, new WeeklyQuestCollection
    {
        dataGroups = rows.Select(r => new WeeklyQuestModel { id = r.id, questType = r.questType, conditions = r.conditions }).ToArray(),
    });

    /// <summary>
    /// A chest is written as reward id, then points. So (1, 4), (2, 2) has thresholds falling from
    /// 4 to 2, while (7, 3), (7, 6) rises properly and repeats only the id.
    /// </summary>
    private static QuestRewardsModel Row(QuestStyles style, params (int RewardId, int Points)[] chests) => new()
    {
        questStyle = style,
        details = chests.Select(c => new QuestRewardDetails { rewardId = c.RewardId, points = c.Points }).ToArray(),
    };

    private static Action Chests(params QuestRewardsModel[] rows) => () => Resources.Database.Add(CsvAssetDir.QuestRewards, new QuestRewardsCollection { dataGroups = rows });
}
