/*
 * Tests the travel rules with tables built in memory. Small builders (Kind, Events, Progress,
 * Config, Stage) make rows that are sound by default, and each broken case overrides one part. Put
 * wraps the storing of a table in an Action, so nothing reaches Resources.Database until the test
 * runs it. The rule is then created and run, and its report is searched for the expected problem.
 * The last test puts a sound set and requires that the rules report nothing.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Travel;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Rewards;
using Game.Live.Events;
using Game.Modes.Travel;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the travel tables, each named by its rule; the well-formed set passes every travel rule.</summary>
public sealed class TravelCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each row holds a label, the action that stores the broken table, a factory for the rule and
    /// a part of the expected message. Storing and rule creation are delayed because xUnit reads
    /// this static property before it creates the test instance and its host. The table objects
    /// themselves are built as the property is read. Several cases sit just past a limit: two
    /// milestones where three are needed, or milestones 2 and 3, which are 1 apart where 2 is
    /// needed.
    /// </summary>
    public static TheoryData<string, Action, Func<IDataCheck>, string> BrokenCopies => new()
    {
        { "percent rates", Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc, 50), Kind(TravelEvents.Gacha), Kind(TravelEvents.Spin))), Rates, "Npc event_rate: is 50, not a chance in [0, 1]" },
        { "a kind twice", Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc), Kind(TravelEvents.Npc), Kind(TravelEvents.Gacha), Kind(TravelEvents.Spin))), Rates, "Npc event_type: has a second row" },
        { "no spin row", Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc), Kind(TravelEvents.Gacha))), Rates, "Spin event_type: has no row" },
        { "a bonus climbing past 1", Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc, 0.5f, bonus: 0.1f), Kind(TravelEvents.Gacha), Kind(TravelEvents.Spin))), Rates, "outside [0, 1]" },
        { "a weightless variant", Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc, weight: 0), Kind(TravelEvents.Gacha), Kind(TravelEvents.Spin))), Rates, "variant 1 has the weight 0, not above 0" },
        { "two milestones", Put(CsvAssetDir.TravelEventProgress, Progress(TravelEvents.Npc, 2, 4)), Progress, "lists 2 milestones; a track has at least 3" },
        { "milestones 1 apart", Put(CsvAssetDir.TravelEventProgress, Progress(TravelEvents.Gacha, 2, 3, 6)), Progress, "details[1].milestone: is 3, less than 2 above the milestone before it (2)" },
        { "a spin track", Put(CsvAssetDir.TravelEventProgress, Progress(TravelEvents.Spin, 2, 4, 6)), Progress, "is not Npc or Gacha" },
        { "no final rewards", Put(CsvAssetDir.TravelEventProgress, Progress(TravelEvents.Npc, [], 2, 4, 6)), Progress, "has no final rewards" },
        { "no waves", Put(CsvAssetDir.TravelGeneralConfig, Config(waves: 0)), Settings, "number_wave: is 0" },
        { "premium cut past the replay", Put(CsvAssetDir.TravelGeneralConfig, Config(cut: 30)), Settings, "number_time: is 20, not above the premium cut 30" },
        { "a zero multiplier", Put(CsvAssetDir.TravelGeneralConfig, Config(times: [1, 0])), Settings, "milestone_bonus: holds 0" },
        { "gold blocked", Put(CsvAssetDir.TravelResourceBlock, new TravelResourceBlockCollection { dataGroups = [new TravelResourceBlockModel { resId = 1 }] }), Settings, "blocks gold" },
        { "a stage without gold", Put(CsvAssetDir.NormalStageReward, Stage(MoneyTypes.Gem)), Settings, "stage 1 res_id: a later clear gives no gold" },
        { "a spin outcome off the wheel", Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc), Kind(TravelEvents.Gacha), Kind(TravelEvents.Spin))), () => new TravelSpinSlotCheck([2, 3]), "spin outcome 1 stands on no slot of the wheel" },
        { "a seeded group without a track", Put(CsvAssetDir.TravelEventProgress, Progress(TravelEvents.Gacha, 2, 4, 6)), Groups("TravelGachaTest", "3"), "names the Gacha group 3, which TravelEventProgress does not hold" },
    };

    /// <summary>
    /// The table must be stored before the rule is created and run. One matching problem is enough,
    /// because a case supplies few tables and a rule may report more than the fault under test. The
    /// label serves only the failure text, which also prints the whole report.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamedByTableAndRow(string fault, Action putBrokenTable, Func<IDataCheck> rule, string problem)
    {
        putBrokenTable();
        var report = new DataCheckReport();
        rule().Run(report);
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void AWellFormedSetPassesEveryTravelRule()
    {
        // The trailing parentheses matter: Put only returns an action, and without the call
        // nothing would be stored.
        Put(CsvAssetDir.TravelEvent, Events(Kind(TravelEvents.Npc, 0.5f, bonus: 0.05f, reduce: -0.05f), Kind(TravelEvents.Gacha), Kind(TravelEvents.Spin)))();
        // Each Progress call gives a collection with one row, so the rows are taken out and joined
        // in one table that holds both tracks. Both tracks use the smallest allowed shape, three
        // milestones spaced 2 apart, which pins the limits from the passing side.
        var progress = new TravelEventProgressCollection { dataGroups = [Progress(TravelEvents.Npc, 2, 4, 6).dataGroups[0], Progress(TravelEvents.Gacha, 5, 7, 9).dataGroups[0]] };
        Put(CsvAssetDir.TravelEventProgress, progress)();
        Put(CsvAssetDir.TravelGeneralConfig, Config())();
        Put(CsvAssetDir.NormalStageReward, Stage(MoneyTypes.Coin))();
        var report = new DataCheckReport();
        // The group rules name group "1" because Progress gives its tracks groupId 1. The spin
        // rule is created without slots of its own here, and must accept the outcome id 1 that
        // Kind sets.
        foreach (var rule in new[] { Rates(), Progress(), Settings(), new TravelSpinSlotCheck(), Groups("TravelNpc", "1")(), Groups("TravelGacha", "1")() }) rule.Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    private static IDataCheck Rates() => new TravelEventRateCheck();

    /// <summary>
    /// The overload without arguments creates the rule, while those that take an event kind build
    /// tables. Passed by name as a Func&lt;IDataCheck&gt;, Progress resolves to this one.
    /// </summary>
    private static IDataCheck Progress() => new TravelProgressCheck();

    private static IDataCheck Settings() => new TravelSettingsCheck();

    /// <summary>
    /// Returns a factory, so the rule is created only after the tables are stored. The group
    /// travels as text in EventCustomValues, and the event name tells the rule which track to
    /// search: "TravelGachaTest" with "3" is reported against the Gacha track, which holds only
    /// group 1.
    /// </summary>
    private static Func<IDataCheck> Groups(string eventName, string group) =>
        () => new TravelGroupCheck([new GameEventModel { EventName = eventName, EventId = eventName + "-1", EventCustomValues = group }]);

    /// <summary>
    /// Returns an action that stores the table and, unless the table is itself the general config,
    /// adds a sound general config if none is loaded yet. In the well-formed test the first call
    /// therefore adds Config(), and the later explicit call stores the same values again.
    /// </summary>
    private static Action Put<T>(string path, T table) where T : class => () =>
    {
        Resources.Database.Add(path, table);
        // The rate rule reads the number of waves: a sound general row unless the test puts its own.
        if (path != CsvAssetDir.TravelGeneralConfig && Resources.Load<TravelGeneralConfigCollection>(CsvAssetDir.TravelGeneralConfig) == null)
            Resources.Database.Add(CsvAssetDir.TravelGeneralConfig, Config());
        // Comes last, once the tables are in place, so that rules reading through DataManager
        // start from them.
        DataManager.Clear();
    };

    private static TravelEventCollection Events(params TravelEventModel[] rows) => new() { dataGroups = rows };

    /// <summary>
    /// The defaults form a sound row, and a case overrides only what it breaks. The one detail has
    /// id 1, which the spin slot case relies on: a wheel with slots 2 and 3 has no place for
    /// outcome 1.
    /// </summary>
    private static TravelEventModel Kind(TravelEvents kind, float rate = 0.2f, float bonus = 0.1f, float reduce = -0.02f, float weight = 1) => new()
    {
        eventType = kind,
        eventRate = rate,
        bonusRate = bonus,
        reduceRate = reduce,
        details = [new TravelEventDetailModel { id = 1, detailRate = weight, coinBonus = 0.1f, eventPoints = 1 }],
    };

    /// <summary>
    /// Fills in a sound final reward for the cases that are about milestones. The case without
    /// final rewards calls the longer overload with an empty array.
    /// </summary>
    private static TravelEventProgressCollection Progress(TravelEvents kind, params int[] milestones) =>
        Progress(kind, [new TravelResource(ResourceTypes.Money, 2, 100)], milestones);

    /// <summary>
    /// Builds a table with one track in group 1. Milestones are kept in the order given, so a case
    /// controls the gaps: 2, 3, 6 puts the fault at details[1].
    /// </summary>
    private static TravelEventProgressCollection Progress(TravelEvents kind, TravelResource[] final, params int[] milestones) => new()
    {
        dataGroups =
        [
            new TravelEventProgressModel
            {
                eventType = kind,
                details =
                [
                    new TravelEventProgressDetailModel
                    {
                        groupId = 1,
                        finalRewards = final,
                        details = milestones.Select(m => new TravelEventProgressMilestoneModel { milestone = m, rewards = [new PackRewards { resType = ResourceTypes.Money, resId = 1, resNumber = 10 }] }).ToArray(),
                    },
                ],
            },
        ],
    };

    /// <summary>
    /// The replay time is fixed at 20, so the default cut of 4 passes and a cut of 30 breaks the
    /// rule that the time must be above the cut. Null multipliers stand for 1, 2, 5, since an array
    /// cannot be a default parameter value.
    /// </summary>
    private static TravelGeneralConfigCollection Config(int waves = 5, float cut = 4, int[]? times = null) => new()
    {
        dataGroups = new TravelGeneralConfigModel { numberWave = waves, numberTime = 20, milestoneBonus = times ?? [1, 2, 5], reduceTimeFromPremium = cut, goldBonusFromHardMode = 0.5f },
    };

    /// <summary>
    /// Gives stage 1 a single reward entry with stageStatus false, the one that the rule reads as a
    /// later clear. Coin passes as gold there, and Gem provokes the problem.
    /// </summary>
    private static NormalStageRewardCollection Stage(MoneyTypes money) => new()
    {
        dataGroups = [new NormalStageRewardModel { stageId = 1, stageDetails = [new StageRewardStateDetail { stageStatus = false, rewards = [new StageRewardDetail { resType = ResourceTypes.Money, resId = (int)money, resNumber = 10, dropRate = 1 }] }] }],
    };
}
