using Game.Data.Rewards;

namespace Game.Equipment.BlackSmith;

/// <summary>The blacksmith's per-host state: the pieces picked for the next exchange, in the order picked. Never saved.</summary>
internal sealed class BlackSmithState
{
    public readonly List<ItemEquipmentResource> ItemExchangeSelected = new(2);
}
