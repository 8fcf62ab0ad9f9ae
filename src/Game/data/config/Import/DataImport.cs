namespace Game.Data.Config.Import;

/// <summary>Makes the table assets from their sheets: "sheets/&lt;path&gt;.csv" becomes "assets/&lt;path&gt;.json".</summary>
/// <remarks>
/// Every table of <see cref="ConfigTables"/> needs its sheet, and every sheet of the <see cref="SheetFolders"/> (the
/// "Skill_&lt;id&gt;" and "Passive_&lt;id&gt;" level sheets) becomes its asset. A sheet with an error (a bad header, a cell a list cannot hold, too many
/// records for a one-record table) writes nothing, and the import goes on with the other sheets and reports failure.
/// Edit time only: the game reads the assets.
/// </remarks>
public sealed class DataImport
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
        foreach (var (path, make) in FolderSheets()) Import(path, make(), report);
        return report;
    }

    /// <summary>The asset paths of the sheets found in <see cref="SheetFolders"/>, each with the table it becomes, in ordinal order.</summary>
    public IEnumerable<(string Path, Func<IImportableTable> Make)> FolderSheets()
    {
        foreach (var folder in SheetFolders.All)
            foreach (var path in SheetsIn(folder))
                yield return (path, () => folder.Create(path));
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

    private IEnumerable<string> SheetsIn(SheetFolder folder)
    {
        string directory = Path.Combine(sheetsRoot, folder.Folder);
        if (!Directory.Exists(directory)) yield break;
        var option = folder.Recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        var paths = new List<string>();
        foreach (var file in Directory.EnumerateFiles(directory, "*" + SheetExtension, option))
        {
            if (!folder.NamePattern.IsMatch(Path.GetFileNameWithoutExtension(file))) continue;
            string relative = Path.GetRelativePath(sheetsRoot, file).Replace('\\', '/');
            paths.Add(relative[..^SheetExtension.Length]);
        }
        paths.Sort(StringComparer.Ordinal);
        foreach (var path in paths) yield return path;
    }
}
