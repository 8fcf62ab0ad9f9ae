using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every package reward in every table names a row of the ItemPackage table.</summary>
/// <remarks>The package activation knows ids 1 to 19 only; any other id would take the player's money and switch nothing on.</remarks>
public sealed class PackageReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemPackageCollection>()?.dataGroups is not { } rows) return;
        var ids = new HashSet<int>(rows.Select(static row => row.id));
        foreach (int id in ids)
            if (id < Economy.Purchase.ItemPackageManager.FirstPackageId || id > Economy.Purchase.ItemPackageManager.LastPackageId)
                report.Problem(CsvAssetDir.ItemPackage, id.ToString(System.Globalization.CultureInfo.InvariantCulture), "id",
                    $"is not a package the game can switch on ({Economy.Purchase.ItemPackageManager.FirstPackageId} to {Economy.Purchase.ItemPackageManager.LastPackageId}).");
        foreach (var (place, value) in report.Values)
        {
            if (value is Resource { resType: ResourceTypes.Package } reward && !ids.Contains(reward.resId))
                report.Problem(place, $"names the package {reward.resId}, which no ItemPackage row has.");
        }
    }
}
