namespace Game.Data.Config.Csv;

/// <summary>What reading one sheet into a table reported.</summary>
/// <remarks>A sheet with errors has written nothing into its table; warnings leave the rows read.</remarks>
public sealed class SheetImport
{
    public SheetImport(string sheetName, IReadOnlyList<string> errors, IReadOnlyList<string> warnings)
    {
        SheetName = sheetName;
        Errors = errors;
        Warnings = warnings;
    }

    public string SheetName { get; }

    public IReadOnlyList<string> Errors { get; }

    public IReadOnlyList<string> Warnings { get; }

    public bool Succeeded => Errors.Count == 0;

    public static SheetImport From<T>(CsvReadResult<T> result) => new(result.SheetName, result.Errors, result.Warnings);

    public static SheetImport Failed(string sheetName, string error) => new(sheetName, new[] { error }, Array.Empty<string>());

    public static SheetImport Ok(string sheetName) => new(sheetName, Array.Empty<string>(), Array.Empty<string>());
}
