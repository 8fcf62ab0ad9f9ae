namespace Game.Data.Config.Import;

/// <summary>Makes the table and text assets from their sheets: "sheets/&lt;path&gt;.csv" becomes "assets/&lt;path&gt;.json".</summary>
/// <remarks>
/// Every table of <see cref="ConfigTables"/> needs its sheet, and every sheet of the <see cref="SheetFolders"/> (the
/// "Skill_&lt;id&gt;" and "Passive_&lt;id&gt;" level sheets, the text sheets of every language) becomes its asset. Every
/// sheet is read, so one run names every problem (a header that does not match its table, a cell that does not
/// convert, an unclosed quote, a key given twice, too many records for a one-record table); the assets are written
/// only when every sheet is clean, and then all at once (<see cref="AssetSwap"/>). A failed import writes nothing.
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

    /// <summary>Reads every sheet and, when all read cleanly, writes every asset.</summary>
    public DataImportReport Run()
    {
        var report = new DataImportReport();
        var staged = new List<StagedAsset>();
        foreach (var table in ConfigTables.All) Import(table.Path, table.Create(), report, staged);
        foreach (var (path, make) in FolderSheets()) Import(path, make(), report, staged);
        if (!report.Succeeded) return report;
        try
        {
            AssetSwap.Replace(assetsRoot, staged, AssetExtension);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report.Error($"The assets could not be written to {assetsRoot}, so they were left as they were: {e.Message}");
            return report;
        }
        foreach (var asset in staged) report.Written.Add(new ImportedTable(asset.Path, asset.Rows));
        return report;
    }

    /// <summary>The asset paths of the sheets found in <see cref="SheetFolders"/>, each with the table it becomes, in ordinal order.</summary>
    public IEnumerable<(string Path, Func<IImportableTable> Make)> FolderSheets()
    {
        foreach (var folder in SheetFolders.All)
            foreach (var path in SheetsIn(folder))
                yield return (path, () => folder.Create(path));
    }

    private void Import(string assetPath, IImportableTable table, DataImportReport report, List<StagedAsset> staged)
    {
        string sheetFile = Path.Combine(sheetsRoot, assetPath + SheetExtension);
        string sheetName = assetPath + SheetExtension;
        if (!File.Exists(sheetFile))
        {
            report.Error($"Sheet \"{sheetName}\" is missing: {table.GetType().Name} has no sheet to import.");
            return;
        }
        string text;
        try
        {
            text = SheetText.Read(sheetFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report.Error($"Sheet \"{sheetName}\" cannot be read: {e.Message}");
            return;
        }
        var read = table.ImportSheet(text, sheetName);
        foreach (var warning in read.Warnings) report.Warn(warning);
        foreach (var error in read.Errors) report.Error(error);
        if (read.Succeeded) staged.Add(new StagedAsset(assetPath, TableAssetJson.WriteBytes(table), table.RowCount));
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
