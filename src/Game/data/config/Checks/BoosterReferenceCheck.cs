using Game.Data.Config.Features.Booster;
using Game.Data.Config.Items;

namespace Game.Data.Config.Checks;

/// <summary>Every booster grants an item of the items table, of the kind it says, and has the stat it adds in <c>BoosterItem</c>.</summary>
public sealed class BoosterReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var items = DataManager.Get<ItemsCollection>();
        var stats = DataManager.Get<BoosterItemCollection>();
        foreach (var (_, booster, row) in TableRows.Of(DataManager.Get<BoosterDataCollection>(), static booster => $"booster {booster.id}"))
        {
            if (items != null && !Array.Exists(items.dataGroups, item => item.itemId == booster.itemId && item.itemType == booster.itemType))
                report.Problem(CsvAssetDir.BoosterData, row, "itemId", $"grants the item {booster.itemId} as {booster.itemType}, which no Items row of that kind is.");
            if (stats != null && stats.GetById(booster.id).boosterId != booster.id)
                report.Problem(CsvAssetDir.BoosterData, row, "id", "has no BoosterItem row.");
        }
    }
}
