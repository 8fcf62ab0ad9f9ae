using System.Text;

namespace Game.Data.Config.Csv;

/// <summary>Cuts sheet text into rows of cells, one character at a time; cells are never trimmed.</summary>
internal static class CsvTokenizer
{
    /// <summary>The longest cell a strict read takes: no table or text needs more, and a longer one is a broken quote or a pasted file.</summary>
    public const int MaxCellLength = 64 * 1024;

    /// <param name="report">When strict, it receives an unclosed quote, an oversized cell and a cell holding a control character or the mark of bytes that are not UTF-8.</param>
    public static List<CsvRow> Tokenize(string? text, char separator, CsvReport? report = null)
    {
        var rows = new List<CsvRow>();
        if (string.IsNullOrEmpty(text)) return rows;

        var cells = new List<string>();
        var cell = new StringBuilder();
        bool inQuotes = false;
        int line = 1;
        int rowLine = 1;
        bool rowStarted = false;
        int quoteLine = 0;
        int quoteColumn = 0;
        bool strict = report is { Strict: true };
        string? badCharacter = null;
        int badLine = 0;
        bool badReported = false;

        void Append(char c)
        {
            cell.Append(c);
            if (!strict || badCharacter != null || badReported || !IsBad(c)) return;
            badCharacter = c == '\uFFFD' ? "holds U+FFFD, the mark of bytes that are not UTF-8 text"
                : $"holds the control character U+{(int)c:X4}, which no sheet text has";
            badLine = line;
        }

        void Check(string text, int column, bool whole)
        {
            // One such cell is enough: a file that is not text would give one per cell.
            if (badCharacter != null)
            {
                report!.Fail($"In {CsvLocation.Describe(report.Sheet, badLine, column)}, the cell {CsvLocation.Shown(text)} {badCharacter}; " +
                    "a sheet is UTF-8 text, so this file cannot be read.");
                badReported = true;
            }
            else if (whole && text.Length > MaxCellLength)
                report!.Fail($"In {CsvLocation.Describe(report.Sheet, rowLine, column)}, the cell {CsvLocation.Shown(text)} " +
                    $"holds {text.Length} characters, more than the {MaxCellLength} a cell may hold.");
            badCharacter = null;
        }

        void MarkRowStart()
        {
            if (rowStarted) return;
            rowStarted = true;
            rowLine = line;
        }

        void EndCell()
        {
            string text = cell.ToString();
            if (strict) Check(text, cells.Count, whole: true);
            cells.Add(text);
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
                    Append('"');
                    i++;
                }
                else if (c == '\\' && next == 'n')
                {
                    Append('\n');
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
                    Append(c);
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
                else if (c == '"')
                {
                    inQuotes = true;
                    quoteLine = line;
                    quoteColumn = cells.Count;
                }
                else Append(c);
            }
        }

        if (inQuotes && strict)
        {
            // The rest of the text fell into one cell; its rows are lost, so the sheet cannot be read.
            string rest = cell.ToString();
            Check(rest, quoteColumn, whole: false);
            report!.Fail($"In {CsvLocation.Describe(report.Sheet, quoteLine, quoteColumn)}, a quote opens and never closes: " +
                $"the cell would run on as {CsvLocation.Shown(rest)} to the end of the sheet, taking every row after it.");
            return new List<CsvRow>();
        }

        if (cell.Length > 0) EndCell();
        EndRow();
        RemoveComments(rows);
        return rows;
    }

    /// <summary>A row with a cell that is exactly "/" or "//" is a comment, the header row included.</summary>
    private static void RemoveComments(List<CsvRow> rows) =>
        rows.RemoveAll(row => Array.Exists(row.Cells, cell => cell == "/" || cell == "//"));

    private static bool IsBad(char c) => c == '\uFFFD' || (char.IsControl(c) && c != '\t' && c != '\n' && c != '\r');
}
