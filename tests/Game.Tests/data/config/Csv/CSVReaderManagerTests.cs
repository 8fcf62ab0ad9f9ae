using Game.Data.Config.Csv;

namespace Game.Tests.Data.Config.Csv;

public sealed class CSVReaderManagerTests
{
    private const string StageSheet =
        "stage_id,level,roll_skill_rate,roll_passive_rate,skill_105,skill_106,passive_3\n" +
        "1,1~5,0.7,0.3,1,2,1\n" +
        ",6~10,0.6,0.4,1,0,2\n" +
        ",11~99,0.5,0.5,0,1,1\n" +
        "2,1~99,0.5,0.5,3,3,3\n";

    [Fact]
    public void ATableWithItsOwnImportReadsStagesAndTheirLevels()
    {
        var table = new StageSkillRateSheet();
        ((ICsvCustomData)table).ImportData(StageSheet);

        Assert.Equal([1, 2], table.dataGroups.Select(s => s.stageId));
        Assert.Equal([3, 1], table.dataGroups.Select(s => s.levels.Count));
        var second = table.dataGroups[0].levels[1];
        Assert.Equal([6, 10], second.level);
        Assert.Equal(0.6f, second.skillRate);
        Assert.Equal([(105, 1f), (106, 0f)], second.skills);
        Assert.Equal([(3, 2f)], second.passives);
    }

    [Fact]
    public void AContinuationBeforeTheFirstStageFailsTheImport() =>
        Assert.Throws<CsvFormatException>(() => new StageSkillRateSheet().ImportData(
            "stage_id,level,roll_skill_rate,roll_passive_rate\n,1~5,0.7,0.3\n"));

    [Fact]
    public void TheGridIsIndexedByColumnThenLineWithAbsentCellsNull()
    {
        var grid = CSVReaderManager.SplitCsvGrid("key,en,vi\r\nhi,\"a, \"\"b\"\"\",,x\nbye");

        Assert.Equal(4, grid.GetLength(0));
        Assert.Equal(3, grid.GetLength(1));
        Assert.Equal("a, \"b\"", grid[1, 1]);
        Assert.Equal("", grid[2, 1]);
        Assert.Equal("x", grid[3, 1]);
        Assert.Null(grid[1, 2]);
        Assert.Equal(new Dictionary<string, int> { ["key"] = 0, ["en"] = 1, ["vi"] = 2 }, CSVReaderManager.GetColumnNameIndex(grid));
    }

    [Fact]
    public void ARepeatedHeaderFailsTheColumnMap()
    {
        var error = Assert.Throws<CsvFormatException>(() => CSVReaderManager.GetColumnNameIndex(CSVReaderManager.SplitCsvGrid("a,b,a\n1,2,3")));
        Assert.Contains("column C", error.Message);
    }
}
