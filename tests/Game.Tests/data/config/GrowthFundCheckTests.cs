/*
 * Runs the fund lane rule and the fund pack rule over small tables built in code and compares what
 * they report. Each row of BrokenCopies pairs an action that registers one faulty table with a
 * factory for the rule that should notice it. The theory calls the action first, then runs the
 * rule on a new report and looks for a piece of the message. The fact registers a sound lane table
 * and a sound pack table and expects both rules to add nothing to one shared report.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Growth;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the fund tables and the fund pack table, each named by its rule.</summary>
public sealed class GrowthFundCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each theory row and fact, so the host exists before a test
    /// body registers its tables and is disposed after that one case.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Messages count table rows from 1 but details from 0: in "lanes with other milestones" the 5
    /// sits in row 2 at details[1]. The falling case gives both lanes 4, 2, so the lanes agree with
    /// each other and the order alone is wrong.
    /// </summary>
    public static TheoryData<string, Action, Func<IDataCheck>, string> BrokenCopies => new()
    {
        {
            "premium lane first", Put(CsvAssetDir.GrowthArena, Arena(Lane(GrowthFundRewardTypes.Premium, 1, 2), Lane(GrowthFundRewardTypes.Free, 1, 2))),
            () => new GrowthFundLaneCheck(), "GrowthArena type: has the lanes [Premium, Free]; a fund has two rows, the Free lane first"
        },
        {
            "one lane only", Put(CsvAssetDir.GrowthArena, Arena(Lane(GrowthFundRewardTypes.Free, 1, 2))),
            () => new GrowthFundLaneCheck(), "GrowthArena type: has the lanes [Free]"
        },
        {
            "lanes with other milestones", Put(CsvAssetDir.GrowthArena, Arena(Lane(GrowthFundRewardTypes.Free, 1, 4), Lane(GrowthFundRewardTypes.Premium, 1, 5))),
            () => new GrowthFundLaneCheck(), "row 2 (Premium) details[1].milestone: is 5; the Free lane's milestone there is 4"
        },
        {
            "lanes of other lengths", Put(CsvAssetDir.GrowthArena, Arena(Lane(GrowthFundRewardTypes.Free, 1, 4), Lane(GrowthFundRewardTypes.Premium, 1))),
            () => new GrowthFundLaneCheck(), "lists 1 milestones; the Free lane lists 2"
        },
        {
            "milestones falling", Put(CsvAssetDir.GrowthArena, Arena(Lane(GrowthFundRewardTypes.Free, 4, 2), Lane(GrowthFundRewardTypes.Premium, 4, 2))),
            () => new GrowthFundLaneCheck(), "details[1].milestone: is 2, not above the milestone before it (4)"
        },
        {
            "two packs of one fund", Put(CsvAssetDir.GrowthFundPack, new GrowthFundPackCollection
            {
                dataGroups = [new GrowthFundPackModel { id = 1, type = GrowthFundTypes.Arena }, new GrowthFundPackModel { id = 2, type = GrowthFundTypes.Arena }],
            }),
            () => new GrowthFundPackCheck(), "has 2 packs for the Arena fund"
        },
    };

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamedByTableAndRow(string fault, Action putBrokenTable, Func<IDataCheck> rule, string problem)
    {
        putBrokenTable();
        var report = new DataCheckReport();
        rule().Run(report);
        // One matching problem is enough; further problems do not fail the case, and the whole
        // list is printed when nothing matches.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void AWellFormedFundPassesBothRules()
    {
        Resources.Database.Add(CsvAssetDir.GrowthArena, Arena(Lane(GrowthFundRewardTypes.Free, 1, 3), Lane(GrowthFundRewardTypes.Premium, 1, 3)));
        Resources.Database.Add(CsvAssetDir.GrowthFundPack, new GrowthFundPackCollection { dataGroups = [new GrowthFundPackModel { id = 1, type = GrowthFundTypes.Arena }] });
        var report = new DataCheckReport();
        new GrowthFundLaneCheck().Run(report);
        new GrowthFundPackCheck().Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    /// <summary>
    /// Returns the registration instead of doing it, because the theory data is read before the
    /// test instance and its host exist.
    /// </summary>
    private static Action Put<T>(string path, T table) where T : class => () => Resources.Database.Add(path, table);

    private static GrowthArenaCollection Arena(params GrowthArenaModel[] rows) => new() { dataGroups = rows };

    /// <summary>
    /// Makes one detail per milestone, in the given order and with the same reward, so lanes differ
    /// in type and milestones alone.
    /// </summary>
    private static GrowthArenaModel Lane(GrowthFundRewardTypes lane, params int[] milestones) => new()
    {
        type = lane,
        details = milestones.Select(m => new GrowthFundDetailModel { milestone = m, rewards = new PackRewards { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Gem, resNumber = 10 } }).ToArray(),
    };
}
