using Game.Data.Config.Features.AdventureMode;
using Game.Modes.Adventure;

namespace Game.Data.Config.Checks;

/// <summary>Every board row is two to four slots wide with its slots at positions 0, 1, 2 ... in order, and every ground slot
/// (<c>Null</c>, <c>Normal</c>) names its art state first: the board lays cells out by position and picks their art by that state.</summary>
public sealed class AdventureRowShapeCheck : IDataCheck
{
    public const int MinWidth = 2;
    public const int MaxWidth = 4;

    public void Run(DataCheckReport report)
    {
        foreach (var (_, row, where) in TableRows.Of(DataManager.Get<AdventureProgressCollection>(), static row => $"order {row.order}"))
        {
            var slots = row.details ?? Array.Empty<AdventureSlotDetail>();
            if (slots.Length < MinWidth || slots.Length > MaxWidth)
                report.Problem(CsvAssetDir.AdventureProgress, where, "details", $"is {slots.Length} slots wide; rows are {MinWidth} to {MaxWidth} wide.");
            for (int s = 0; s < slots.Length; s++)
            {
                if (slots[s].slot != s)
                    report.Problem(CsvAssetDir.AdventureProgress, where, $"details[{s}].slot", $"is at position {slots[s].slot}; the slots of a row are at 0 to {slots.Length - 1} in order.");
                if (slots[s].slotType is AdventureSlotTypes.Null or AdventureSlotTypes.Normal && slots[s].typeValues is not { Length: > 0 })
                    report.Problem(CsvAssetDir.AdventureProgress, where, $"details[{s}].typeValues", $"a {slots[s].slotType} slot names no art state.");
            }
        }
    }
}
