using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>Which item grants leave the player anything: what the inventory stores, and what the exchange table opens.</summary>
/// <remarks>
/// Chests, bundles, relics, skill items and other items are written as nothing (see <see cref="RewardWrites"/>); one of
/// them gives something only when the grant opens it through its exchange row, which happens once: what an exchange
/// row gives is stored as it is, never opened again.
/// </remarks>
public static class KeptItems
{
    /// <summary>Whether the inventory stores an item of this type when it is granted.</summary>
    public static bool IsStored(ItemTypes type) =>
        type is ItemTypes.Equipment or ItemTypes.Booster or ItemTypes.PowerUp or ItemTypes.Jewel;

    /// <summary>Whether a grant of the item leaves something: it is stored, or its exchange row opens it into other rewards.</summary>
    public static bool IsGranted(int itemId, ItemTypes type) =>
        IsStored(type) || RewardExpansion.FindRow(new Resource(ResourceTypes.Item, itemId, 1)) != null;
}
