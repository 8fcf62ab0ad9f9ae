using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasQuestX2Pack table.</summary>
/// <remarks>Its rows field is named <c>dataGroup</c>: that name is part of the asset's stored form.</remarks>
public sealed class XmasQuestX2PackCollection : DataAsset, IImportableTable
{
    public XmasQuestX2PackModel dataGroup = default!;

    [JsonIgnore]
    public int RowCount => dataGroup is null ? 0 : 1;

    public SheetImport ImportSheet(string text, string sheetName)
    {
        var read = CsvReader.Read<XmasQuestX2PackModel>(text, sheetName);
        if (!read.Succeeded) return SheetImport.From(read);
        if (read.Rows.Length > 1)
            return SheetImport.Failed(sheetName, $"Sheet \"{sheetName}\" has {read.Rows.Length} records, but XmasQuestX2PackCollection holds one; nothing was written.");
        dataGroup = read.Rows.Length == 1 ? read.Rows[0] : default!;
        return SheetImport.From(read);
    }
}
