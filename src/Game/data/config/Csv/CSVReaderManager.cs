namespace Game.Data.Config.Csv;

/// <summary>The plain sheet splitter that tables with their own import (<see cref="ICsvCustomData"/>) read their sheets with.</summary>
/// <remarks>Unlike <see cref="CsvReader"/> it cuts lines first, so a quoted cell cannot span lines.</remarks>
public static class CSVReaderManager
{
    /// <summary>A grid indexed [column, line]: one row per line of the text, as wide as its widest line; cells a line lacks are null.</summary>
    /// <remarks>A doubled quote in a cell becomes one quote.</remarks>
    public static string?[,] SplitCsvGrid(string text)
    {
        var lines = (text ?? "").Split('\n');
        var cells = new string[lines.Length][];
        int width = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            cells[i] = SplitCsvLine(lines[i]);
            width = Math.Max(width, cells[i].Length);
        }

        var grid = new string?[width, lines.Length];
        for (int row = 0; row < lines.Length; row++)
            for (int column = 0; column < cells[row].Length; column++)
                grid[column, row] = cells[row][column].Replace("\"\"", "\"");
        return grid;
    }

    /// <summary>The cells of one line: empty, quoted (the text between the quotes) or bare; one comma after a cell belongs to it.</summary>
    public static string[] SplitCsvLine(string line)
    {
        var cells = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (c == ',' || c == '\r' || c == '\n')
            {
                cells.Add("");
                i++;
                continue;
            }
            if (c == '"' && TryQuoted(line, i, out string quoted, out int after))
            {
                cells.Add(quoted);
                i = after;
            }
            else
            {
                int end = i;
                while (end < line.Length && line[end] != ',' && line[end] != '\r' && line[end] != '\n') end++;
                cells.Add(line.Substring(i, end - i));
                i = end;
            }
            if (i < line.Length && line[i] == ',') i++;
        }
        return cells.ToArray();
    }

    /// <summary>Header name → column, walking line 0 from the left and stopping at the first absent or empty header.</summary>
    /// <exception cref="CsvFormatException">A header repeats.</exception>
    public static Dictionary<string, int> GetColumnNameIndex(string?[,] grid)
    {
        var columns = new Dictionary<string, int>(StringComparer.Ordinal);
        if (grid.GetLength(1) == 0) return columns;
        for (int column = 0; column < grid.GetLength(0); column++)
        {
            string? name = grid[column, 0];
            if (string.IsNullOrEmpty(name)) break;
            if (!columns.TryAdd(name, column))
                throw new CsvFormatException($"The header \"{name}\" of column {CsvLocation.ColumnLetter(column)} repeats column {CsvLocation.ColumnLetter(columns[name])}.");
        }
        return columns;
    }

    // A quoted cell holds at least one character; a doubled quote inside it does not close it.
    private static bool TryQuoted(string line, int start, out string cell, out int after)
    {
        for (int i = start + 1; i < line.Length; i++)
        {
            if (line[i] != '"') continue;
            if (i + 1 < line.Length && line[i + 1] == '"')
            {
                i++;
                continue;
            }
            if (i == start + 1) break;
            cell = line.Substring(start + 1, i - start - 1);
            after = i + 1;
            return true;
        }
        cell = "";
        after = start;
        return false;
    }
}
