using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarExchange table.</summary>
/// <remarks>Its rows field is named <c>datagroups</c>: that name is part of the asset's stored form.</remarks>
public sealed class LunarExchangeCollection : DataAsset, IImportableTable
{
    public LunarExchangeModel[]? datagroups = Array.Empty<LunarExchangeModel>();

    [JsonIgnore]
    public int RowCount => datagroups?.Length ?? 0;

    public SheetImport ImportSheet(string text, string sheetName)
    {
        var read = CsvReader.Read<LunarExchangeModel>(text, sheetName);
        if (read.Succeeded) datagroups = read.Rows;
        return SheetImport.From(read);
    }
}
