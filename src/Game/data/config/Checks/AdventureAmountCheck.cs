/*
 * Walks five adventure tables in turn and reports amounts outside their allowed range to the
 * shared report, without stopping at the first problem. A table that is not loaded, or a row
 * without details, counts as empty and passes. Prices must be present and 0 or more, while reward
 * lists may be missing and only fail on a negative entry.
 */
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>No adventure amount or price is negative: gate times and costs, shrine costs, potion prices, chest and pack rewards. The rules refuse such a row; the check names it first.</summary>
public sealed class AdventureAmountCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var gate in DataManager.Get<AdventureTypeGateCollection>()?.dataGroups ?? Array.Empty<AdventureTypeGateModel>())
        {
            string where = $"gate {gate.gateId}";
            // A duration of 0 is already a problem, but a speed-up of 0 passes. The three fields
            // share one report under gateDuration, so a negative speedUpNumber is also listed
            // there.
            if (gate.gateDuration <= 0 || gate.speedUpDuration < 0 || gate.speedUpNumber < 0)
                report.Problem(CsvAssetDir.AdventureTypeGate, where, "gateDuration", "needs a positive duration and no negative speed-up.");
            // The negated pattern also matches null, so a gate without an open price is reported
            // just like one priced at -1; a price of 0 passes.
            if (gate.openCost is not { resNumber: >= 0 })
                report.Problem(CsvAssetDir.AdventureTypeGate, where, "openCost", "needs an open price of 0 or more.");
        }
        foreach (var template in DataManager.Get<AdventureTypeShrineCollection>()?.dataGroups ?? Array.Empty<AdventureTypeShrineModel>())
            foreach (var shrine in template.details ?? Array.Empty<AdventureTypeShrineDetailModel>())
                if (shrine != null && shrine.cost is not { resNumber: >= 0 })
                    report.Problem(CsvAssetDir.AdventureTypeShrine, $"template {template.templateId}, shrine {shrine.shrineId}", "cost", "needs a price of 0 or more.");
        foreach (var potion in DataManager.Get<AdventurePotionCollection>()?.GetAll() ?? Array.Empty<AdventurePotionModel>())
            if (potion.price is not { resNumber: >= 0 })
                report.Problem(CsvAssetDir.AdventurePotion, $"item {potion.itemId}", "price", "needs a price of 0 or more.");
        // One negative reward is enough, and a chest gets a single problem however many of its
        // rewards are negative.
        foreach (var template in DataManager.Get<AdventureTypeChestCollection>()?.dataGroups ?? Array.Empty<AdventureTypeChestModel>())
            foreach (var chest in template.details ?? Array.Empty<AdventureTypeChestDetailModel>())
                if (Array.Exists(chest.rewards ?? Array.Empty<Resource>(), r => r != null && r.resNumber < 0))
                    report.Problem(CsvAssetDir.AdventureTypeChest, $"template {template.templateId}, chest {chest.chestId}", "rewards", "lists a negative reward.");
        foreach (var template in DataManager.Get<AdventureTypeShopCollection>()?.dataGroups ?? Array.Empty<AdventureTypeShopModel>())
            foreach (var shop in template.details ?? Array.Empty<AdventureTypeShopDetailModel>())
                foreach (var pack in shop.packages ?? Array.Empty<PackTemplateModel>())
                    if (pack != null && Array.Exists(pack.rewards ?? Array.Empty<PackRewards>(), r => r.resNumber < 0))
                        report.Problem(CsvAssetDir.AdventureTypeShop, $"template {template.templateId}, shop {shop.shopId}, pack {pack.id}", "rewards", "lists a negative reward.");
    }
}
