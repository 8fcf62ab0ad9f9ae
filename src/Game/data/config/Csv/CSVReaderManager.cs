using System.Text.RegularExpressions;
using Engine.Assets;

namespace Game.Data.Config.Csv;

/// <summary>The plain sheet splitter that tables with their own import (<see cref="ICsvCustomData"/>) read their sheets with.</summary>
/// <remarks>Unlike <see cref="CsvReader"/> it cuts lines first, so a quoted cell cannot span lines. Edit time only.</remarks>
public static class CSVReaderManager
{
    /// <summary>The cell separator of <see cref="Read(string, bool)"/>, as a pattern.</summary>
    public const string SPLIT_RE = ",";

    /// <summary>A tab, for tab-separated sheets handed to <see cref="ReadSpecialSplit"/>.</summary>
    public const string SPLIT_TSV = "\t";

    /// <summary>Cuts at CR LF, LF CR, LF or CR.</summary>
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    /// <summary>Trimmed from both ends of a value read by <see cref="ReadSpecialSplit"/>.</summary>
    public static readonly char[] TRIM_CHARS = { '"' };

    /// <summary>Stands for a comma inside a cell of <see cref="ReadSpecialSplit"/>, where a comma would cut the cell.</summary>
    public const string comma = "|";

    private static readonly Regex LineSplit = new(LINE_SPLIT_RE, RegexOptions.CultureInvariant);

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

    /// <summary>The rows of a sheet file, header → cell, with the header names as written.</summary>
    public static List<Dictionary<string, string>> Read(TextAsset csvFile) => Read(csvFile.text, false);

    /// <summary>The rows of a sheet, header → cell, with the header names as written.</summary>
    public static List<Dictionary<string, string>> Read(string text) => Read(text, false);

    /// <summary>The rows of a comma-separated sheet; see <see cref="ReadSpecialSplit"/>.</summary>
    public static List<Dictionary<string, string>> Read(string text, bool lowerCaseKey) => ReadSpecialSplit(text, lowerCaseKey, SPLIT_RE);

    /// <summary>One dictionary per data line, header → cell, in line order.</summary>
    /// <remarks>
    /// Cells are cut at every match of <paramref name="separator"/> (quotes do not protect a separator), so a cell
    /// writes a comma as "|". Keys are the headers without surrounding blanks (lower case with
    /// <paramref name="lowerCaseKey"/>); values lose surrounding quotes. A line of empty cells is skipped, cells past
    /// the header are dropped, and a repeated header keeps its last cell.
    /// </remarks>
    public static List<Dictionary<string, string>> ReadSpecialSplit(string text, bool lowerCaseKey, string separator)
    {
        var rows = new List<Dictionary<string, string>>();
        var lines = LineSplit.Split(text ?? "");
        if (lines.Length < 2) return rows;
        var cut = new Regex(separator, RegexOptions.CultureInvariant);
        var header = cut.Split(lines[0]);
        for (int line = 1; line < lines.Length; line++)
        {
            var cells = cut.Split(lines[line]);
            if (cells.All(cell => cell.Length == 0)) continue;
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (int i = 0; i < header.Length && i < cells.Length; i++)
            {
                string key = header[i].Trim();
                if (lowerCaseKey) key = key.ToLowerInvariant();
                row[key] = cells[i].Trim(TRIM_CHARS).Replace(comma, ",");
            }
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Cuts rows into groups at every change of the tag column's value; rows without a tag stay in the open group.</summary>
    /// <remarks>No tag anywhere gives one group of all rows.</remarks>
    public static List<List<Dictionary<string, string>>> GetListGroupCSV(List<Dictionary<string, string>> rows, string tagColumn)
    {
        var groups = new List<List<Dictionary<string, string>>>();
        var current = new List<Dictionary<string, string>>();
        string tag = "";
        foreach (var row in rows)
        {
            if (row.TryGetValue(tagColumn, out var value) && !string.IsNullOrEmpty(value))
            {
                string trimmed = value.Trim();
                if (trimmed.Length > 0 && tag.Length > 0 && trimmed != tag)
                {
                    groups.Add(current);
                    current = new List<Dictionary<string, string>>();
                }
                if (trimmed.Length > 0) tag = trimmed;
            }
            current.Add(row);
        }
        if (tag.Length > 0) groups.Add(current);
        if (groups.Count == 0) groups.Add(new List<Dictionary<string, string>>(rows));
        return groups;
    }
}
