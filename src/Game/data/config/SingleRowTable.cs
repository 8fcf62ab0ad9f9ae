using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config;

/// <summary>A settings table whose <c>dataGroups</c> is one record: its sheet has one record row, or none for an empty table.</summary>
public abstract class SingleRowTable<TRow> : DataAsset, IImportableTable
{
    public TRow dataGroups = default!;

    [JsonIgnore]
    public int RowCount => dataGroups is null ? 0 : 1;

    public virtual SheetImport ImportSheet(string text, string sheetName)
    {
        var read = CsvReader.Read<TRow>(text, sheetName);
        if (!read.Succeeded) return SheetImport.From(read);
        if (read.Rows.Length > 1)
            return SheetImport.Failed(sheetName,
                $"Sheet \"{sheetName}\" has {read.Rows.Length} records, but {GetType().Name} holds one; nothing was written.");
        dataGroups = read.Rows.Length == 1 ? read.Rows[0] : default!;
        return SheetImport.From(read);
    }
}
