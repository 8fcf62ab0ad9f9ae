using Engine.Hosting;
using Engine.Logging;
using Game.Data.Config.Csv;

namespace Game.Tests.Data.Config.Csv;

public sealed class CsvReaderTests : IDisposable
{
    private const string Header = "id,name,kind,amounts,part_id,weight\n";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>Sheet text → every record as "id:name:kind:[amounts]:(partId/weight;...)", and a warning the read must give ("" for none).</summary>
    public static TheoryData<string, string, string> Sheets => new()
    {
        // Quotes: separators, doubled quotes, escaped quotes and "\n" inside a quoted cell.
        { Header + "1,\"b,c\",Round,7,1,1\n", "1:b,c:Round:[7]:(1/1)", "" },
        { Header + "2,\"say \"\"hi\"\"\\nnow \\\"go\\\"\",Square,7,1,1", "2:say \"hi\"\nnow \"go\":Square:[7]:(1/1)", "" },
        { Header + "3,\"two\nlines\",Round,7,1,1\r\n", "3:two\nlines:Round:[7]:(1/1)", "" },
        // Comments: "/" or "//" anywhere in a row drops it, above the header too, two in a row.
        { "//,about this sheet\n" + Header + "/,skipped\n1,one,Round,7,1,1\n//,a\n//\n2,two,Round,7,1,1\n", "1:one:Round:[7]:(1/1) | 2:two:Round:[7]:(1/1)", "" },
        // Header stops at its second empty cell: the columns after it are notes, free to hold anything.
        { "id,name,kind,amounts,part_id,weight,,,notes\n1,one,Square,9,1,1,,,any text,\"even 2x\"\n", "1:one:Square:[9]:(1/1)", "" },
        // One empty header cell is a blank column: nothing reads it, and it stays empty.
        { "id,name,,kind,amounts,part_id,weight\n1,one,,Square,9,1,1\n", "1:one:Square:[9]:(1/1)", "" },
        // Enumerations by name or by number; a row may stop before its last empty cells.
        { Header + "1,one,5,7,1,1\n2,two,Round\n", "1:one:Square:[7]:(1/1) | 2:two:Round:[null]:()", "" },
        // Continuation rows: the record's own row may hold the first element; a short own row holds none.
        { Header + "1,first,Round,7,10,0.5\n,,,,11,0.25\n,,,,12,1\n2,second,Round,7,,\n,,,,20,2\n,,,,21,3\n3,third,Round,7,30,1\n",
            "1:first:Round:[7]:(10/0.5;11/0.25;12/1) | 2:second:Round:[7]:(20/2;21/3) | 3:third:Round:[7]:(30/1)", "" },
        // List cells: bars, tildes, or commas inside quotes; an empty cell leaves the list absent.
        { Header + "1,a,Round,1|2|3,1,1\n2,b,Round,4~5~6,1,1\n3,c,Round,\"7,8,9\",1,1\n4,d,Round,,1,1\n",
            "1:a:Round:[1,2,3]:(1/1) | 2:b:Round:[4,5,6]:(1/1) | 3:c:Round:[7,8,9]:(1/1) | 4:d:Round:[null]:(1/1)", "" },
        // Whole-number cells holding a decimal round halves to the even neighbour.
        { Header + "2.5,a,Round,7,1.5,1\n3.5,b,Round,7,0.5,1\n", "2:a:Round:[7]:(2/1) | 4:b:Round:[7]:(0/1)", "" },
        // An empty enumeration cell takes the enumeration's first value, with a warning.
        { Header + "1,one,,7,1,1\n", "1:one:Round:[7]:(1/1)", "kind-value is nil and set value default" },
        // One record: a one-element array.
        { Header + "7,only,Square,1,1,1", "7:only:Square:[1]:(1/1)", "" },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void SheetsReadIntoRecords(string sheet, string expected, string warning)
    {
        var result = CsvReader.Read<SheetRow>(sheet, "case.csv");

        Assert.True(result.Succeeded, string.Join("\n", result.Errors));
        Assert.Equal(expected, string.Join(" | ", result.Rows.Select(r => r.ToString())));
        if (warning.Length == 0) Assert.Empty(result.Warnings);
        else Assert.Contains(result.Warnings, w => w.Contains(warning, StringComparison.Ordinal));
        Assert.Equal(expected, string.Join(" | ", CsvReader.Deserialize<SheetRow>(sheet, "case.csv")!.Select(r => r.ToString())));
    }

    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("a,b,\nc", "a|b / c")]
    [InlineData("a,,b\r\n\r\n,x", "a||b / |x")]
    [InlineData("\"\",x,\"\"", "|x|")]
    [InlineData("ab\"c,d\"e", "abc,d|e")]
    public void CellsAreCutOneCharacterAtATime(string text, string expected) =>
        Assert.Equal(expected, string.Join(" / ", CsvReader.ParseCsv(text).Select(row => string.Join("|", row))));

    [Theory]
    [InlineData("id,Name,kind\n1,a,Round\n", "sheet \"bad.csv\", row 1, column B", "\"Name\" is not all lower case")]
    [InlineData("id,name,kind,name\n1,a,Round,b\n", "sheet \"bad.csv\", row 1, column D", "repeats the field \"name\" of column B")]
    [InlineData("//,notes\n\nid,res_Type\n", "sheet \"bad.csv\", row 3, column B", "\"res_Type\"")]
    [InlineData(Header + "1,a,Round,1|x|3,1,1\n", "sheet \"bad.csv\", row 2, column D", "holds \"x\", which is no Int32")]
    [InlineData("", "Sheet \"bad.csv\"", "has no header row")]
    public void ABadSheetFailsNamingWhereAndGivesNoRows(string sheet, string where, string why)
    {
        var result = CsvReader.Read<SheetRow>(sheet, "bad.csv");

        Assert.False(result.Succeeded);
        Assert.Empty(result.Rows);
        var error = Assert.Single(result.Errors);
        Assert.Contains(where, error);
        Assert.Contains(why, error);

        Assert.Null(CsvReader.Deserialize<SheetRow>(sheet, "bad.csv"));
        Assert.True(host.Log.Contains(where, LogLevel.Error));
    }

    /// <summary>Sheets the import refuses, with the place and text its error names; the old entry points still read them, with warnings.</summary>
    public static TheoryData<string, string, string> RefusedSheets => new()
    {
        { Header + "2x,one,Round,7,1,1\n", "row 2, column A", "\"2x\" is no whole number" },
        { Header + "1,one,Oval,7,1,1\n", "row 2, column C", "\"Oval\" names no value of SheetShape" },
        { "id,name,part_id,weight,,,kind,amounts\n1,one,1,1,,,Square,9\n", "row 1", "no column \"kind\" for the field kind of SheetRow" },
        { "id,name,kind,amounts,part_id,weight,extra\n1,one,Round,7,1,1,x\n", "row 1, column G", "\"extra\" names no field of SheetRow" },
        { Header + "1,one,Round,7,1,1,9\n", "row 2, column G", "the cell \"9\" lies past the header's last column" },
        { "id,name,,kind,amounts,part_id,weight\n1,one,x,Round,7,1,1\n", "row 2, column C", "lies under an empty header cell" },
        { Header + "1,one,Round,7,1,1\n,,,,2,1\n1,again,Round,7,1,1\n", "row 4, column A", "the key \"1\" repeats row 2" },
        { Header + "1,\"one,Round,7,1,1\n2,two,Round,7,1,1\n", "row 2, column B", "a quote opens and never closes" },
        { Header + "1,o\u0001ne,Round,7,1,1\n", "row 2, column B", "the cell \"o\\u0001ne\" holds the control character U+0001" },
        { Header + "1," + new string('y', CsvTokenizer.MaxCellLength + 1) + ",Round,7,1,1\n", "row 2, column B", "\"" + new string('y', 80) + "\"… (65537 characters) holds 65537 characters" },
    };

    [Theory]
    [MemberData(nameof(RefusedSheets))]
    public void TheImportRefusesWhatTheSheetFormatDoesNotTakeNamingPlaceAndText(string sheet, string where, string why)
    {
        var result = CsvReader.Read<SheetRow>(sheet, "bad.csv");

        Assert.False(result.Succeeded);
        Assert.Empty(result.Rows);
        Assert.Contains(result.Errors, e => e.Contains($"sheet \"bad.csv\", {where}", StringComparison.Ordinal) && e.Contains(why, StringComparison.Ordinal));
        Assert.NotNull(CsvReader.Deserialize<SheetRow>(sheet, "bad.csv"));
    }

    [Fact]
    public void OneRecordIsItselfAndNoRecordIsAnEmptyTable()
    {
        Assert.Equal("7:only:Square:[1]:(1/1)", CsvReader.Deserialize(Header + "7,only,Square,1,1,1", typeof(SheetRow), "one.csv")!.ToString());
        Assert.IsType<SheetRow[]>(CsvReader.Deserialize(Header + "1,a,Round,1,1,1\n2,b,Round,1,1,1", typeof(SheetRow), "two.csv"));

        // The import writes an empty table for a header-only sheet; the old entry points treat it as an error.
        var empty = CsvReader.Read<SheetRow>(Header, "empty.csv");
        Assert.True(empty.Succeeded);
        Assert.Empty(empty.Rows);
        Assert.Null(CsvReader.Deserialize<SheetRow>(Header, "empty.csv"));
        Assert.True(host.Log.Contains("Sheet \"empty.csv\" has no records.", LogLevel.Error));
    }

    [Fact]
    public void LocalizationSheetsUseTheTilde()
    {
        var rows = CsvReader.Read<SheetTextRow>("key~value\nhello~Hello, world\n//~old text\nbye~\"See you\\nsoon\"\n", "common.csv", '~');

        Assert.True(rows.Succeeded);
        Assert.Equal(["hello=Hello, world", "bye=See you\nsoon"], rows.Rows.Select(r => $"{r.key}={r.value}"));
    }

    [Fact]
    public void KeyValueSheetsFillFieldsByName()
    {
        var result = CsvReader.ReadIdValue<SheetSettings>(
            "key,value\nenergyPerStage ,5\nrestoreEnergyTime,300.5\nshapes,Round|Square\nenabled,True\n", "GeneralConfig.csv");

        Assert.True(result.Succeeded);
        var settings = Assert.Single(result.Rows);
        Assert.Equal(5, settings.energyPerStage);
        Assert.Equal(-1, settings.maxEnergy);
        Assert.Equal(300.5f, settings.restoreEnergyTime);
        Assert.Equal([SheetShape.Round, SheetShape.Square], settings.shapes);
        Assert.True(settings.enabled);
        Assert.Equal(["Miss maxEnergy"], result.Warnings);

        var repeated = CsvReader.ReadIdValue<SheetSettings>("key,value\nmaxEnergy,30\nmaxEnergy,40\n", "GeneralConfig.csv");
        Assert.False(repeated.Succeeded);
        Assert.Contains("row 3, column A", Assert.Single(repeated.Errors));
        var raised = Assert.Throws<CsvFormatException>(() => CsvReader.DeserializeIdValue<SheetSettings>("key,value\nmaxEnergy,30\nmaxEnergy,40\n"));
        Assert.Contains("the id \"maxEnergy\" repeats row 2", raised.Message);
    }

    [Theory]
    [InlineData("res_type", "resType")]
    [InlineData("res_id_", "resId")]
    [InlineData("power_model_level", "powerModelLevel")]
    [InlineData("id", "id")]
    public void SnakeCaseNamesBecomeCamelCase(string header, string field) =>
        Assert.Equal(field, CsvReader.ConvertSnakeCaseToCamelCase(header));
}
