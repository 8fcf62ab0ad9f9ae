/*
 * Puts one broken lucky spin table at a time in a fresh host and checks that LuckySpinTableCheck
 * names the fault. The table path and its contents come from BrokenCopies, and one problem
 * containing the expected text is enough.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the lucky spin's pack, ladder and wheel tables, each caught and named.</summary>
public sealed class LuckySpinTableCheckTests
{
    /// <summary>
    /// The contents are factories, so each table is built inside its test. Models without an id
    /// keep 0, which is why the messages say "pack 0" and "wheel 0", while the ladder row with id 4
    /// is named by that id.
    /// </summary>
    public static TheoryData<string, string, Func<object>, string> BrokenCopies => new()
    {
        { "x2 pack sold for gems", CsvAssetDir.LuckySpinPack, () => new LuckySpinPackCollection { dataGroups = [Pack(PurchaseType.Currency), Pack(PurchaseType.IAP)] }, "row 1 (pack 0) purchase_type: is not IAP" },
        { "no fill pack", CsvAssetDir.LuckySpinPack, () => new LuckySpinPackCollection { dataGroups = [Pack(PurchaseType.IAP)] }, "has 1 rows" },
        { "a ladder row that never pays", CsvAssetDir.LuckySpinOnlineReward, () => new LuckySpinOnlineRewardCollection { dataGroups = [new() { id = 4, limit = 0 }] }, "ladder row 4 limit: is below 1" },
        { "a repeated ladder id", CsvAssetDir.LuckySpinOnlineReward, () => new LuckySpinOnlineRewardCollection { dataGroups = [new() { id = 2, limit = 1 }, new() { id = 2, limit = 1 }] }, "ladder row 2 id: repeats an id" },
        { "a wheel without weight", CsvAssetDir.LuckySpin, () => new LuckySpinCollection { dataGroups = [new() { details = [new() { rate = 0 }] }] }, "wheel 0 rate: has no prize of weight above 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void EachBrokenCopyIsNamed(string fault, string table, Func<object> rows, string problem)
    {
        using var host = new ConfigTestHost();
        host.Put(table, rows());
        var report = new DataCheckReport();
        new LuckySpinTableCheck().Run(report);
        // The case puts just one table, so problems about others are tolerated and printed on
        // failure.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    /// <summary>
    /// The argument is the purchase type of the pack's single purchase entry.
    /// </summary>
    private static LuckySpinPackModel Pack(PurchaseType first) => new() { purchaseList = [new PackData { purchaseType = first, purchaseCount = 1 }] };
}
