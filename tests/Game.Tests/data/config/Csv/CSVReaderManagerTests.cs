/*
 * Pins down the older CSV helpers in CSVReaderManager and two tables that import a sheet by
 * themselves. The helper tests follow the text through its stages: a line into cells, a text into
 * a grid indexed by column and then line, and the header into a map from name to column. Read and
 * GetListGroupCSV take another path, from text to one dictionary per line and then to groups of
 * lines. StageSkillRateSheet and ItemScaleStageCollection show what a table makes of a whole
 * sheet.
 */
using Game.Data.Config.Csv;
using Game.Data.Config.Features.Shop;

namespace Game.Tests.Data.Config.Csv;

public sealed class CSVReaderManagerTests
{
    /// <summary>
    /// Stage 1 has three level bands, since the two lines with an empty stage_id continue it; stage
    /// 2 has one. A tilde parts the ends of a band.
    /// </summary>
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
        // The ids come from the headers skill_105 and skill_106, and a rate of 0 is kept as an
        // entry, not dropped.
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
        // The second line has four cells against three headers, so the grid is 4 wide. An empty
        // cell between commas reads as "", while the cells missing after "bye" are null.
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

    /// <summary>
    /// A line splitter takes off the outer quotes but leaves doubled quotes doubled; the grid
    /// halves them later. An empty cell after the last comma isn't counted, so ",," gives two
    /// cells.
    /// </summary>
    [Theory]
    [InlineData("a,\"b, \"\"c\"\"\",,d", new[] { "a", "b, \"\"c\"\"", "", "d" })]
    [InlineData(",,", new[] { "", "" })]
    public void ALineSplitsIntoItsCellsLeftToRight(string line, string[] cells) =>
        Assert.Equal(cells, CSVReaderManager.SplitCsvLine(line));

    [Fact]
    public void AQuotedCellLosesItsQuotesAndHalvesItsDoubledQuotesInTheGrid()
    {
        var grid = CSVReaderManager.SplitCsvGrid("a,\"b, \"\"c\"\"\",,d");

        Assert.Equal(new[] { "a", "b, \"c\"", "", "d" }, Enumerable.Range(0, 4).Select(column => grid[column, 0]));
    }

    /// <summary>
    /// A line of empty cells gives no row, a bar in a cell becomes a comma, cells past the header
    /// are dropped, and a short line lacks the later keys. When a header repeats, the later column
    /// wins.
    /// </summary>
    [Theory]
    [InlineData("Name,Value\n,,,\n", false, "")]
    [InlineData("Name,Value\nsword,a|b\n", false, "Name=sword;Value=a,b")]
    [InlineData(" Name ,VALUE\r\n\"sword\",\"x\"\r\n", true, "name=sword;value=x")]
    [InlineData("Name,Value\n\rsword,1,extra\rshield\n", false, "Name=sword;Value=1|Name=shield")]
    [InlineData("Name,Name\nfirst,second", false, "Name=second")]
    [InlineData("Name,Value", false, "")]
    public void ReadGivesOneDictionaryPerDataLine(string text, bool lowerCaseKey, string expected)
    {
        var rows = CSVReaderManager.Read(text, lowerCaseKey);

        Assert.Equal(expected, string.Join("|", rows.Select(row => string.Join(";", row.Select(cell => cell.Key + "=" + cell.Value)))));
    }

    /// <summary>
    /// An empty or blank tag stays in the current group, and a tag that comes back after another
    /// one starts a new group: A, B, A gives three. Without the tag column the rows form one group.
    /// </summary>
    [Theory]
    [InlineData("tag,v\nA,1\n,2\nA,3\nB,4\n ,5\nA,6", "1 2 3|4 5|6")]
    [InlineData("tag,v\n,1\nA,2\nB,3", "1 2|3")]
    [InlineData("tag,v\n,1\n,2", "1 2")]
    [InlineData("other,v\nA,1\nB,2", "1 2")]
    public void GroupsChangeWhereTheTagChanges(string text, string expected)
    {
        var groups = CSVReaderManager.GetListGroupCSV(CSVReaderManager.Read(text), "tag");

        Assert.Equal(expected, string.Join("|", groups.Select(group => string.Join(" ", group.Select(row => row["v"])))));
    }

    [Theory]
    [InlineData("a,b,,c\n1,2,3,4", "a b")]
    [InlineData(",a\n1,2", "")]
    public void TheColumnMapStopsAtTheFirstEmptyHeader(string text, string expected) =>
        Assert.Equal(expected, string.Join(" ", CSVReaderManager.GetColumnNameIndex(CSVReaderManager.SplitCsvGrid(text)).Keys));

    [Fact]
    public void TheItemScaleSheetReadsStageBandsAndNumberedBonusColumns()
    {
        // The numbered columns are read up to the first gap: with no hero_orb_bonus_2, the 99
        // under hero_orb_bonus_3 is left out. The blank line takes no id, so the ids are 0 and 1.
        var table = new ItemScaleStageCollection();
        table.ImportData("stage_id,hero_orb_bonus_0,hero_orb_bonus_1,hero_orb_bonus_3,scroll_bonus_0\n2~6,5,6,99,7\n\n7~11,1,2,99,3\n");

        Assert.Equal(new[] { 0, 1 }, table.dataGroups.Select(row => row.id));
        Assert.Equal(new[] { 7, 11 }, table.dataGroups[1].rangeStageId);
        Assert.Equal(new[] { (0, 5), (1, 6) }, table.dataGroups[0].heroOrbBonus!.Select(d => (d.index, d.bonusValue)));
        Assert.Equal(new[] { (0, 3) }, table.dataGroups[1].scrollBonus!.Select(d => (d.index, d.bonusValue)));
        Assert.Throws<CsvFormatException>(() => new ItemScaleStageCollection().ImportData("stage_id,scroll_bonus_0\n2-6,1"));
    }
}
