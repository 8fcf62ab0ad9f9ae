using Newtonsoft.Json;

namespace Game.Data.Config.Csv;

/// <summary>The legacy localization table: a sheet with a "Key" column and one text column per language.</summary>
/// <remarks>
/// Kept so the old sheet still imports to "Collection/Localization"; the game's texts come from the localization
/// provider, and nothing in a running game reads this table.
/// </remarks>
public sealed class LocalizationCollection : DataAsset, IImportableTable, ICsvCustomData
{
    public const string KeyColumn = "Key";
    private const string CommentStart = "//";

    public List<LocalizationModel> Localizes = new();

    [JsonIgnore]
    public int RowCount => Localizes.Count;

    public SheetImport ImportSheet(string text, string sheetName) => SheetImport.ReadBy(this, text, sheetName);

    /// <summary>One model per language column, in column order; "%%" in a text stands for a comma.</summary>
    /// <remarks>Reading stops at the first line without a key cell; lines whose key is empty or starts with "//" are skipped.</remarks>
    /// <exception cref="CsvFormatException">No "Key" column, a repeated header, or a header that names no language.</exception>
    public void ImportData(string text)
    {
        var grid = CSVReaderManager.SplitCsvGrid(text);
        var header = CSVReaderManager.GetColumnNameIndex(grid);
        if (!header.TryGetValue(KeyColumn, out int keyColumn)) throw new CsvFormatException($"the header has no column \"{KeyColumn}\".");

        var models = new List<(LocalizationModel Model, int Column)>();
        for (int column = 1; column < grid.GetLength(0); column++)
        {
            string? name = grid[column, 0];
            if (string.IsNullOrEmpty(name) || column == keyColumn) continue;
            if (!Enum.TryParse(name, ignoreCase: false, out LanguageTypes language) || !Enum.IsDefined(language) || char.IsDigit(name[0]))
                throw new CsvFormatException($"the header \"{name}\" of column {CsvLocation.ColumnLetter(column)} names no language.");
            models.Add((new LocalizationModel { Language = language }, column));
        }

        for (int line = 1; line < grid.GetLength(1); line++)
        {
            string? key = grid[keyColumn, line];
            if (key == null) break;
            if (key.Length == 0 || key.StartsWith(CommentStart, StringComparison.Ordinal)) continue;
            // A line shorter than the header gives its missing languages an empty text rather than failing.
            foreach (var (model, column) in models)
                model.Contents.Add(new LocalizationContentModel { Key = key, Content = (grid[column, line] ?? "").Replace("%%", ",") });
        }
        Localizes = models.Select(m => m.Model).ToList();
    }

    /// <summary>The text of <paramref name="key"/> in the language at <see cref="LanguageConfig.LanguageSelected"/>, "\n" read as a line break.</summary>
    /// <returns>"err: " and the key when the language index is out of range or the key is missing.</returns>
    public string GetContent(string key) => GetContent(key, LanguageConfig.LanguageSelected);

    /// <summary>As <see cref="GetContent(string)"/> for the language at <paramref name="languageIndex"/>.</summary>
    public string GetContent(string key, int languageIndex)
    {
        if (languageIndex >= 0 && languageIndex < Localizes.Count)
            foreach (var entry in Localizes[languageIndex].Contents)
                if (entry.Key == key) return entry.Content.Replace("\\n", "\n");
        return "err: " + key;
    }
}
