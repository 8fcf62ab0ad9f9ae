/*
 * Goes through the board's slots once, remembering which kind first used each id, and reports a
 * later slot of another kind that uses the same id.
 */
using Game.Data.Config.Features.AdventureMode;
using Game.Modes.Adventure;

namespace Game.Data.Config.Checks;

/// <summary>Battle, chest, gate and shop slots name their id first, and no id serves two of those kinds: the mode's save keys progress by id alone.</summary>
public sealed class AdventureSlotIdCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<AdventureProgressCollection>()?.dataGroups;
        if (rows == null) return;
        // Keeps the first slot seen with an id and is never overwritten, so later clashes are all
        // reported against that first owner.
        var owners = new Dictionary<int, (AdventureSlotTypes Kind, int Row)>();
        foreach (var (row, where, s, slot) in AdventureSlots.Of(rows))
        {
            if (slot.slotType is not (AdventureSlotTypes.Battle or AdventureSlotTypes.Chest or AdventureSlotTypes.Gate or AdventureSlotTypes.Shop))
                continue;
            if (slot.typeValues is not { Length: > 0 })
            {
                report.Problem(CsvAssetDir.AdventureProgress, where, $"details[{s}].typeValues", $"a {slot.slotType} slot names no id.");
                continue;
            }
            int id = slot.typeValues[0];
            // The same kind may repeat an id. If a Battle slot has id 5, another Battle slot with
            // 5 passes, while a Chest slot with 5 is reported and Battle stays the owner.
            if (!owners.TryGetValue(id, out var owner)) owners.Add(id, (slot.slotType, row));
            else if (owner.Kind != slot.slotType)
                report.Problem(CsvAssetDir.AdventureProgress, where, $"details[{s}].typeValues[0]",
                    $"gives its {slot.slotType} slot the id {id}, which the {owner.Kind} slot of row {owner.Row} has; battle, chest, gate and shop ids are disjoint.");
        }
    }
}
