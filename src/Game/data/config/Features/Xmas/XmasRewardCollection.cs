using Game.Data.Config.Csv;
using Newtonsoft.Json;

namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasReward table.</summary>
/// <remarks>Its rows field is named <c>dataGroup</c>: that name is part of the asset's stored form.</remarks>
public sealed class XmasRewardCollection : DataAsset, IImportableTable
{
    public XmasRewardModel[]? dataGroup = Array.Empty<XmasRewardModel>();

    [JsonIgnore]
    public int RowCount => dataGroup?.Length ?? 0;

    public SheetImport ImportSheet(string text, string sheetName)
    {
        var read = CsvReader.Read<XmasRewardModel>(text, sheetName);
        if (read.Succeeded) dataGroup = read.Rows;
        return SheetImport.From(read);
    }

    public XmasRewardModel[] GetAll() => dataGroup ?? Array.Empty<XmasRewardModel>();
}
