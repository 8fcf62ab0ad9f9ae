namespace Game.Data.Config.Checks;

/// <summary>Where a value sits in the loaded tables.</summary>
/// <param name="Table">The table's name ("Enemies").</param>
/// <param name="Path">The table's asset path.</param>
/// <param name="Row">The row counted from 1 in table order; 1 for a one-record table.</param>
/// <param name="Field">The field path inside the row, lists indexed from 0.</param>
public readonly record struct TablePlace(string Table, string Path, int Row, string Field)
{
    public string RowText => "row " + Row;

    public override string ToString() => $"{Path} {RowText} {Field}";
}
