/*
 * Checks each potion row against the items table and the passives, and can report one item problem
 * and one passive problem for the same row.
 */
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Items;

namespace Game.Data.Config.Checks;

/// <summary>Every adventure potion uses up a battle item (type PowerUp) of the items table, which the inventory keeps, and adds a passive that has its level table.</summary>
public sealed class AdventurePotionCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var items = DataManager.Get<ItemsCollection>();
        foreach (var (_, potion, row) in TableRows.Of(DataManager.Get<AdventurePotionCollection>(), static potion => $"item {potion.itemId}"))
        {
            // Existence comes first, so the type is judged only for an id that has a row. When the
            // items table is not loaded both item tests are skipped, yet the passive is still
            // checked.
            if (items != null && !Array.Exists(items.dataGroups, item => item.itemId == potion.itemId))
                report.Problem(CsvAssetDir.AdventurePotion, row, "itemId", $"uses up the item {potion.itemId}, which no Items row has.");
            else if (items != null && items.GetTypeById(potion.itemId) != Core.Util.EnumBase.ItemTypes.PowerUp)
                report.Problem(CsvAssetDir.AdventurePotion, row, "itemId",
                    $"uses up the item {potion.itemId} of type {items.GetTypeById(potion.itemId)}, which the inventory does not keep: a bought potion would be lost. Battle items are PowerUp.");
            // A found passive carries the id asked for. Id 0 is refused on its own, because a
            // result whose id is 0 would otherwise match it.
            if (DataManager.GetPassiveById(potion.passiveId).id != potion.passiveId || potion.passiveId == 0)
                report.Problem(CsvAssetDir.AdventurePotion, row, "passiveId", $"adds the passive {potion.passiveId}, which has no Passive_{potion.passiveId} level table.");
        }
    }
}
