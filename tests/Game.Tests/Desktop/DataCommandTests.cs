using Desktop;
using Game.Tests.Data.Config;

namespace Game.Tests.Desktop;

/// <summary>The import-data and check-data commands, run in-process over copies of the shipped sheets and assets.</summary>
public sealed class DataCommandTests : IDisposable
{
    private readonly List<string> folders = new();

    public void Dispose()
    {
        foreach (var folder in folders) ShippedData.Delete(folder);
    }

    [Fact]
    public void ABadHeaderFailsTheImportNamingSheetRowAndColumnAndWritesNothingForThatSheet()
    {
        string sheets = Copy(ShippedData.Sheets);
        string heroes = Path.Combine(sheets, "Collection/Characters/Heroes/Heroes.csv");
        File.WriteAllText(heroes, File.ReadAllText(heroes).Replace("id,index,name", "id,index,Name"));
        string assets = Fresh();

        var (code, output, errors) = Run(ImportDataCommand.Run, "--sheets", sheets, "--assets", assets);

        Assert.Equal(1, code);
        Assert.Contains("Collection/Characters/Heroes/Heroes.csv", errors);
        Assert.Contains("row 1, column C", errors);
        Assert.False(File.Exists(Path.Combine(assets, "Collection/Characters/Heroes/Heroes.json")));
        // The import went on past the bad sheet.
        Assert.True(File.Exists(Path.Combine(assets, "Collection/Characters/Heroes/HeroUnlock.json")));
        Assert.Contains("Collection/Skills/SkillInfo  19 rows", output);
    }

    [Fact]
    public void ATextSheetGivingAKeyTwiceFailsTheImportAndWritesNoTextsForIt()
    {
        string sheets = Copy(ShippedData.Sheets);
        File.AppendAllText(Path.Combine(sheets, "LocalizationData/en/common.csv"), "coming_soon~Soon!\n");
        string assets = Fresh();

        var (code, output, errors) = Run(ImportDataCommand.Run, "--sheets", sheets, "--assets", assets);

        Assert.Equal(1, code);
        Assert.Contains("LocalizationData/en/common.csv", errors);
        Assert.Contains("\"coming_soon\" twice", errors);
        Assert.False(File.Exists(Path.Combine(assets, "LocalizationData/en/common.json")));
        Assert.True(File.Exists(Path.Combine(assets, "LocalizationData/vi/common.json")));
        Assert.Contains("LocalizationData/en/map  2 rows", output);
    }

    [Fact]
    public void AMissingSheetFailsTheImport()
    {
        string sheets = Copy(ShippedData.Sheets);
        File.Delete(Path.Combine(sheets, "Collection/General/BattleConfig.csv"));
        var (code, _, errors) = Run(ImportDataCommand.Run, "--sheets", sheets, "--assets", Fresh());
        Assert.Equal(1, code);
        Assert.Contains("Collection/General/BattleConfig.csv\" is missing", errors);
    }

    [Fact]
    public void TheCheckPassesOnTheShippedAssetsAndListsEveryTableWithItsRows()
    {
        var (code, output, errors) = Run(CheckDataCommand.Run, "--assets", ShippedData.Assets);
        Assert.True(code == 0, errors);
        Assert.Contains("Collection/Characters/Heroes/Heroes  3 rows", output);
        Assert.Contains("Collection/Features/Xmas/XmasShop  0 rows", output);
        Assert.Contains("GeneralAssets  1 rows", output);
        Assert.Contains("The data check found nothing.", output);
    }

    /// <summary>A change to one shipped asset, and what the check must then report.</summary>
    public static TheoryData<string, string, string, string> Breaks => new()
    {
        { "Collection/Characters/Heroes/Heroes.json", "\"powerId\": 1,", "\"powerId\": 99,", "power id 99, which no StatsPower row has" },
        { "Collection/Characters/Enemies/Enemies.json", "\"enemyCode\": \"bat\"", "\"enemyCode\": \"slime\"", "repeats the enemy code \"slime\"" },
        { "Collection/GamePlay/StatLimit.json", "\"type\": 28,", "\"type\": 6,", "repeats the stat kind CritRate" },
        { "Collection/GamePlay/Campaign/NormalMapSpawn.json", "\"enemyCode\": \"orc_chief\"", "\"enemyCode\": \"orc_king\"", "\"orc_king\", which no Enemies row has" },
        { "Collection/General/DefaultResource.json", "\"id\": 213,", "\"id\": 2999,", "the item 2999, which no Items row has" },
        { "Collection/Items/Items.json", "\"itemId\": 102,", "\"itemId\": 103,", "the jewel 103, which no ItemJewel row has" },
        { "Collection/Characters/StatsPower.json", "\"id\": 999999,", "\"id\": 999998,", "The developer panel's spawned enemies names the power id 999999, which no StatsPower row has" },
        { "Collection/General/GeneralConfig.json", "", "", "Table GeneralConfig is missing" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void TheCheckFailsOnABrokenTable(string file, string from, string to, string problem)
    {
        string assets = Copy(ShippedData.Assets);
        string path = Path.Combine(assets, file);
        if (from.Length == 0) File.Delete(path);
        else
        {
            string text = File.ReadAllText(path);
            Assert.Contains(from, text);
            File.WriteAllText(path, ReplaceFirst(text, from, to));
        }

        var (code, _, errors) = Run(CheckDataCommand.Run, "--assets", assets);

        Assert.Equal(1, code);
        Assert.Contains(problem, errors);
    }

    private string Copy(string folder)
    {
        string copy = ShippedData.CopyOf(folder);
        folders.Add(copy);
        return copy;
    }

    private string Fresh()
    {
        string folder = Path.Combine(Path.GetTempPath(), "game-tests", "out-" + Guid.NewGuid().ToString("N"));
        folders.Add(folder);
        return folder;
    }

    private static string ReplaceFirst(string text, string from, string to)
    {
        int at = text.IndexOf(from, StringComparison.Ordinal);
        return text[..at] + to + text[(at + from.Length)..];
    }

    private static (int Code, string Output, string Errors) Run(Func<IReadOnlyList<string>, TextWriter, TextWriter, int> command, params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = command(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
