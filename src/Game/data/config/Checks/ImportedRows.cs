namespace Game.Data.Config.Checks;

/// <summary>One asset the check loaded: its path and row count, or -1 when it is missing.</summary>
public readonly record struct ImportedRows(string Path, int Rows)
{
    public bool IsMissing => Rows < 0;
}
