using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config;

/// <summary>A table whose <c>dataGroups</c> is an array of rows in sheet order: most tables.</summary>
public abstract class ConfigTable<TRow> : DataAsset, IImportableTable
{
    public TRow[] dataGroups = Array.Empty<TRow>();

    [JsonIgnore]
    public int RowCount => dataGroups?.Length ?? 0;

    /// <summary>Maps the sheet's columns to the row fields; a table that reads its own sheet (<see cref="ICsvCustomData"/>) is handed the text.</summary>
    public virtual SheetImport ImportSheet(string text, string sheetName)
    {
        if (this is ICsvCustomData custom)
        {
            try
            {
                custom.ImportData(text);
                return SheetImport.Ok(sheetName);
            }
            catch (CsvFormatException e)
            {
                return SheetImport.Failed(sheetName, $"Sheet \"{sheetName}\": {e.Message}");
            }
        }
        var read = CsvReader.Read<TRow>(text, sheetName);
        if (read.Succeeded) dataGroups = read.Rows;
        return SheetImport.From(read);
    }
}
