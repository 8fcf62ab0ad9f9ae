/*
 * Answers equipment questions from two id sets that a test fills, and passes jewel counting on to
 * LocalEquipmentServices.
 */
using Game.Data.Saves.Services;

namespace Game.Tests.Data.Saves;

/// <summary>Worn pieces and loadouts a test sets by hand.</summary>
internal sealed class FakeEquipmentServices : IEquipmentServices
{
    public HashSet<Guid> Worn { get; } = new();

    public HashSet<Guid> InLoadout { get; } = new();

    public IReadOnlyCollection<Guid> AllItemEquipped => Worn;

    /// <summary>
    /// An id placed in InLoadout still answers false when the caller asks about something other
    /// than equipment.
    /// </summary>
    public bool IsInLoadout(Guid inventoryId, bool isEquipment) => isEquipment && InLoadout.Contains(inventoryId);

    public int GetJewelNumberEquipment(Game.Data.Rewards.ItemJewelResource jewel) =>
        new LocalEquipmentServices().GetJewelNumberEquipment(jewel);

    public void ValidJewelInLoadoutAfterBulkMerge()
    {
    }
}
