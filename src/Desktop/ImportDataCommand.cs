using Game.Data.Config.Import;

namespace Desktop;

/// <summary><c>import-data</c>: makes every table asset from its sheet.</summary>
/// <remarks>
/// Prints each written asset with its row count, then every warning and error. A sheet with an error (named with
/// its row and column) writes nothing; the command goes on with the other sheets and exits with 1.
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
        return report.Succeeded ? 0 : 1;
    }
}
