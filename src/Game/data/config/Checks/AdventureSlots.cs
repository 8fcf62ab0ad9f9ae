using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Checks;

/// <summary>Every slot of the adventure board's steps, with the step's row as the rules name it.</summary>
internal static class AdventureSlots
{
    /// <summary>Each slot in table order: the step's row from 1, that row as the rules show it ("row 3 (order 3)"), the slot's index in the step's details, the slot.</summary>
    public static IEnumerable<(int Row, string Where, int Index, AdventureSlotDetail Slot)> Of(AdventureProgressModel[] steps)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            var slots = steps[i].details ?? Array.Empty<AdventureSlotDetail>();
            for (int s = 0; s < slots.Length; s++) yield return (i + 1, $"row {i + 1} (order {steps[i].order})", s, slots[s]);
        }
    }
}
