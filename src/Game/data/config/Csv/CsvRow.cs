namespace Game.Data.Config.Csv;

/// <summary>One parsed row of a sheet with the line of the text it starts on (1-based), for messages.</summary>
internal sealed class CsvRow
{
    public CsvRow(string[] cells, int line)
    {
        Cells = cells;
        Line = line;
    }

    public string[] Cells { get; }

    public int Line { get; }

    /// <summary>The cell at <paramref name="column"/>; a cell the row does not reach reads as empty.</summary>
    public string CellOrEmpty(int column) => column >= 0 && column < Cells.Length ? Cells[column] : "";
}
