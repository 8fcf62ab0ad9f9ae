using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasGacha table.</summary>
/// <remarks>Its rows field is named <c>dataGroup</c>: that name is part of the asset's stored form.</remarks>
public sealed class XmasGachaCollection : DataAsset, IImportableTable
{
    public XmasGachaModel[]? dataGroup = Array.Empty<XmasGachaModel>();

    [JsonIgnore]
    public int RowCount => dataGroup?.Length ?? 0;

    public SheetImport ImportSheet(string text, string sheetName)
    {
        var read = CsvReader.Read<XmasGachaModel>(text, sheetName);
        if (read.Succeeded) dataGroup = read.Rows;
        return SheetImport.From(read);
    }
}
