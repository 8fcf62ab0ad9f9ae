using Game.Data.Config.Features.Shop;
using Game.Economy.Packs;

namespace Game.Data.Config.Checks;

/// <summary>Every daily, weekly and monthly pack has a name of its own on its shelf, and no name holds "1".</summary>
/// <remarks>
/// The shelves count purchases by name, so two packs of one name would share their limit; a name holding "1" would
/// never count for the shelf's milestones.
/// </remarks>
public sealed class PeriodicPackNameCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<DailyWeeklyMonthlyPackCollection>()?.dataGroups is not { } rows) return;
        var seen = new HashSet<(PackTypes, string)>();
        foreach (var row in rows)
        {
            if (row == null) continue;
            string where = row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            string name = row.packName ?? "";
            if (name.Length == 0) report.Problem(CsvAssetDir.DailyWeeklyMonthlyPack, where, "packName", "is empty; every periodic pack has a name.");
            else if (!seen.Add((row.packType, name)))
                report.Problem(CsvAssetDir.DailyWeeklyMonthlyPack, where, "packName", $"\"{name}\" is taken by another {row.packType} pack; names are unique per shelf.");
            if (name.Contains(DailyWeeklyMonthlyManager.UncountedNameMark, StringComparison.Ordinal))
                report.Problem(CsvAssetDir.DailyWeeklyMonthlyPack, where, "packName", $"\"{name}\" holds \"1\", so its purchases would never count for milestones.");
        }
    }
}
