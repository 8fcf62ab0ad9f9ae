namespace Game.Data.Config.Import;

/// <summary>What an import did: the assets written, and every error and warning by sheet.</summary>
public sealed class DataImportReport
{
    public List<ImportedTable> Written { get; } = new();

    /// <summary>Sheets that wrote nothing, each message naming the sheet (and, where known, row and column).</summary>
    public List<string> Errors { get; } = new();

    /// <summary>Cells read with a default (a missing column, an empty enum cell, a cell that did not convert).</summary>
    public List<string> Warnings { get; } = new();

    public bool Succeeded => Errors.Count == 0;
}
