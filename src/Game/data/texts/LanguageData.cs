using System.Runtime.Serialization;
using Game.Data.Config;
using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Texts;

/// <summary>The texts of one language and category: the asset at "LocalizationData/&lt;culture folder&gt;/&lt;category&gt;".</summary>
/// <remarks>
/// Texts may hold the two characters backslash and "n" where a line break belongs; <see cref="Localization.Get(string, string)"/>
/// turns them into line breaks. The game only reads these assets; <see cref="ImportData"/> is for the data import, which
/// writes them from "sheets/LocalizationData/&lt;culture folder&gt;/&lt;category&gt;.csv" in the same layout as the tables.
/// </remarks>
public sealed class LanguageData : ICsvCustomData, IImportableTable
{
    /// <summary>Key to text, in sheet order.</summary>
    public StringStringDictionary data = new();

    /// <summary>The number of texts.</summary>
    [JsonIgnore]
    public int RowCount => data?.Count ?? 0;

    /// <summary>One row of a text sheet.</summary>
    public sealed class RowData
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>Replaces <see cref="data"/> with the rows of a "~"-separated key/value sheet, in sheet order.</summary>
    /// <exception cref="CsvFormatException">The sheet cannot be read (see <see cref="ImportSheet"/>); <see cref="data"/> is left as it was.</exception>
    public void ImportData(string text)
    {
        var read = ImportSheet(text ?? "", "text sheet");
        if (!read.Succeeded) throw new CsvFormatException(string.Join(" ", read.Errors));
    }

    /// <summary>Reads a text sheet for the data import: its header is exactly "key" and "value", and each key appears once.</summary>
    /// <remarks>A sheet it cannot read is the sheet's error, naming row and column, and leaves the texts as they were.</remarks>
    public SheetImport ImportSheet(string text, string sheetName)
    {
        var sheet = CsvReader.Read<RowData>(text, sheetName, '~');
        if (!sheet.Succeeded) return SheetImport.From(sheet);
        var texts = new StringStringDictionary();
        foreach (var row in sheet.Rows)
            if (!texts.TryAdd(row.key, row.value ?? ""))
                return SheetImport.Failed(sheetName, $"Sheet \"{sheetName}\" gives the key \"{row.key}\" twice; each key may appear once.");
        data = texts;
        return SheetImport.From(sheet);
    }

    [OnDeserialized]
    internal void OnDeserialized(StreamingContext context) => data ??= new StringStringDictionary();
}
