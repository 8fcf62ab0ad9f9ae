/*
 * Gives JewelPackGroupCheck one group, 7, and a pack table with the ids 1 and 2, then compares the
 * report for a sound list, an unknown pack and an empty list.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Shop;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the jewel groups' pack lists.</summary>
public sealed class JewelPackGroupCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// An empty problem text means the report must succeed. Pack 5 is named because the table stops
    /// at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, "")]
    [InlineData(new[] { 1, 5 }, "JewelPackGroup 7 packId: names the pack 5, which no JewelPack row has")]
    [InlineData(new int[0], "JewelPackGroup 7 packId: lists no pack")]
    public void EveryPackOfAGroupIsAJewelPackRow(int[] packs, string problem)
    {
        // Both tables are registered before the rule runs, since it compares the ids of one with
        // the rows of the other.
        Resources.Database.Add(CsvAssetDir.JewelPackGroup, new JewelPackGroupCollection { dataGroups = [new JewelPackGroupModel { groupId = 7, packId = packs }] });
        Resources.Database.Add(CsvAssetDir.JewelPack, new JewelPackCollection { dataGroups = [new JewelPackModel { id = 1 }, new JewelPackModel { id = 2 }] });
        var report = new DataCheckReport();

        new JewelPackGroupCheck().Run(report);

        if (problem.Length == 0) Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        else Assert.Contains(report.Problems, p => p.Contains(problem));
    }
}
