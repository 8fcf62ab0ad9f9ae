using Game.Data.Config.Import;

namespace Desktop;

/// <summary><c>import-data</c>: makes every table asset from its sheet.</summary>
/// <remarks>
/// Reads every sheet and prints every problem once, each naming sheet, row, column and the cell's text. Only when
/// every sheet is clean are the assets written, all at once, with each printed with its row count; otherwise nothing
/// is written and the command exits with 1.
/// </remarks>
public static class ImportDataCommand
{
    public const string Name = "import-data";
    private const string SheetsOption = "--sheets";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var folders = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!DataFolders.TryParse(args, new[] { SheetsOption, DataFolders.AssetsOption }, folders, out var problem))
        {
            error.WriteLine(problem);
            return 2;
        }
        string sheets = folders.GetValueOrDefault(SheetsOption) ?? DataFolders.Sheets();
        string assets = folders.GetValueOrDefault(DataFolders.AssetsOption) ?? DataFolders.Assets();
        if (!Directory.Exists(sheets))
        {
            error.WriteLine($"No sheets folder at {sheets}.");
            return 1;
        }

        var report = new DataImport(sheets, assets).Run();
        foreach (var table in report.Written) output.WriteLine($"{table.Path}  {table.Rows} rows");
        foreach (var warning in report.Warnings) output.WriteLine("warning: " + warning);
        foreach (var failure in report.Errors) error.WriteLine("error: " + failure);
        output.WriteLine($"{report.Written.Count} assets written, {report.Warnings.Count} warnings, {report.Errors.Count} errors.");
        if (!report.Succeeded) error.WriteLine("Nothing was written: the assets stay as they were until every sheet imports cleanly.");
        return report.Succeeded ? 0 : 1;
    }
}
