using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    // Ownership.

    /// <summary>The live list of owned hero ids (not a copy).</summary>
    public List<int> GetAllHeroOwned() => dataBase.HeroIdOwned ??= new List<int>();

    /// <summary>The live list of owned skill ids (not a copy).</summary>
    public List<int> GetAllSkillOwned() => dataBase.SkillIdOwned ??= new List<int>();

    /// <summary>The live list of owned passive ids (not a copy).</summary>
    public List<int> GetAllPassiveOwned() => dataBase.PassiveIdOwned ??= new List<int>();

    public void AddSkillOwned(int skillId)
    {
        var owned = GetAllSkillOwned();
        if (!owned.Contains(skillId)) owned.Add(skillId);
    }

    public void AddPassiveOwned(int passiveId)
    {
        var owned = GetAllPassiveOwned();
        if (!owned.Contains(passiveId)) owned.Add(passiveId);
    }

    /// <summary>Adds a hero not owned yet at level 1, its default skills and passives marked as discovered.</summary>
    /// <remarks>A hero already owned is left as it is, so a second grant never lists it twice or resets its level.</remarks>
    public void AddHero(int heroId)
    {
        if (IsOwnedHero(heroId)) return;
        DataServices.Heroes.SetDiscoveryHero(heroId);
        GetAllHeroOwned().Add(heroId);
        dataBase.HeroesLevel[heroId] = 1;
    }

    public bool IsOwnedHero(int heroId) => GetAllHeroOwned().Contains(heroId);

    public void SetHeroLevel(int heroId, int level) => dataBase.HeroesLevel[heroId] = level;

    // Inventory.

    /// <summary>Whether some inventory stack of the item holds at least <paramref name="count"/>.</summary>
    public bool IsEnough(int itemId, long count)
    {
        foreach (var entry in Items())
            if (entry.resId == itemId && entry.resNumber >= count) return true;
        return false;
    }

    /// <summary>A new list of the inventory's items of <paramref name="type"/>, in inventory order.</summary>
    /// <remarks>
    /// Without <paramref name="takeEquipment"/>, worn equipment is left out, and a jewel stack only while every
    /// jewel of it sits in a socket: a stack stays listed while part of it is free.
    /// </remarks>
    public List<Resource> GetItemsByType(ItemTypes type, bool takeEquipment)
    {
        var result = new List<Resource>();
        var worn = dataBase.ItemEquipments;
        // PERF: the table is looked up once for the whole pass; the inventory grows to thousands of entries.
        var table = DataManager.Get<ItemsCollection>();
        foreach (var entry in Items())
        {
            if (entry.resType != ResourceTypes.Item || (table?.GetTypeById(entry.resId) ?? ItemTypes.None) != type) continue;
            if (!takeEquipment && entry is ItemResource item)
            {
                if (type == ItemTypes.Equipment && worn.ContainsValue(item.InventoryId)) continue;
                if (type == ItemTypes.Jewel && item is ItemJewelResource jewel && DataServices.Equipment.GetJewelNumberEquipment(jewel) is > 0 and var held
                    && held >= item.resNumber) continue;
            }
            result.Add(entry);
        }
        return result;
    }

    /// <summary>The worn equipment pieces, in inventory order.</summary>
    public List<ItemEquipmentResource> GetAllItemEquipment()
    {
        var worn = dataBase.ItemEquipments;
        var result = new List<ItemEquipmentResource>(worn.Count);
        // PERF: one pass over the inventory, which grows to thousands of pieces, without an intermediate list.
        foreach (var entry in Items())
            if (entry is ItemEquipmentResource piece && worn.ContainsValue(piece.InventoryId) && IsEquipmentEntry(entry)) result.Add(piece);
        return result;
    }

    /// <summary>The piece worn in <paramref name="slot"/>; null when the slot is empty or its piece has left the inventory.</summary>
    public ItemEquipmentResource? GetItemEquipment(EquipmentTypes slot)
    {
        if (!dataBase.ItemEquipments.TryGetValue(slot, out var inventoryId)) return null;
        foreach (var entry in Items())
            if (entry is ItemEquipmentResource piece && piece.InventoryId == inventoryId && IsEquipmentEntry(entry)) return piece;
        return null;
    }

    // The kind test of the equipment list: an item entry whose id the items table calls equipment.
    private static bool IsEquipmentEntry(Resource entry) => entry.resType == ResourceTypes.Item && GetItemTypeById(entry.resId) == ItemTypes.Equipment;

    public void SetEquipment(EquipmentTypes slot, Guid inventoryId) => dataBase.ItemEquipments[slot] = inventoryId;

    public void RemoveEquipment(EquipmentTypes slot) => dataBase.ItemEquipments.Remove(slot);

    /// <summary>Removes every stack of the item; the inventory becomes a new list.</summary>
    public void RemoveItem(int itemId) => dataBase.Items = Items().Where(entry => entry.resId != itemId).ToList();

    /// <summary>Removes every stack of the listed items; the inventory becomes a new list.</summary>
    public void RemoveItem(List<int> itemIds)
    {
        ArgumentNullException.ThrowIfNull(itemIds);
        var ids = itemIds.ToHashSet();
        dataBase.Items = Items().Where(entry => !ids.Contains(entry.resId)).ToList();
    }

    /// <summary>Takes <paramref name="value"/> off the first stack of the item; a stack brought to 0 or below leaves the inventory.</summary>
    public void RemoveItem(int itemId, long value)
    {
        var items = Items();
        int index = items.FindIndex(entry => entry.resId == itemId);
        if (index < 0) return;
        var stack = items[index];
        stack.resNumber -= value;
        // An empty stack would still be listed and shown while counting for nothing.
        if (stack.resNumber <= 0) items.RemoveAt(index);
    }

    /// <summary>Removes that very entry (by identity) from the inventory.</summary>
    public void RemoveItem(Resource entry)
    {
        var items = Items();
        int index = items.FindIndex(candidate => ReferenceEquals(candidate, entry));
        if (index >= 0) items.RemoveAt(index);
    }

    /// <summary><paramref name="value"/> times, removes the first piece of the item at that rarity.</summary>
    public static void RemoveItemEquipment(int itemId, ItemRarities rarity, long value)
    {
        var items = Module.Items();
        for (long i = 0; i < value; i++)
        {
            int index = items.FindIndex(entry => entry.resId == itemId && entry is ItemResource piece && piece.Rarity == rarity);
            if (index < 0) return;
            items.RemoveAt(index);
        }
    }

    /// <summary>
    /// <paramref name="value"/> times, removes the first piece of the item at that rarity that is not worn; returns
    /// the inventory id of the first removed piece that a saved loadout uses, or the empty id.
    /// </summary>
    public static Guid RemoveItemEquipmentAndReturnItemInLoadout(int itemId, ItemRarities rarity, long value)
    {
        var equipment = DataServices.Equipment;
        var worn = equipment.AllItemEquipped;
        var items = Module.Items();
        var result = Guid.Empty;
        for (long i = 0; i < value; i++)
        {
            int index = items.FindIndex(entry =>
                entry.resId == itemId && entry is ItemResource piece && piece.Rarity == rarity && !worn.Contains(piece.InventoryId));
            if (index < 0) break;
            var removed = (ItemResource)items[index];
            items.RemoveAt(index);
            if (result == Guid.Empty && equipment.IsInLoadout(removed.InventoryId, true)) result = removed.InventoryId;
        }
        return result;
    }

    /// <summary>The count of the first stack of the item.</summary>
    /// <exception cref="InvalidOperationException">The inventory holds no stack of the item; ask <see cref="GetItemNumber"/> when it may not.</exception>
    public static long GetResNumber(int itemId)
    {
        foreach (var entry in Module.Items())
            if (entry.resId == itemId) return entry.resNumber;
        throw new InvalidOperationException($"The inventory holds no item {itemId}.");
    }

    /// <summary>The count of the first stack of the item, 0 when there is none.</summary>
    public static long GetItemNumber(int itemId)
    {
        foreach (var entry in Module.Items())
            if (entry.resId == itemId) return entry.resNumber;
        return 0;
    }

    /// <summary>The item's kind in the items table; <see cref="ItemTypes.None"/> when it has no row.</summary>
    public static ItemTypes GetItemTypeById(int itemId) => DataManager.Get<ItemsCollection>()?.GetTypeById(itemId) ?? ItemTypes.None;
}
