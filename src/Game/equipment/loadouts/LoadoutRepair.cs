using Engine.Logging;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Loadouts;

/// <summary>Drops what a loadout names that the inventory no longer holds; each step says whether it changed the loadout.</summary>
internal static class LoadoutRepair
{
    /// <summary>Replaces missing maps of a stored loadout (an older or hand-edited text) by empty ones.</summary>
    public static void Normalize(PlayerLoadoutData data)
    {
        data.LoadoutList ??= new List<LoadoutDataModel>();
        data.LoadoutList.RemoveAll(static loadout => loadout == null);
        foreach (var loadout in data.LoadoutList)
        {
            loadout.Name ??= "";
            loadout.LoadoutItem ??= new Dictionary<EquipmentTypes, Guid>();
            loadout.LoadoutJewel ??= new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
            foreach (var slot in loadout.LoadoutJewel.Where(static pair => pair.Value == null).Select(static pair => pair.Key).ToList())
                loadout.LoadoutJewel.Remove(slot);
        }
    }

    /// <summary>
    /// A slot whose piece left the inventory is emptied, with that slot's jewels and no other's; a socket whose
    /// stack left is emptied; a stack placed more often than it has jewels keeps only its last uses.
    /// </summary>
    public static bool DropMissing(LoadoutDataModel loadout)
    {
        bool changed = false;
        foreach (var slot in loadout.LoadoutItem.Keys.ToList())
        {
            if (LoadoutInventory.Find(loadout.LoadoutItem[slot]) != null) continue;
            Debug.Log($"Loadout \"{loadout.Name}\": the {slot} piece left the inventory; the slot and its jewels are dropped.");
            loadout.LoadoutItem.Remove(slot);
            loadout.LoadoutJewel.Remove(slot);
            changed = true;
        }
        foreach (var sockets in loadout.LoadoutJewel.Values)
        {
            foreach (var index in sockets.Keys.ToList())
            {
                if (LoadoutInventory.Find(sockets[index]) != null) continue;
                sockets.Remove(index);
                changed = true;
            }
        }
        return TrimOverused(loadout.LoadoutJewel) || changed;
    }

    /// <summary>
    /// Each stack still in the inventory that fills more sockets than it holds jewels loses its first uses, slots and
    /// sockets in stored order, until it fills as many as it holds. A stack not in the inventory is left alone.
    /// </summary>
    public static bool TrimOverused(Dictionary<EquipmentTypes, Dictionary<int, Guid>> jewels)
    {
        var uses = new Dictionary<Guid, int>();
        var order = new List<Guid>();
        foreach (var sockets in jewels.Values)
        {
            foreach (var held in sockets.Values)
            {
                if (!uses.ContainsKey(held)) order.Add(held);
                uses[held] = uses.GetValueOrDefault(held) + 1;
            }
        }
        bool changed = false;
        foreach (var held in order)
        {
            if (LoadoutInventory.Find(held) is not { } stack || stack.resNumber >= uses[held]) continue;
            long excess = uses[held] - Math.Max(0, stack.resNumber);
            foreach (var sockets in jewels.Values)
            {
                foreach (var index in sockets.Keys.ToList())
                {
                    if (excess == 0) break;
                    if (sockets[index] != held) continue;
                    sockets.Remove(index);
                    excess--;
                    changed = true;
                }
            }
        }
        return changed;
    }
}
