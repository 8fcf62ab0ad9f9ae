/*
 * Resolves the ids on the board against the tables of their slot kinds and reports each one that
 * has no row. Battle, chest, shop and gate slots are judged by their first id only, shrine slots
 * by all their ids. Templates are checked separately, so an id missing from two templates gives
 * two problems.
 */
using Game.Data.Config.Features.AdventureMode;
using Game.Modes.Adventure;

namespace Game.Data.Config.Checks;

/// <summary>Every id a board slot names has its row: battles, chests, shops and shrines in every template (the board serves whichever runs), gates in the gate table.</summary>
public sealed class AdventureSlotReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<AdventureProgressCollection>()?.dataGroups;
        if (rows == null) return;
        // Any of these may be null when its table is not loaded; the when guards below then skip
        // that slot kind while the others are still checked.
        var battles = DataManager.Get<AdventureTypeBattleCollection>()?.dataGroups;
        var chests = DataManager.Get<AdventureTypeChestCollection>()?.dataGroups;
        var shops = DataManager.Get<AdventureTypeShopCollection>()?.dataGroups;
        var shrines = DataManager.Get<AdventureTypeShrineCollection>()?.dataGroups;
        var gates = DataManager.Get<AdventureTypeGateCollection>();

        foreach (var (_, row, s, slot) in AdventureSlots.Of(rows))
        {
            // Slots without ids have nothing to resolve; AdventureSlotIdCheck reports them for
            // battle, chest, gate and shop slots.
            if (slot.typeValues is not { Length: > 0 } ids) continue;
            string field = $"details[{s}].typeValues";
            switch (slot.slotType)
            {
                case AdventureSlotTypes.Battle when battles != null:
                    foreach (var t in battles)
                        if (!Array.Exists(t.details ?? Array.Empty<AdventureTypeBattleDetailModel>(), d => d.battleId == ids[0]))
                            report.Problem(CsvAssetDir.AdventureProgress, row, field, $"names the battle {ids[0]}, which AdventureTypeBattle template {t.templateId} lacks.");
                    break;
                case AdventureSlotTypes.Chest when chests != null:
                    foreach (var t in chests)
                        if (!Array.Exists(t.details ?? Array.Empty<AdventureTypeChestDetailModel>(), d => d.chestId == ids[0]))
                            report.Problem(CsvAssetDir.AdventureProgress, row, field, $"names the chest {ids[0]}, which AdventureTypeChest template {t.templateId} lacks.");
                    break;
                case AdventureSlotTypes.Shop when shops != null:
                    foreach (var t in shops)
                        if (!Array.Exists(t.details ?? Array.Empty<AdventureTypeShopDetailModel>(), d => d.shopId == ids[0]))
                            report.Problem(CsvAssetDir.AdventureProgress, row, field, $"names the shop {ids[0]}, which AdventureTypeShop template {t.templateId} lacks.");
                    break;
                case AdventureSlotTypes.Gate when gates != null:
                    // Gates have no templates, so one lookup decides. The returned row must carry
                    // the requested id, and 0 is refused first because an all-zero row would match
                    // it.
                    if (ids[0] == 0 || gates.GetById(ids[0]).gateId != ids[0])
                        report.Problem(CsvAssetDir.AdventureProgress, row, field, $"names the gate {ids[0]}, which no AdventureTypeGate row has.");
                    break;
                case AdventureSlotTypes.Shrine when shrines != null:
                    // A shrine slot offers several shrines, so each id is tried in each template:
                    // with ids 4 and 9 and two templates, of which one lacks 9, exactly one
                    // problem is reported.
                    foreach (int shrine in ids)
                        foreach (var t in shrines)
                            if (!Array.Exists(t.details ?? Array.Empty<AdventureTypeShrineDetailModel>(), d => d != null && d.shrineId == shrine))
                                report.Problem(CsvAssetDir.AdventureProgress, row, field, $"offers the shrine {shrine}, which AdventureTypeShrine template {t.templateId} lacks.");
                    break;
            }
        }
    }
}
