/*
 * Damages one value in a temporary copy of the shipped JSON tables, runs the data check on that
 * copy and expects a problem line naming the table, the row and the field. xUnit builds a new
 * instance for each case, so each break starts from a fresh copy, which Dispose deletes. Break has
 * to write the file before Check opens a host on the folder. The last test runs the same check on
 * an undamaged copy.
 */
using Game.Data.Config.Checks;
using Game.Tests.Data.Config;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Battle.Waves;

/// <summary>The rules the waves rely on, each shown failing on a copy of the shipped data broken in one place.</summary>
public sealed class WavePlanCheckTests : IDisposable
{
    private const string Normal = "Collection/GamePlay/Campaign/NormalMapSpawn";
    private const string Rush = "Collection/GamePlay/Campaign/NormalCoinRush";
    private const string Config = "Collection/General/BattleConfig";

    private readonly string copy = ShippedData.CopyOf(ShippedData.Assets);

    public void Dispose() => TempFolder.Delete(copy);

    /// <summary>
    /// Paths count from 0 while the expected text counts waves from 1 and names the stage by
    /// number: dataGroups[1].waves[0] in the normal table is "stage 2 wave 1", yet dataGroups[1] in
    /// the rush table is "stage 5". The last row edits a wave's cameraHeigh but expects the problem
    /// on the battle config, since that rule compares the two tables.
    /// </summary>
    public static TheoryData<string, string, string, string> Breaks => new()
    {
        // asset, JSON path, new value, then the start of the problem's line
        { Normal, "dataGroups[1].waves[0].phaseDetails[0].timeEnd", "-1", Normal + " stage 2 wave 1 phaseDetails[0].timeEnd" },
        { Normal, "dataGroups[1].waves[0].phaseDetails[0].timeEnd", "61", Normal + " stage 2 wave 1 phaseDetails[0].timeEnd" },
        { Normal, "dataGroups[5].waves[1].phaseDetails[1].timeEnd", "-1", Normal + " stage 6 wave 2 phaseDetails[1].timeEnd" },
        { Normal, "dataGroups[1].waves[0].phaseDetails[2].timeStart", "10", Normal + " stage 2 wave 1 phaseDetails[2].timeStart" },
        { Normal, "dataGroups[1].waves[1].wave", "3", Normal + " stage 2 wave 2 wave" },
        { Normal, "dataGroups[5].waves[1].phaseDetails[0].enemyCode", "\"slime\"", Normal + " stage 6 wave 2 phaseDetails[0].enemyCode" },
        { Normal, "dataGroups[1].waves[0].phaseDetails[3].dropNumber", "[3]", Normal + " stage 2 wave 1 phaseDetails[3].dropNumber" },
        { Rush, "dataGroups[1].waves[0].phaseDetails[1].numberEnd", "20", Rush + " stage 5 phaseDetails[1].numberEnd" },
        { Rush, "dataGroups[0].waves[0].timeSurvival", "0", Rush + " stage 2 timeSurvival" },
        { Rush, "dataGroups[0].waves[0].goldBase", "0", Rush + " stage 2 goldBase" },
        { Rush, "dataGroups[0].waves[0].phaseDetails[0].itemDrop", "[1]", Rush + " stage 2 phaseDetails[0].itemDrop" },
        { Rush, "dataGroups[0].waves[0].phaseDetails", "[]", Rush + " stage 2 phaseDetails" },
        { Config, "dataGroups.respawnEnemySpaceNormal", "8", Config + " row 1 respawnEnemySpaceNormal" },
        { Normal, "dataGroups[1].waves[1].phaseDetails[1].cameraHeigh", "20", Config + " row 1 respawnEnemySpaceNormal" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ABrokenCopyIsNamedByTableAndRow(string asset, string path, string value, string expected)
    {
        Break(asset, path, value);

        var report = Check();

        // Matching only the start leaves the rest of the message free to change, and further
        // problems caused by the same break do not matter.
        Assert.Contains(report.Problems, problem => problem.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void TheShippedPlansPassAndTheirRushesRunPastTheirTables()
    {
        var report = Check();

        // Filters by table name, so a problem in an unrelated table does not fail this test.
        Assert.DoesNotContain(report.Problems, p => p.Contains("MapSpawn", StringComparison.Ordinal) || p.Contains("CoinRush", StringComparison.Ordinal)
            || p.Contains("BattleConfig", StringComparison.Ordinal));
    }

    private void Break(string asset, string path, string value)
    {
        string file = Path.Combine(copy, asset + ".json");
        var json = JObject.Parse(File.ReadAllText(file));
        // A path that matches nothing gives null and throws here, so a mistyped case cannot pass
        // for a real break. The value is parsed as JSON, which is why a string needs its own inner
        // quotes.
        json.SelectToken(path)!.Replace(JToken.Parse(value));
        File.WriteAllText(file, json.ToString());
    }

    private DataCheckReport Check()
    {
        using var host = new ConfigTestHost(copy);
        return DataCheck.Run();
    }
}
