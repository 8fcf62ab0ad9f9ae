namespace Game.Data.Config.Csv;

/// <summary>The header row of a record sheet: snake_case column names mapped to camelCase field names.</summary>
internal sealed class CsvHeader
{
    private readonly Dictionary<string, int> columns;

    private CsvHeader(Dictionary<string, int> columns, int width, bool hasNotes, int line)
    {
        this.columns = columns;
        Width = width;
        HasNotes = hasNotes;
        Line = line;
    }

    /// <summary>The column of a field name, or -1.</summary>
    public int ColumnOf(string fieldName) => columns.TryGetValue(fieldName, out int column) ? column : -1;

    /// <summary>The field names the header maps, with their columns.</summary>
    public IReadOnlyDictionary<string, int> Columns => columns;

    /// <summary>How many columns the header maps: the columns from here on are notes, or have no header at all.</summary>
    public int Width { get; }

    /// <summary>Whether a second empty header cell made the columns after it notes.</summary>
    public bool HasNotes { get; }

    /// <summary>The line of the header row.</summary>
    public int Line { get; }

    /// <summary>Maps the header cells in order; a second empty cell ends the header (the columns after it are notes).</summary>
    /// <remarks>
    /// A cell that is not all lower case, or that repeats a name, fails the sheet with its row and column: reading
    /// on would fill the fields of the columns after it with defaults and report the import as a success.
    /// </remarks>
    public static CsvHeader? Read(CsvRow header, Type rowType, CsvReport report)
    {
        var columns = new Dictionary<string, int>(StringComparer.Ordinal);
        int width = header.Cells.Length;
        bool hasNotes = false;
        for (int column = 0; column < header.Cells.Length; column++)
        {
            string text = header.Cells[column];
            string name = ToFieldName(text);
            if (text.Length == 0 && columns.ContainsKey(name))
            {
                width = column;
                hasNotes = true;
                break;
            }

            string where = CsvLocation.Describe(report.Sheet, header.Line, column);
            if (!string.Equals(text, text.ToLowerInvariant(), StringComparison.Ordinal))
            {
                report.Fail($"Bad header in {where}: \"{text}\" is not all lower case, so {rowType.Name} cannot be read.");
                return null;
            }
            if (!columns.TryAdd(name, column))
            {
                report.Fail($"Bad header in {where}: \"{text}\" repeats the field \"{name}\" of column " +
                    $"{CsvLocation.ColumnLetter(columns[name])}, so {rowType.Name} cannot be read.");
                return null;
            }
        }
        return new CsvHeader(columns, width, hasNotes, header.Line);
    }

    /// <summary>"resType" → "res_type": the header cell that maps to a field name.</summary>
    public static string ToHeaderName(string fieldName)
    {
        var name = new System.Text.StringBuilder(fieldName.Length + 4);
        foreach (char c in fieldName)
        {
            if (char.IsUpper(c)) name.Append('_').Append(char.ToLowerInvariant(c));
            else name.Append(c);
        }
        return name.ToString();
    }

    /// <summary>"res_type" → "resType": an underscore and the character after it become that character in upper case; a final underscore is dropped.</summary>
    public static string ToFieldName(string header)
    {
        var name = new System.Text.StringBuilder(header.Length);
        for (int i = 0; i < header.Length; i++)
        {
            char c = header[i];
            if (c != '_') name.Append(c);
            else if (i + 1 < header.Length) name.Append(char.ToUpperInvariant(header[++i]));
        }
        return name.ToString();
    }
}
