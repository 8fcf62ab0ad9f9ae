using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// No reward in any table names an item whose grant leaves the player nothing: the inventory stores equipment,
/// boosters, battle items and jewels, and any other item only counts when its exchange row opens it.
/// </summary>
/// <remarks>
/// What an exchange row gives is stored as it is and never opened again, so inside the exchange table only stored
/// types count. Prices are not rewards and are left to their own rules.
/// </remarks>
public sealed class KeptItemRewardCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemsCollection>() is not { } items) return;
        var known = new HashSet<int>(items.dataGroups.Select(static row => row.itemId));
        foreach (var (place, value) in report.Values)
        {
            if (value is not Resource { resType: ResourceTypes.Item } reward || !known.Contains(reward.resId)) continue;
            var type = items.GetTypeById(reward.resId);
            if (KeptItems.IsStored(type)) continue;
            if (place.Path == CsvAssetDir.ResourceExchange)
                report.Problem(place, $"opens into the item {reward.resId} of type {type}: what an exchange row gives is kept as it is, and the inventory keeps nothing of that type.");
            else if (!KeptItems.IsGranted(reward.resId, type))
                report.Problem(place, $"gives the item {reward.resId} of type {type}, which the inventory keeps nothing of and no exchange row opens: the player would get nothing.");
        }
    }
}
