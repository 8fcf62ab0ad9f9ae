using Game.Data.Config.Features.Shop;
using Game.Economy.Growth;

namespace Game.Data.Config.Checks;

/// <summary>Every fund has exactly one pack row: the fund screen sells the first one, so a second would never be sold.</summary>
public sealed class GrowthFundPackCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<GrowthFundPackCollection>()?.dataGroups is not { } rows) return;
        foreach (var fund in Enum.GetValues<GrowthFundTypes>())
        {
            int count = rows.Count(r => r != null && r.type == fund);
            if (count > 1) report.Problem(CsvAssetDir.GrowthFundPack, "", "type", $"has {count} packs for the {fund} fund; a fund has one.");
        }
    }
}
