/*
 * Runs the import-data and check-data commands in-process and judges them by exit code, captured
 * text and the bytes left on disk. Tests that change files do so in a copy of the shipped folders:
 * they break one thing, call the command through Run and look for the message that names the
 * break. Snapshot turns a folder into paths and hashes, so comparing two snapshots shows a
 * changed, added or removed file. Copy and Fresh record the folders they hand out, and Dispose
 * deletes them; xUnit builds a new instance for each test case, so the list belongs to one case.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Desktop;
using Game.Data.Config.Import;
using Game.Tests.Data.Config;

namespace Game.Tests.Desktop;

/// <summary>The import-data and check-data commands, run in-process over copies of the shipped sheets and assets.</summary>
public sealed class DataCommandTests : IDisposable
{
    private readonly List<string> folders = new();

    /// <summary>
    /// xUnit calls this after each case, also when an assertion failed, so a failing test does not
    /// leave its copies behind.
    /// </summary>
    public void Dispose()
    {
        foreach (var folder in folders) TempFolder.Delete(folder);
    }

    private const string Heroes = "Collection/Characters/Heroes/Heroes.csv";
    private const string Enemies = "Collection/Characters/Enemies/Enemies.csv";
    private const string EnglishCommon = "LocalizationData/en/common.csv";
    /// <summary>
    /// A marker, not sheet text: the test swaps it for 10 * 1024 * 1024 = 10485760 letters x, the
    /// count the expected message quotes. The test case's own arguments stay short that way.
    /// </summary>
    private const string TenMegabyteCell = "{10 MB}";
    /// <summary>
    /// A marker that makes the test overwrite the whole sheet with BinaryBytes; the row's pattern
    /// is then not used.
    /// </summary>
    private const string BinaryFile = "{binary}";

    /// <summary>A sheet broken by a regular-expression edit (every line), and the place and text the error must name.</summary>
    public static TheoryData<string, string, string, string, string> BrokenSheets => new()
    {
        // sheet, pattern, replacement, place, text
        { Heroes, "^(1,1,hero_1_name,hero_1_des,One,)1,", "${1}2x,", "row 2, column F", "\"2x\" is no whole number" },
        { Heroes, "^(1,.*,)TRUE$", "${1}YES", "row 2, column L", "\"YES\" is no boolean" },
        { Heroes, ",[^,\n]*$", "", "row 1", "no column \"is_active\"" },
        { Heroes, ",power_id,", ",power,", "row 1, column K", "\"power\" names no field" },
        { Heroes, "^([^,\n]*,[^,\n]*),[^,\n]*", "$1", "row 1", "no column \"name\"" },
        // The data rows lose a middle cell but the header keeps it: the cells after it shift left.
        { Heroes, "^([0-9]+,[0-9]+),[^,\n]*", "$1", "row 2, column K", "\"TRUE\" is no whole number" },
        { Heroes, "id,index,name", "id,index,Name", "row 1, column C", "\"Name\" is not all lower case" },
        { Heroes, "^2,2,hero_2_name", "1,2,hero_2_name", "row 3, column A", "the key \"1\" repeats row 2" },
        { Enemies, "enemy_2_des", "\"enemy_2_des", "row 3, column E", "a quote opens" },
        { EnglishCommon, "coming_soon~Coming soon!", "coming_soon~\"Coming soon!", "row 3, column B", "a quote opens" },
        { EnglishCommon, "^(coming_soon~Coming soon!\r?\n)", "$1coming_soon~Soon!\n", "row 4, column A", "the key \"coming_soon\" repeats row 3" },
        { Heroes, "hero_1_des", TenMegabyteCell, "row 2, column D", "\"" + new string('x', 80) + "\"… (10485760 characters) holds 10485760 characters, more than the 65536" },
        { Heroes, "", BinaryFile, "row 1, column A", "holds U+FFFD" },
    };

    /// <summary>
    /// Each row damages one sheet in a copy, then requires exit code 1, one error line with both
    /// the place and the cause, and an asset folder that is byte for byte what it was before the
    /// run.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenSheets))]
    public void ABrokenSheetFailsTheImportNamingItsPlaceOnceAndLeavesEveryAssetAsItWas(string sheet, string pattern, string replacement, string place, string text)
    {
        string sheets = Copy(ShippedData.Sheets);
        string assets = Copy(ShippedData.Assets);
        string file = Path.Combine(sheets, sheet);
        if (replacement == BinaryFile) File.WriteAllBytes(file, BinaryBytes());
        else
        {
            string original = File.ReadAllText(file);
            // Multiline lets ^ and $ match at each line, so a pattern edits every row it fits, not
            // just the first. The braces in a replacement such as ${1}2x keep the 2 from being
            // read as part of the group number.
            string broken = Regex.Replace(original, pattern,
                replacement == TenMegabyteCell ? new string('x', 10 * 1024 * 1024) : replacement, RegexOptions.Multiline);
            // Guards the theory data: if the shipped sheet changes and a pattern no longer
            // matches, the case stops here instead of importing an undamaged sheet.
            Assert.NotEqual(original, broken);
            File.WriteAllText(file, broken);
        }
        var before = Snapshot(assets);

        var (code, output, errors) = Run(ImportDataCommand.Run, "--sheets", sheets, "--assets", assets);

        Assert.Equal(1, code);
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Place and text must stand on the same line, and Assert.Single fails on two matches as
        // well as on none, so an error reported twice is caught.
        var line = Assert.Single(lines, l => l.Contains($"sheet \"{sheet}\", {place}", StringComparison.Ordinal) && l.Contains(text, StringComparison.Ordinal));
        Assert.True(line.Length < 1000, "An error quotes at most 80 characters of a cell.");
        // Distinct drops repeated lines, so the counts differ as soon as any error line, not only
        // the expected one, is printed twice.
        Assert.Equal(lines.Length, lines.Distinct().Count());
        Assert.Contains("Nothing was written", errors);
        Assert.Contains("0 assets written", output);
        Assert.Equal(before, Snapshot(assets));
    }

    /// <summary>
    /// Importing the shipped sheets must reproduce the shipped assets byte for byte, so a sheet
    /// edited without importing it again into the assets fails here too.
    /// </summary>
    [Fact]
    public void ACleanImportReplacesTheImportedFoldersWholeAndLeavesTheOtherAssetsAlone()
    {
        string assets = Copy(ShippedData.Assets);
        // Plants two things the import has to clear away: an extra asset inside an imported
        // folder, and below a file in the staging folder, as if an earlier import had stopped
        // halfway.
        File.WriteAllText(Path.Combine(assets, "Collection/Skills/Skill_9999.json"), "{}");
        Directory.CreateDirectory(Path.Combine(assets, AssetSwap.StagingFolder, "Collection"));
        File.WriteAllText(Path.Combine(assets, AssetSwap.StagingFolder, "Collection/left-over.json"), "{}");

        var (code, output, errors) = Run(ImportDataCommand.Run, "--sheets", ShippedData.Sheets, "--assets", assets);

        // The captured errors serve as the assertion message, so a failure shows what the import
        // complained about and not just a wrong code.
        Assert.True(code == 0, errors);
        Assert.Contains("LocalizationData/en/map  2 rows", output);
        // The stale level table and the left-over staging folder are gone; fonts, images and holders are untouched.
        Assert.Equal(Snapshot(ShippedData.Assets), Snapshot(assets));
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

    /// <summary>
    /// Runs on the shipped assets themselves, without a copy. The row counts are exact: a
    /// seventeenth hero in the table fails this test until the expected text follows.
    /// </summary>
    [Fact]
    public void TheCheckPassesOnTheShippedAssetsAndListsEveryTableWithItsRows()
    {
        var (code, output, errors) = Run(CheckDataCommand.Run, "--assets", ShippedData.Assets);
        Assert.True(code == 0, errors);
        Assert.Contains("Collection/Characters/Heroes/Heroes  16 rows", output);
        Assert.Contains("Collection/Features/Xmas/XmasShop  3 rows", output);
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
        { "Collection/Items/Items.json", "\"itemId\": 102,", "\"itemId\": 105,", "the jewel 105, which no ItemJewel row has" },
        { "Collection/Characters/StatsPower.json", "\"id\": 999999,", "\"id\": 999998,", "The developer panel's spawned enemies names the power id 999999, which no StatsPower row has" },
        { "Collection/General/GeneralConfig.json", "", "", "Table GeneralConfig is missing" },
        // A malformed file is named with the reader's own cause, not reported as missing; a level table too, which the game skips.
        { "Collection/Characters/Heroes/Heroes.json", "\"powerId\": 1,", "\"powerId\": 1x,",
            "Table Heroes cannot be loaded: the file \"Collection/Characters/Heroes/Heroes.json\" is malformed, so it was not loaded as HeroesCollection: Input string '1x' is not a valid integer. Path 'dataGroups[0].powerId', line 18" },
        { "Collection/Skills/Skill_6.json", "\"id\": 6,", "\"id\": \"six\",",
            "Collection/Skills/Skill_6: cannot be loaded: the file \"Collection/Skills/Skill_6.json\" is malformed, so it was not loaded as SkillCollection: Could not convert string to integer: six. Path 'dataGroups.id', line 3" },
    };

    /// <summary>
    /// Each row makes one textual change in a copied asset, and the check must answer with exit
    /// code 1 and the given problem among its errors.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void TheCheckFailsOnABrokenTable(string file, string from, string to, string problem)
    {
        string assets = Copy(ShippedData.Assets);
        string path = Path.Combine(assets, file);
        // A row with nothing to search for means the file is to be missing, so it is deleted
        // rather than edited.
        if (from.Length == 0) File.Delete(path);
        else
        {
            string text = File.ReadAllText(path);
            // ReplaceFirst needs the text to be present; this also tells a stale row, whose asset
            // has since changed, from a check that missed the break.
            Assert.Contains(from, text);
            File.WriteAllText(path, ReplaceFirst(text, from, to));
        }

        var (code, _, errors) = Run(CheckDataCommand.Run, "--assets", assets);

        Assert.Equal(1, code);
        Assert.Contains(problem, errors);
    }

    /// <summary>Every file under a folder, by relative path, with a hash of its bytes.</summary>
    private static SortedDictionary<string, string> Snapshot(string folder)
    {
        // Ordinal order and forward slashes make the keys the same on every platform and culture,
        // so two snapshots differ only where files do.
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
        return files;
    }

    /// <summary>An image file's signature, zeros and noise: what a sheet becomes when the wrong file is saved over it.</summary>
    private static byte[] BinaryBytes()
    {
        var bytes = new byte[4096];
        // The fixed seed repeats the same bytes on every run. The noise fills the whole array, so
        // it has to come first: the signature then takes bytes 0 to 7 and the zeros bytes 8 to 71.
        new Random(13).NextBytes(bytes);
        // The first byte, 0x89, cannot start a UTF-8 character, so decoding yields U+FFFD at the
        // very beginning, which is why the theory row expects row 1, column A.
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(bytes, 0);
        Array.Clear(bytes, signature.Length, 64);
        return bytes;
    }

    private string Copy(string folder)
    {
        string copy = ShippedData.CopyOf(folder);
        folders.Add(copy);
        return copy;
    }

    /// <summary>
    /// Records a path for deletion but puts nothing there itself; use Copy when the command needs
    /// existing content.
    /// </summary>
    private string Fresh()
    {
        string folder = TempFolder.NewPath();
        folders.Add(folder);
        return folder;
    }

    /// <summary>
    /// The text must contain the searched part, since an index of -1 would make the slice throw.
    /// Only the first hit changes: replacing 1 by 2 in "a1b1" gives "a2b1".
    /// </summary>
    private static string ReplaceFirst(string text, string from, string to)
    {
        int at = text.IndexOf(from, StringComparison.Ordinal);
        return text[..at] + to + text[(at + from.Length)..];
    }

    /// <summary>
    /// Takes either command, as both share this signature. Output and errors go to separate
    /// writers, so a test can require a message on the right one; an exception in the command
    /// reaches the test directly.
    /// </summary>
    private static (int Code, string Output, string Errors) Run(Func<IReadOnlyList<string>, TextWriter, TextWriter, int> command, params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = command(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
