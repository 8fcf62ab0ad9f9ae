using System.Globalization;
using Engine.Hosting;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Equipment.Jewels;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment;

/// <summary>
/// The rules of jewels: the sockets each slot's item opens, which jewel may go where, socketing, taking out and
/// swapping, a jewel's value and text, and the stats socketed jewels bring into battle.
/// </summary>
/// <remarks>
/// The sockets belong to the slot and live in the player's resource module; nothing is saved here. A socket holds
/// the inventory id of a stack, so one stack fills as many sockets as it has pieces.
/// </remarks>
public static class JewelManager
{
    public const int LimitJewelSlot = 3;

    /// <summary>Emitted when a jewel waits to replace a socketed one.</summary>
    public const string JewelStartSwapItemEvent = "JewelStartSwapItem";

    /// <summary>Emitted by the jewel screens when swap mode ends.</summary>
    public const string JewelEndSwapItemEvent = "JewelEndSwapItem";

    /// <summary>The service behind the battle stats; chosen in the composition root.</summary>
    public static IJewelBonuses Service
    {
        get => HostServices.Get<IJewelBonuses>(static () => new OfflineJewelBonuses());
        set => HostServices.Set(value);
    }

    private static JewelManagerState State => HostServices.State<JewelManagerState>();

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    /// <summary>The jewel panel of an equipped item, registered by the panel when it is made.</summary>
    public static IJewelPanel? JewelItemEquipmentInfor
    {
        get => State.Panel;
        set => State.Panel = value;
    }

    /// <summary>The jewel page of the equipment screen, registered by the page when it is made.</summary>
    public static IJewelPage? JewelControl
    {
        get => State.Page;
        set => State.Page = value;
    }

    /// <summary>Chained onto by the slot widgets; the equipment screen clears it when it is made.</summary>
    public static Action<EquipmentTypes>? RefreshJewelMiniIcon
    {
        get => State.RefreshJewelMiniIcon;
        set => State.RefreshJewelMiniIcon = value;
    }

    /// <summary>The jewel waiting to replace a socketed one; set only in swap mode.</summary>
    public static ItemJewelResource? JewelForSwap
    {
        get => State.JewelForSwap;
        set => State.JewelForSwap = value;
    }

    /// <summary>The stats of the socketed jewels, through the chosen service.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>How many sockets an item of <paramref name="rarity"/> opens: one for Epic, two for Legend, three for Divine.</summary>
    public static int OpenSockets(ItemRarities rarity) => rarity switch
    {
        ItemRarities.Epic => 1,
        ItemRarities.Legend => 2,
        ItemRarities.Divine => 3,
        _ => 0,
    };

    /// <summary>The special-jewel rule: an ordinary jewel always; a special one only while no socket holds its id.</summary>
    public static bool CanEquipJewel(ItemJewelResource jewel)
    {
        if (JewelType(jewel.resId) == 0) return true;
        foreach (var socketed in GetAllJewelsEquipment())
            if (socketed != null && socketed.resId == jewel.resId) return false;
        return true;
    }

    /// <summary>
    /// Sockets <paramref name="jewel"/> into the shown panel's slot, or with the panel closed into the first worn item
    /// (inventory order) with a free socket; into a full panel item it starts swap mode instead.
    /// </summary>
    /// <remarks>Only a stack with a piece not yet socketed is taken; a refused jewel changes nothing.</remarks>
    public static bool EquipJewel(ItemJewelResource jewel, Action? callback = null)
    {
        if (!CanEquipJewel(jewel))
        {
            Message("jewel_cannot_equip_special");
            return false;
        }
        if (!HasFreePiece(jewel)) return false;

        var panel = ShownPanel();
        EquipmentTypes target = EquipmentTypes.None;
        ItemEquipmentResource? item = null;
        if (panel?.Item is { } shown)
        {
            item = shown;
            target = SlotWearing(shown);
        }
        else
        {
            foreach (var (slot, piece) in WornInInventoryOrder())
            {
                var map = GetJewelEquipmentIventoryId(slot);
                if (map != null && FilledOpenSockets(map, piece.Rarity) < OpenSockets(piece.Rarity))
                {
                    target = slot;
                    item = piece;
                    break;
                }
            }
        }

        var sockets = target == EquipmentTypes.None ? null : GetJewelEquipmentIventoryId(target);
        if (item == null || sockets == null || OpenSockets(item.Rarity) == 0)
        {
            Message("jewel_cannot_equip");
            return false;
        }

        if (FilledOpenSockets(sockets, item.Rarity) >= OpenSockets(item.Rarity))
        {
            JewelForSwap = jewel;
            JewelControl?.ActiveSwapJewel();
            EngineContext.Current.Events.Emit(JewelStartSwapItemEvent);
            return true;
        }

        int index = !sockets.ContainsKey(0) ? 0 : !sockets.ContainsKey(1) ? 1 : 2;
        sockets[index] = jewel.InventoryId;

        callback?.Invoke();
        if (panel != null) panel.FillJewel();
        RefreshInventory();
        Player.Save();
        RefreshJewelMiniIcon?.Invoke(target);
        return true;
    }

    /// <summary>Takes one piece of <paramref name="jewel"/> out of <paramref name="focusType"/> (the panel's slot for None).</summary>
    public static void UnEquipJewel(ItemJewelResource jewel, Action? callback, EquipmentTypes focusType, bool isSave)
    {
        var slot = focusType;
        if (slot == EquipmentTypes.None && JewelItemEquipmentInfor?.Item is { } item) slot = SlotWearing(item);
        var sockets = GetJewelEquipmentIventoryId(slot);
        if (sockets != null)
        {
            foreach (var (index, held) in sockets)
            {
                if (held != jewel.InventoryId) continue;
                sockets.Remove(index);
                break;
            }
        }

        callback?.Invoke();
        ShownPanel()?.FillJewel();
        RefreshInventory();
        if (isSave) Player.Save();
        RefreshJewelMiniIcon?.Invoke(slot);
    }

    /// <summary>Empties every socket of <paramref name="focusType"/>; the caller saves.</summary>
    public static void UnEquipJewel(EquipmentTypes focusType)
    {
        if (focusType == EquipmentTypes.None) return;
        SocketMaps()[focusType] = new Dictionary<int, Guid>();
        RefreshInventory();
        RefreshJewelMiniIcon?.Invoke(focusType);
    }

    /// <summary>In swap mode, replaces the socketed <paramref name="des"/> of the shown panel's item by <see cref="JewelForSwap"/>.</summary>
    /// <remarks>The special-jewel rule is asked while <paramref name="des"/> is still socketed, as the player sees it.</remarks>
    public static bool SwapJewel(ItemJewelResource? des)
    {
        var incoming = JewelForSwap;
        if (des == null || incoming == null || !CanEquipJewel(incoming)) return false;
        if (ShownPanel()?.Item is not { } item) return false;
        var sockets = GetJewelEquipmentIventoryId(SlotWearing(item));
        if (sockets == null) return false;

        int freed = -1;
        foreach (var (index, held) in sockets)
        {
            if (held != des.InventoryId) continue;
            freed = index;
            break;
        }
        if (freed < 0) return false;
        sockets.Remove(freed);
        if (!EquipJewel(incoming))
        {
            // The incoming stack had no free piece after all: the replaced jewel goes back where it was.
            sockets[freed] = des.InventoryId;
            return false;
        }
        JewelForSwap = null;
        JewelControl?.EndSwapJewel();
        return true;
    }

    /// <summary>Empties the sockets the slot's item does not open (Legend and below lose 2, below Legend 1, Rare and below 0); the caller saves.</summary>
    public static void ValidItemEquipment(EquipmentTypes type)
    {
        var sockets = GetJewelEquipmentIventoryId(type);
        var item = Player.GetItemEquipment(type);
        if (sockets != null && item != null)
        {
            int open = OpenSockets(item.Rarity);
            for (int index = open; index < LimitJewelSlot; index++) sockets.Remove(index);
        }
        RefreshJewelMiniIcon?.Invoke(type);
    }

    /// <summary>The slot's socketed jewels by socket; an entry is null when its stack left the inventory; null without a socket map.</summary>
    public static Dictionary<int, ItemJewelResource?>? GetJewelEquipment(EquipmentTypes type)
    {
        var sockets = GetJewelEquipmentIventoryId(type);
        if (sockets == null) return null;
        var result = new Dictionary<int, ItemJewelResource?>(sockets.Count);
        foreach (var (index, held) in sockets) result[index] = FindJewel(held);
        return result;
    }

    /// <summary>The slot's socket map itself (not a copy); null when the slot has none.</summary>
    public static Dictionary<int, Guid>? GetJewelEquipmentIventoryId(EquipmentTypes type) =>
        Player.dataBase.JewelEquipments is { } maps && maps.TryGetValue(type, out var sockets) ? sockets : null;

    /// <summary>How many sockets, over every slot, hold the jewel's stack.</summary>
    public static int GetJewelNumberEquipment(ItemJewelResource jewel) => SocketsHolding(jewel.InventoryId);

    /// <summary>How many sockets, over every slot, hold the stack <paramref name="inventoryId"/>.</summary>
    public static int SocketsHolding(Guid inventoryId)
    {
        int count = 0;
        foreach (var sockets in SocketMaps().Values)
        {
            if (sockets == null) continue;
            foreach (var held in sockets.Values)
                if (held == inventoryId) count++;
        }
        return count;
    }

    /// <summary>Every socketed inventory id of every slot, with repeats.</summary>
    public static List<Guid> GetAllJewelInventoryIdEquipment()
    {
        var result = new List<Guid>();
        foreach (var sockets in SocketMaps().Values)
            if (sockets != null) result.AddRange(sockets.Values);
        return result;
    }

    /// <summary>The jewel of every filled socket of every slot, one entry per socket; null where the stack left the inventory.</summary>
    public static List<ItemJewelResource?> GetAllJewelsEquipment()
    {
        var held = GetAllJewelInventoryIdEquipment();
        var result = new List<ItemJewelResource?>(held.Count);
        if (held.Count == 0) return result;
        // PERF: one pass over the inventory (thousands of pieces, few jewel stacks) instead of one per socket.
        var stacks = new Dictionary<Guid, ItemJewelResource>();
        foreach (var entry in Player.dataBase.Items ?? [])
            if (entry is ItemJewelResource jewel) stacks.TryAdd(jewel.InventoryId, jewel);
        foreach (var id in held) result.Add(id != Guid.Empty && stacks.TryGetValue(id, out var jewel) ? jewel : null);
        return result;
    }

    /// <summary>The free stacks of one jewel id, highest rarity first, ties in inventory order.</summary>
    public static List<Resource> GetJewelById(int jewelId)
    {
        var free = new List<Resource>();
        foreach (var entry in Player.GetItemsByType(ItemTypes.Jewel, false))
            if (entry.resId == jewelId && entry is ItemJewelResource) free.Add(entry);
        // OrderByDescending is stable, so equal rarities keep their inventory order.
        return free.OrderByDescending(static entry => (int)((ItemJewelResource)entry).Rarity).ToList();
    }

    /// <summary>The jewel's stat value: its rarity's first band holding its level, by the band's formula (c the level); 0 without one.</summary>
    public static float GetStatValue(ItemJewelResource jewel)
    {
        if (!TryRow(jewel.resId, out var row) || row.detail == null) return 0f;
        var rarity = jewel.Rarity;
        foreach (var detail in row.detail)
        {
            if (detail.rarity != rarity) continue;
            if (detail.levels == null) return 0f;
            foreach (var band in detail.levels)
            {
                if (!LevelBand.Holds(band.level, jewel.Level)) continue;
                return Core.Util.Utils.GetValueByFormular(band.formula, band.mechanicValue, band.mechanicValueBonus, jewel.Level);
            }
            return 0f;
        }
        return 0f;
    }

    /// <summary>The jewel's effect text: "item_&lt;id&gt;_des" with "+" (for a gain), the value and "%" for a percent jewel.</summary>
    public static string GetJewelContent(ItemJewelResource jewel)
    {
        float value = GetStatValue(jewel);
        bool percent = TryRow(jewel.resId, out var row) && row.mechanicValueType == StatModTypes.Percent;
        float shown = percent ? value * 100f : value;
        string number = (value > 0f ? "+" : "") + shown.ToString(CultureInfo.InvariantCulture) + (percent ? "%" : "");
        string format = MissingText.Localize("item_" + jewel.resId.ToString(CultureInfo.InvariantCulture) + "_des", LocalizeCategory.Equipment);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, number);
        }
        catch (FormatException)
        {
            Engine.Logging.Debug.LogError($"The text of jewel {jewel.resId} is not a format with one placeholder: \"{format}\".");
            return format;
        }
    }

    /// <summary>A new collection of every stat at 0 with one modifier per filled socket whose stack is still owned.</summary>
    public static RPGStatCollection BuildStatsBonus()
    {
        var collection = StatManager.InitNewStatCollection();
        foreach (var jewel in GetAllJewelsEquipment())
        {
            if (jewel == null || !TryRow(jewel.resId, out var row)) continue;
            string name = "Jewel " + jewel.GetName() + " level " + jewel.Level.ToString(CultureInfo.InvariantCulture);
            collection.AddStatModifier(row.mechanicType,
                StatManager.GenerateStatModifier(row.mechanicType, row.mechanicValueType, GetStatValue(jewel), name));
        }
        return collection;
    }

    /// <summary>Whether the slot holds an item of Epic or higher.</summary>
    public static bool IsHaveSlotJewel(EquipmentTypes type) =>
        Player.GetItemEquipment(type) is { } item && OpenSockets(item.Rarity) > 0;

    /// <summary>Refreshes the mini jewel icons of every slot, None included.</summary>
    public static void RefreshAllJewelEquipment()
    {
        foreach (var slot in Enum.GetValues<EquipmentTypes>()) RefreshJewelMiniIcon?.Invoke(slot);
    }

    /// <summary>Refreshes the jewel page's list when the page exists and has built it.</summary>
    public static void RefreshInventory()
    {
        if (JewelControl is { HasInventory: true } page) page.RefreshInventory();
    }

    public static void ShowJewelItemEquipment(ItemEquipmentResource item) => JewelItemEquipmentInfor?.Show(item);

    private static IJewelPanel? ShownPanel() => JewelItemEquipmentInfor is { IsShown: true } panel ? panel : null;

    // A stack may fill only as many sockets as it has pieces.
    private static bool HasFreePiece(ItemJewelResource jewel) =>
        FindJewel(jewel.InventoryId) is { } owned && SocketsHolding(owned.InventoryId) < owned.resNumber;

    private static int FilledOpenSockets(Dictionary<int, Guid> sockets, ItemRarities rarity)
    {
        int open = OpenSockets(rarity), filled = 0;
        foreach (var index in sockets.Keys)
            if (index < open) filled++;
        return filled;
    }

    private static EquipmentTypes SlotWearing(ItemEquipmentResource item)
    {
        foreach (var (slot, worn) in Player.dataBase.ItemEquipments)
            if (worn == item.InventoryId) return slot;
        return EquipmentTypes.None;
    }

    private static IEnumerable<(EquipmentTypes Slot, ItemEquipmentResource Piece)> WornInInventoryOrder()
    {
        foreach (var piece in Player.GetAllItemEquipment())
        {
            var slot = SlotWearing(piece);
            if (slot != EquipmentTypes.None) yield return (slot, piece);
        }
    }

    private static ItemJewelResource? FindJewel(Guid inventoryId)
    {
        if (inventoryId == Guid.Empty || Player.dataBase.Items is not { } items) return null;
        foreach (var entry in items)
            if (entry is ItemJewelResource jewel && jewel.InventoryId == inventoryId) return jewel;
        return null;
    }

    private static Dictionary<EquipmentTypes, Dictionary<int, Guid>> SocketMaps() =>
        Player.dataBase.JewelEquipments ??= new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();

    private static int JewelType(int jewelId) => TryRow(jewelId, out var row) ? row.jewelType : 0;

    private static bool TryRow(int jewelId, out ItemJewelModel row)
    {
        row = default;
        return DataManager.Get<ItemJewelCollection>() is { } table && table.TryGetById(jewelId, out row);
    }

    private static void Message(string key) => DataServices.Toasts.ShowSimpleMessage(key, LocalizeCategory.Common);
}
