using Game.Data.Config.Csv;
using Game.Data.Rewards;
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

    public XmasGachaModel[] GetAll() => dataGroup ?? Array.Empty<XmasGachaModel>();

    /// <summary>A new list of the rows whose <c>isLimited</c> is <paramref name="isLimit"/>, in table order.</summary>
    public List<XmasGachaModel> GetRewards(bool isLimit) => GetAll().Where(row => row.isLimited == isLimit).ToList();

    /// <summary>A new list of every row's reward, in table order; the records themselves are the table's.</summary>
    public List<PackRewards?> GetAllRewards() => GetAll().Select(row => row.reward).ToList();
}
