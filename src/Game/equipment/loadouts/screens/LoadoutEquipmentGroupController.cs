using Engine.Objects;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Loadouts.Screens;

/// <summary>One slot on a loadout card: the piece the loadout names for it and its three sockets.</summary>
public sealed class LoadoutEquipmentGroupController : Behaviour
{
    /// <summary>Cell 0 is the slot's piece, cells 1 to 3 its sockets 0 to 2.</summary>
    public LoadoutEquipmentItemController[] _itemPreview = [];

    public void InitData(EquipmentTypes slot, Guid itemId, Dictionary<int, Guid>? sockets)
    {
        // A piece that left the inventory draws as an empty slot; the loadout itself is repaired only when equipped.
        var main = itemId == Guid.Empty ? null : LoadoutInventory.Find(itemId) as ItemEquipmentResource;
        for (int cell = 0; cell < _itemPreview.Length; cell++)
        {
            var id = cell == 0 ? itemId : sockets != null && sockets.TryGetValue(cell - 1, out var held) ? held : Guid.Empty;
            _itemPreview[cell].InitData(cell, slot, id, main);
        }
    }
}
