namespace Game.Data.Config.Import;

/// <summary>What an import did: the assets written, and every error and warning by sheet, each once.</summary>
public sealed class DataImportReport
{
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);

    /// <summary>The assets written; none when any sheet has an error.</summary>
    public List<ImportedTable> Written { get; } = new();

    /// <summary>Each problem that stopped the import, naming the sheet (and, where known, row, column and the cell's text).</summary>
    public List<string> Errors { get; } = new();

    /// <summary>Cells read with a default (an empty enum cell).</summary>
    public List<string> Warnings { get; } = new();

    public bool Succeeded => Errors.Count == 0;

    public void Error(string message)
    {
        if (seen.Add(message)) Errors.Add(message);
    }

    public void Warn(string message)
    {
        if (seen.Add(message)) Warnings.Add(message);
    }
}
