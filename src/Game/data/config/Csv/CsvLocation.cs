namespace Game.Data.Config.Csv;

/// <summary>Names a place in a sheet the way its author sees it: sheet, line and spreadsheet column letter.</summary>
internal static class CsvLocation
{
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
}
