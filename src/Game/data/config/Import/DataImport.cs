using System.Text.RegularExpressions;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Import;

/// <summary>Makes the table assets from their sheets: "sheets/&lt;path&gt;.csv" becomes "assets/&lt;path&gt;.json".</summary>
/// <remarks>
/// Every table of <see cref="ConfigTables"/> needs its sheet, and every "Skill_&lt;id&gt;" and "Passive_&lt;id&gt;" sheet of
/// the level folders becomes a level table. A sheet with an error (a bad header, a cell a list cannot hold, too many
/// records for a one-record table) writes nothing, and the import goes on with the other sheets and reports failure.
/// Edit time only: the game reads the assets.
/// </remarks>
public sealed partial class DataImport
{
    public const string SheetExtension = ".csv";
    public const string AssetExtension = ".json";

    private readonly string sheetsRoot;
    private readonly string assetsRoot;

    public DataImport(string sheetsRoot, string assetsRoot)
    {
        this.sheetsRoot = Path.GetFullPath(sheetsRoot);
        this.assetsRoot = Path.GetFullPath(assetsRoot);
    }

    /// <summary>Reads every sheet and writes the assets of those that read cleanly.</summary>
    public DataImportReport Run()
    {
        var report = new DataImportReport();
        foreach (var table in ConfigTables.All) Import(table.Path, table.Create(), report);
        foreach (var (path, make) in LevelTables()) Import(path, make(), report);
        return report;
    }

    /// <summary>The asset paths of the level sheets found in the skill and passive folders, with the table each becomes.</summary>
    public IEnumerable<(string Path, Func<IImportableTable> Make)> LevelTables()
    {
        foreach (var path in SheetsIn(ResLoader.SkillConfig, SkillSheet()))
            yield return (path, static () => new SkillCollection());
        foreach (var path in SheetsIn(ResLoader.PassiveConfig, PassiveSheet()))
            yield return (path, static () => new PassiveCollection());
    }

    private void Import(string assetPath, IImportableTable table, DataImportReport report)
    {
        string sheetFile = Path.Combine(sheetsRoot, assetPath + SheetExtension);
        string sheetName = assetPath + SheetExtension;
        if (!File.Exists(sheetFile))
        {
            report.Errors.Add($"Sheet \"{sheetName}\" is missing: {table.GetType().Name} has no sheet to import, so nothing was written.");
            return;
        }
        var read = table.ImportSheet(File.ReadAllText(sheetFile), sheetName);
        report.Warnings.AddRange(read.Warnings);
        if (!read.Succeeded)
        {
            report.Errors.AddRange(read.Errors);
            return;
        }
        string assetFile = Path.Combine(assetsRoot, assetPath + AssetExtension);
        Directory.CreateDirectory(Path.GetDirectoryName(assetFile)!);
        File.WriteAllBytes(assetFile, TableAssetJson.WriteBytes(table));
        report.Written.Add(new ImportedTable(assetPath, table.RowCount));
    }

    private IEnumerable<string> SheetsIn(string folder, Regex name)
    {
        string directory = Path.Combine(sheetsRoot, folder);
        if (!Directory.Exists(directory)) yield break;
        var names = new List<string>();
        foreach (var file in Directory.EnumerateFiles(directory, "*" + SheetExtension))
        {
            string stem = Path.GetFileNameWithoutExtension(file);
            if (name.IsMatch(stem)) names.Add(stem);
        }
        names.Sort(StringComparer.Ordinal);
        foreach (var stem in names) yield return folder + stem;
    }

    [GeneratedRegex("^Skill_[0-9]+$")]
    private static partial Regex SkillSheet();

    [GeneratedRegex("^Passive_[0-9]+$")]
    private static partial Regex PassiveSheet();
}
