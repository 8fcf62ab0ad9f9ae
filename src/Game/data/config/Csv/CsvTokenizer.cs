using System.Text;

namespace Game.Data.Config.Csv;

/// <summary>Cuts sheet text into rows of cells, one character at a time; cells are never trimmed.</summary>
internal static class CsvTokenizer
{
    public static List<CsvRow> Tokenize(string? text, char separator)
    {
        var rows = new List<CsvRow>();
        if (string.IsNullOrEmpty(text)) return rows;

        var cells = new List<string>();
        var cell = new StringBuilder();
        bool inQuotes = false;
        int line = 1;
        int rowLine = 1;
        bool rowStarted = false;

        void MarkRowStart()
        {
            if (rowStarted) return;
            rowStarted = true;
            rowLine = line;
        }

        void EndCell()
        {
            cells.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            if (cells.Count > 0) rows.Add(new CsvRow(cells.ToArray(), rowLine));
            cells.Clear();
            rowStarted = false;
        }

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (inQuotes)
            {
                char next = i + 1 < text.Length ? text[i + 1] : '\0';
                if ((c == '\\' || c == '"') && next == '"')
                {
                    cell.Append('"');
                    i++;
                }
                else if (c == '\\' && next == 'n')
                {
                    cell.Append('\n');
                    i++;
                }
                else if (c == '"')
                {
                    // A closing quote ends the cell at once, so an empty quoted cell stays a cell.
                    inQuotes = false;
                    EndCell();
                    if (next == separator) i++;
                }
                else
                {
                    if (c == '\n') line++;
                    cell.Append(c);
                }
                continue;
            }

            if (c == '\r' || c == '\n')
            {
                if (cell.Length > 0) EndCell();
                EndRow();
                if (c == '\n') line++;
            }
            else
            {
                MarkRowStart();
                if (c == separator) EndCell();
                else if (c == '"') inQuotes = true;
                else cell.Append(c);
            }
        }

        if (cell.Length > 0) EndCell();
        EndRow();
        RemoveComments(rows);
        return rows;
    }

    /// <summary>A row with a cell that is exactly "/" or "//" is a comment, the header row included.</summary>
    private static void RemoveComments(List<CsvRow> rows) =>
        rows.RemoveAll(row => Array.Exists(row.Cells, cell => cell == "/" || cell == "//"));
}
