/*
 * Checks the single jewel craft record from the outside in: its prices, then its jewels, then each
 * jewel's levels. Problems are gathered in the report rather than thrown, so one run can name
 * several, and a missing table ends the check without a report.
 */
using System.Globalization;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The jewel craft's pool: weights above 0, every jewel an item of kind Jewel with at least one level, prices of 0 or more.</summary>
public sealed class GachaJewelCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<GachaJewelCollection>() is not { } table) return;
        var config = table.dataGroups;
        // The four prices share one report, filed under roll1Dust; a price of 0 passes.
        if (config.roll1Dust < 0 || config.roll10Dust < 0 || config.roll1Gem < 0 || config.roll10Gem < 0)
            report.Problem(CsvAssetDir.GachaJewel, "the record", "roll1Dust", "has a negative price.");
        var details = config.details ?? Array.Empty<GachaJewelDetailModel>();
        if (details.Length == 0) report.Problem(CsvAssetDir.GachaJewel, "the record", "details", "is empty; the craft has no jewel to give.");
        // Without an items table the kind check is skipped, while rates and levels are still
        // checked.
        var items = DataManager.Get<ItemsCollection>();
        for (int i = 0; i < details.Length; i++)
        {
            var jewel = details[i];
            // A null entry is passed over but keeps its place in the count.
            if (jewel == null) continue;
            string where = $"jewel {Number(i + 1)} (item {Number(jewel.jewelId)})";
            if (!(jewel.jewelRate > 0)) report.Problem(CsvAssetDir.GachaJewel, where, "jewelRate", "is not above 0.");
            if (items != null && items.GetTypeById(jewel.jewelId) != ItemTypes.Jewel)
                report.Problem(CsvAssetDir.GachaJewel, where, "jewelId", "names no item of kind Jewel.");
            var levels = jewel.levels ?? Array.Empty<GachaJewelDetailRateModel>();
            if (levels.Length == 0) report.Problem(CsvAssetDir.GachaJewel, where, "levels", "is empty; every jewel needs a level.");
            // Levels are named by zero-based index but jewels from 1, so the second level of the
            // first jewel reads "jewel 1" and "levels[1]".
            for (int l = 0; l < levels.Length; l++)
                if (!(levels[l].levelRate > 0) || levels[l].level < 1)
                    report.Problem(CsvAssetDir.GachaJewel, where, $"levels[{Number(l)}]", "needs a level of 1 or more and a rate above 0.");
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
