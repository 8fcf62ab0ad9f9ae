using System.Text;

namespace Game.Data.Config.Csv;

/// <summary>Names a place in a sheet the way its author sees it: sheet, line and spreadsheet column letter.</summary>
internal static class CsvLocation
{
    /// <summary>How much of a cell's text a message quotes.</summary>
    public const int ShownLength = 80;

    public static string Describe(string sheet, int line, int column) =>
        $"sheet \"{sheet}\", row {line}, column {ColumnLetter(column)}";

    public static string Describe(string sheet, int line) => $"sheet \"{sheet}\", row {line}";

    /// <summary>0 → A, 25 → Z, 26 → AA.</summary>
    public static string ColumnLetter(int column)
    {
        if (column < 0) return "?";
        var letters = "";
        for (int n = column + 1; n > 0; n = (n - 1) / 26)
            letters = (char)('A' + (n - 1) % 26) + letters;
        return letters;
    }

    /// <summary>A cell's text as a message quotes it: in double quotes, cut to <see cref="ShownLength"/> characters, control characters escaped.</summary>
    public static string Shown(string text)
    {
        var shown = new StringBuilder(Math.Min(text.Length, ShownLength) + 8);
        shown.Append('"');
        int length = Math.Min(text.Length, ShownLength);
        if (length < text.Length && char.IsHighSurrogate(text[length - 1])) length--;
        for (int i = 0; i < length; i++)
        {
            char c = text[i];
            if (c == '\n') shown.Append("\\n");
            else if (char.IsControl(c) || c == '\uFFFD') shown.Append("\\u").Append(((int)c).ToString("X4", System.Globalization.CultureInfo.InvariantCulture));
            else shown.Append(c);
        }
        shown.Append('"');
        if (text.Length > ShownLength) shown.Append($"… ({text.Length} characters)");
        return shown.ToString();
    }
}
