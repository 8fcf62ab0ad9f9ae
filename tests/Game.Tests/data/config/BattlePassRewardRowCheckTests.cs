/*
 * Checks BattlePassRewardRowCheck against small reward tables, each with one fault, and against
 * the shipped tables. A broken copy is put into the resource database beside a level table with
 * two levels, then the rule runs and its report is searched for the expected text. The shipped
 * case loads its assets through the host and must give no problem.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Rewards;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the pass's reward rows, each caught and named; the shipped rows pass.</summary>
public sealed class BattlePassRewardRowCheckTests
{
    /// <summary>
    /// The order the rule expects within a row; the broken copies depart from it in one row and use
    /// it for the others.
    /// </summary>
    private static readonly BattlePassPackTypes[] InOrder = [BattlePassPackTypes.Recruit, BattlePassPackTypes.Hero, BattlePassPackTypes.Legend];

    /// <summary>
    /// The level table ends at 2, yet a row for level 3 is needed as well, so the first copy fails
    /// with rows 1 and 2 alone. The other two include level 3 to keep that problem out and break a
    /// single row.
    /// </summary>
    public static TheoryData<string, BattlePassRewardModel[], string> BrokenCopies => new()
    {
        { "no row after the last shown level", [Row(1, InOrder), Row(2, InOrder)], "level 3 rewards: is missing" },
        { "tiers swapped", [Row(1, InOrder), Row(2, [BattlePassPackTypes.Hero, BattlePassPackTypes.Recruit, BattlePassPackTypes.Legend]), Row(3, InOrder)], "row 2 (level 2) rewards[0].packType: is Hero" },
        { "a tier missing", [Row(1, [BattlePassPackTypes.Recruit, BattlePassPackTypes.Hero]), Row(2, InOrder), Row(3, InOrder)], "row 1 (level 1) rewards: has 2 rewards" },
    };

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamedByTableAndRow(string fault, BattlePassRewardModel[] rows, string problem)
    {
        using var host = new ConfigTestHost();
        Resources.Database.Add(CsvAssetDir.BattlePassLevel, new BattlePassLevelCollection
        {
            dataGroups = new BattlePassLevelModel { maxLevelBattlePass = 2, details = [new() { level = 1, exp = 10 }, new() { level = 2, exp = 10 }] },
        });
        Resources.Database.Add(CsvAssetDir.BattlePassReward, new BattlePassRewardCollection { dataGroups = rows });
        var report = new DataCheckReport();
        new BattlePassRewardRowCheck().Run(report);
        // Looks for the text inside any problem, so a fault may cause further messages without
        // failing the test. The fault's name serves only to label the failure.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void TheShippedRewardRowsPass()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var report = new DataCheckReport();
        new BattlePassRewardRowCheck().Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    /// <summary>
    /// Each tier gets the same one coin, so rows differ only in their level and in the number and
    /// order of their tiers.
    /// </summary>
    private static BattlePassRewardModel Row(int level, BattlePassPackTypes[] tiers) => new()
    {
        level = level,
        rewards = tiers.Select(t => new BattlePassRewardDetailModel { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Coin, resNumber = 1, packType = t }).ToArray(),
    };
}
