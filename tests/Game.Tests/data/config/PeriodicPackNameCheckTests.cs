/*
 * Runs PeriodicPackNameCheck over a table of two packs, where pack 1 is sound and pack 2 carries
 * the fault, if there is one. That is why the expected texts start with the id 2.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Shop;
using Game.Economy.Packs;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the periodic pack table's names.</summary>
public sealed class PeriodicPackNameCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A name has to be unique only within its pack type: "pack_a" may be both Daily and Weekly,
    /// but not Daily twice. In the fourth case the pack types differ as well, so "pack_1" is
    /// refused for the digit it holds and not as a duplicate.
    /// </summary>
    [Theory]
    [InlineData("daily_pack_a", PackTypes.Daily, "daily_pack_b", PackTypes.Daily, "")]
    [InlineData("pack_a", PackTypes.Daily, "pack_a", PackTypes.Weekly, "")]
    [InlineData("pack_a", PackTypes.Daily, "pack_a", PackTypes.Daily, "2 packName: \"pack_a\" is taken by another Daily pack")]
    [InlineData("pack_a", PackTypes.Daily, "pack_1", PackTypes.Monthly, "2 packName: \"pack_1\" holds \"1\"")]
    [InlineData("pack_a", PackTypes.Daily, "", PackTypes.Monthly, "2 packName: is empty")]
    public void NamesAreGivenUniquePerShelfAndFreeOfOne(string first, PackTypes firstShelf, string second, PackTypes secondShelf, string problem)
    {
        Resources.Database.Add(CsvAssetDir.DailyWeeklyMonthlyPack, new DailyWeeklyMonthlyPackCollection
        {
            dataGroups =
            [
                new DailyWeeklyMonthlyPackModel { id = 1, packName = first, packType = firstShelf },
                new DailyWeeklyMonthlyPackModel { id = 2, packName = second, packType = secondShelf },
            ],
        });
        var report = new DataCheckReport();

        new PeriodicPackNameCheck().Run(report);

        if (problem.Length == 0) Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        else Assert.Contains(report.Problems, p => p.Contains(problem));
    }
}
