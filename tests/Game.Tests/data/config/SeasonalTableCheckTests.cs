/*
 * Runs the checks of the Xmas and Lunar New Year tables, one check per broken copy. A case holds
 * an action that stores its tables, the check to run and a piece of the expected problem. The
 * action must run after the host is created and before the check. The last test runs the five
 * checks together over the shipped tables and expects an empty report.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.LunarNewYear;
using Game.Data.Config.Features.Xmas;
using Game.Data.Rewards;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the seasonal events' tables, each caught and named; the shipped tables pass.</summary>
public sealed class SeasonalTableCheckTests
{
    /// <summary>
    /// One instance shared by the cases as a sound reward, so that a row's fault lies elsewhere. A
    /// case that needs another reward must build its own, as the pet exchange does, because
    /// changing this one would alter the rest.
    /// </summary>
    private static readonly PackRewards Gems = new() { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Gem, resNumber = 10 };

    /// <summary>
    /// Faults are kept to one per copy. Milestones 10, 60, 30 break the order at the third row. The
    /// quest id 3 is sound within each event's own table and clashes only across the two, which is
    /// why that case stores both tables.
    /// </summary>
    public static TheoryData<string, Action, IDataCheck, string> BrokenCopies => new()
    {
        { "two milestones", () => Add(CsvAssetDir.XmasReward, new XmasRewardCollection { dataGroup = [Milestone(10), Milestone(30)] }), new SeasonalMilestoneOrderCheck(), "XmasReward milestone: has 2 rows" },
        { "milestones out of order", () => Add(CsvAssetDir.LunarReward, new LunarRewardCollection { dataGroups = [new() { milestone = 10 }, new() { milestone = 60 }, new() { milestone = 30 }] }), new SeasonalMilestoneOrderCheck(), "is 30, not above the 60" },
        { "a weight of 0", () => Add(CsvAssetDir.XmasGacha, new XmasGachaCollection { dataGroup = [new() { id = 4, rate = 0, reward = Gems }] }), new SeasonalGachaRowCheck(), "XmasGacha id 4 rate: is 0" },
        { "a limited row never won", () => Add(CsvAssetDir.LunarGacha, new LunarGachaCollection { dataGroups = [new() { id = 9, rate = 1, setRateReward = isRate.isLimited, limitTimes = 0, rewards = Gems }] }), new SeasonalGachaRowCheck(), "LunarGacha id 9 limit_times" },
        { "a quest counted by hero first", () => Add(CsvAssetDir.XmasQuest, new XmasQuestCollection { dataGroups = [Quest<XmasQuestModel>(1, QuestContidions.HeroId)] }), new SeasonalQuestConditionCheck(), "starts with HeroId" },
        { "a quest id of both events", () => { Add(CsvAssetDir.XmasQuest, new XmasQuestCollection { dataGroups = [Quest<XmasQuestModel>(3, QuestContidions.Milestone)] }); Add(CsvAssetDir.LunarQuest, new LunarQuestCollection { dataGroups = [Quest<LunarQuestModel>(3, QuestContidions.Milestone)] }); }, new SeasonalQuestIdCheck(), "is also a quest of" },
        { "an exchange paid in nothing", () => Add(CsvAssetDir.XmasExchange, new XmasExchangeCollection { dataGroups = [new() { id = 2, costId = 0, cost = 5, reward = Gems }] }), new SeasonalExchangeRowCheck(), "XmasExchange id 2 cost_id: is 0, not a currency" },
        { "an exchange pet without a pet row", () => Add(CsvAssetDir.LunarExchange, new LunarExchangeCollection { datagroups = [new() { id = 1, costId = (int)MoneyTypes.LunarNewYearLuckyMoney, cost = 5, reward = new PackRewards { resType = ResourceTypes.Pet, resId = 99, resNumber = 1 } }] }), new SeasonalExchangeRowCheck(), "gives the pet 99" },
    };

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamedByTableAndRow(string fault, Action tables, IDataCheck check, string problem)
    {
        using var host = new ConfigTestHost();
        tables();
        var report = new DataCheckReport();
        check.Run(report);
        // Further problems are allowed, as only the expected one has to be present. The message
        // prints the full report to show what the check said instead.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void TheShippedTablesPass()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var report = new DataCheckReport();
        // The checks write into one report, so a single assertion covers them and its text lists
        // the problems of the whole set.
        foreach (var check in new IDataCheck[] { new SeasonalMilestoneOrderCheck(), new SeasonalGachaRowCheck(), new SeasonalQuestConditionCheck(), new SeasonalQuestIdCheck(), new SeasonalExchangeRowCheck() })
            check.Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    private static void Add<T>(string path, T table) where T : class => Resources.Database.Add(path, table);

    private static XmasRewardModel Milestone(int draws) => new() { milestone = draws, reward = Gems };

    /// <summary>
    /// The constraint lets one helper build the rows of both events, as their quest models share
    /// the DailyQuestModel base. Only the first condition varies, since that is what the condition
    /// check looks at: HeroId in front is refused, Milestone is accepted.
    /// </summary>
    private static T Quest<T>(int id, QuestContidions first) where T : DailyQuestModel, new() => new()
    {
        id = id,
        conditions = [new QuestMilestoneModel { condition = first, value = 3 }],
    };
}
