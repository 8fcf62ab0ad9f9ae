using Game.Data.Config.Features.AdventureMode;
using Game.Modes.Adventure;

namespace Game.Data.Config.Checks;

/// <summary>The board holds at least 21 battle slots: the diamond pass reads the 21st battle.</summary>
public sealed class AdventureBattleSlotCheck : IDataCheck
{
    public const int BattlesNeeded = 21;

    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<AdventureProgressCollection>()?.dataGroups;
        if (rows == null) return;
        int battles = AdventureSlots.Of(rows).Count(found => found.Slot.slotType == AdventureSlotTypes.Battle);
        if (battles < BattlesNeeded)
            report.Problem(CsvAssetDir.AdventureProgress, $"rows 1 to {rows.Length}", "details[].slotType",
                $"hold {battles} Battle slots; the diamond pass reads battle {BattlesNeeded}, so the board needs at least {BattlesNeeded}.");
    }
}
