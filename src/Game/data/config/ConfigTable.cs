using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config;

/// <summary>A table whose <c>dataGroups</c> is an array of rows in sheet order: most tables.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Find rows by key through a <see cref="RowIndex{TRow, TKey}"/> field and by band through a <see cref="RowBands{TRow}"/>
/// field rather than walking <c>dataGroups</c>: each is built once from the rows, and a lookup allocates nothing.</item>
/// <item>Each lookup keeps the table's own answer for a missing row: the empty row, null, or an error naming the table and the key.</item>
/// </list>
/// </remarks>
public abstract class ConfigTable<TRow> : DataAsset, IImportableTable
{
    public TRow[] dataGroups = Array.Empty<TRow>();

    [JsonIgnore]
    public int RowCount => dataGroups?.Length ?? 0;

    /// <summary>Maps the sheet's columns to the row fields; a table that reads its own sheet (<see cref="ICsvCustomData"/>) is handed the text.</summary>
    public virtual SheetImport ImportSheet(string text, string sheetName)
    {
        if (this is ICsvCustomData custom) return SheetImport.ReadBy(custom, text, sheetName);
        var read = CsvReader.Read<TRow>(text, sheetName);
        if (read.Succeeded) dataGroups = read.Rows;
        return SheetImport.From(read);
    }
}
