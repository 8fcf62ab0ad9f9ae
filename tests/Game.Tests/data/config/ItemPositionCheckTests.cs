/*
 * Turns a short row notation into an item table and checks that ItemPositionCheck reports the
 * first id that leaves its type's sequence, or nothing.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Jewel and equipment ids follow their table positions, as the developer panel's lists assume.</summary>
public sealed class ItemPositionCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each type is counted apart, so mixed rows and the booster 50 do not disturb the first case.
    /// The row in a message is the place in the whole table: 102J is the third row.
    /// </summary>
    [Theory]
    [InlineData("1E 100J 2E 101J 50B 3E", "")]
    [InlineData("1E 100J 102J", "Items row 3 is Jewel 102; the Jewel rows must run without a gap, so this one must be 101.")]
    [InlineData("2E 100J", "Items row 1 is Equipment 2; the Equipment rows must run without a gap, so this one must be 1.")]
    public void JewelsRunFrom100AndEquipmentFrom1WithoutAGap(string rows, string problem)
    {
        // The last character is the type and the rest the id, so "102J" gives 102 and Jewel.
        var table = rows.Split(' ').Select(r => new ItemsModel
        {
            itemId = int.Parse(r[..^1]),
            itemType = r[^1] switch { 'E' => ItemTypes.Equipment, 'J' => ItemTypes.Jewel, _ => ItemTypes.Booster },
            isActive = true,
        }).ToArray();
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection { dataGroups = table });
        var report = new DataCheckReport();

        new ItemPositionCheck().Run(report);

        Assert.Equal(problem.Length == 0 ? [] : [problem], report.Problems);
    }
}
