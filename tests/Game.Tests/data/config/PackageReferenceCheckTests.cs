/*
 * Runs PackageReferenceCheck over a package table with the given ids and an offer whose only
 * reward grants one package, then looks for the expected problem, or for none when the text is
 * empty.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the package table and of a pack that grants a package.</summary>
public sealed class PackageReferenceCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each broken case isolates one rule. Package 7 lies within 1 to 19 but has no row among 1 and
    /// 6, so only the reference is wrong. In the last case the granted package 1 has its row, and
    /// the fault is the row id 20, just past the range.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 6 }, 6, "")]
    [InlineData(new[] { 1, 6 }, 7, "names the package 7, which no ItemPackage row has")]
    [InlineData(new[] { 1, 20 }, 1, "ItemPackage 20 id: is not a package the game can switch on (1 to 19)")]
    public void EveryPackageRewardNamesARowAndEveryRowIsAPackage(int[] packages, int granted, string problem)
    {
        Resources.Database.Add(CsvAssetDir.ItemPackage, new ItemPackageCollection { dataGroups = packages.Select(id => new ItemPackageModel { id = id }).ToArray() });
        Resources.Database.Add(CsvAssetDir.RemoveAdsOffer, new RemoveAdsOfferCollection
        {
            dataGroups = new RemoveAdsOfferModel { id = 1, rewards = [new PackRewards { resType = ResourceTypes.Package, resId = granted, resNumber = 1 }] },
        });
        var report = new DataCheckReport();

        new PackageReferenceCheck().Run(report);

        if (problem.Length == 0) Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        else Assert.Contains(report.Problems, p => p.Contains(problem));
    }
}
