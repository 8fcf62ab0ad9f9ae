namespace Game.Data.Config.Import;

/// <summary>One asset an import wrote: its path (without extension) and how many rows it holds.</summary>
public readonly record struct ImportedTable(string Path, int Rows);
