/*
 * Counts the board rows that hold a Battle slot and reports one problem when there are fewer than
 * the diamond pass's jump needs.
 */
using Game.Data.Config.Features.AdventureMode;
using Game.Modes.Adventure;

namespace Game.Data.Config.Checks;

/// <summary>The board holds at least 21 battle rows: the diamond pass jumps to the 21st.</summary>
public sealed class AdventureBattleSlotCheck : IDataCheck
{
    public const int BattlesNeeded = 21;

    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<AdventureProgressCollection>()?.dataGroups;
        if (rows == null) return;
        // Rows are counted, not slots: a row with two Battle slots adds 1, and a row without
        // details adds 0. With 20 such rows the check reports; with 21 it passes.
        int battles = rows.Count(row => Array.Exists(row.details ?? Array.Empty<AdventureSlotDetail>(), slot => slot.slotType == AdventureSlotTypes.Battle));
        if (battles < BattlesNeeded)
            report.Problem(CsvAssetDir.AdventureProgress, $"rows 1 to {rows.Length}", "details[].slotType",
                $"hold {battles} rows with a Battle slot; the diamond pass jumps to battle row {BattlesNeeded}, so the board needs at least {BattlesNeeded}.");
    }
}
