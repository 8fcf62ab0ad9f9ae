using System.Runtime.Serialization;
using Game.Data.Config.Csv;

namespace Game.Data.Texts;

/// <summary>The texts of one language and category: the asset at "LocalizationData/&lt;culture folder&gt;/&lt;category&gt;".</summary>
/// <remarks>
/// Texts may hold the two characters backslash and "n" where a line break belongs; <see cref="Localization.Get(string, string)"/>
/// turns them into line breaks. The game only reads these assets; <see cref="ImportData"/> is for the data import.
/// </remarks>
public sealed class LanguageData : ICsvCustomData
{
    /// <summary>Key to text, in sheet order.</summary>
    public StringStringDictionary data = new();

    /// <summary>One row of a text sheet.</summary>
    public sealed class RowData
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>Replaces <see cref="data"/> with the rows of a "~"-separated key/value sheet, in sheet order.</summary>
    /// <exception cref="CsvFormatException">The sheet has no key and value columns or gives a key twice; <see cref="data"/> is left as it was.</exception>
    public void ImportData(string text)
    {
        var sheet = CsvReader.Read<RowData>(text ?? "", "text sheet", '~');
        if (!sheet.Succeeded)
            throw new CsvFormatException(string.Join(" ", sheet.Errors));
        // Both columns are plain texts, so any warning means the sheet's columns are not "key" and "value".
        if (sheet.Warnings.Count > 0)
            throw new CsvFormatException("The text sheet needs the columns \"key\" and \"value\": " + sheet.Warnings[0]);

        var texts = new StringStringDictionary();
        foreach (var row in sheet.Rows)
        {
            if (!texts.TryAdd(row.key, row.value ?? ""))
                throw new CsvFormatException($"The text sheet gives the key \"{row.key}\" twice; each key may appear once.");
        }
        data = texts;
    }

    [OnDeserialized]
    internal void OnDeserialized(StreamingContext context) => data ??= new StringStringDictionary();
}
