namespace Game.Data.Config.Csv;

/// <summary>The rows read from one sheet, or why it could not be read.</summary>
/// <remarks>
/// A failed sheet has no rows at all: its import must write nothing. Warnings (an empty enumeration cell read as the
/// enumeration's first value) do not fail the sheet.
/// </remarks>
public sealed class CsvReadResult<T>
{
    internal CsvReadResult(string sheetName, T[] rows, IReadOnlyList<string> errors, IReadOnlyList<string> warnings)
    {
        SheetName = sheetName;
        Rows = rows;
        Errors = errors;
        Warnings = warnings;
    }

    public string SheetName { get; }

    /// <summary>The records in sheet order; empty for a header-only sheet and for a failed one.</summary>
    public T[] Rows { get; }

    public IReadOnlyList<string> Errors { get; }

    public IReadOnlyList<string> Warnings { get; }

    public bool Succeeded => Errors.Count == 0;
}
