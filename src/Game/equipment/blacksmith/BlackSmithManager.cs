using Engine.Hosting;
using Game.Core.Services;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Equipment.BlackSmith;

/// <summary>
/// The blacksmith's rules: three equal unworn pieces become one of the next rarity (one group or every group at once),
/// and two unworn pieces of one slot and rarity plus a price become a random piece of that slot and rarity.
/// </summary>
/// <remarks>
/// Every step checks what it consumes before it touches the inventory and refuses with no change when the pieces are
/// not there; removal and grant are saved together by the grant. A consumed piece a saved loadout names hands its
/// inventory id to the result, so the loadout now points at the new piece.
/// </remarks>
public static class BlackSmithManager
{
    public const string NotEnoughQuantityKey = "not_enough_quantity";
    public const string InputItemKey = "input_item";
    public const string CannotAutoMergeKey = "cannot_auto_merge";
    public const string CannotExchangeKey = "cannot_exchange";
    public const string MergeDescriptionKey = "merge_des";
    public const string ExchangeDescriptionKey = "exchange_des";
    public const string ExchangeSelectItemEvent = "ExchangeSelectItem";

    public const string Source = "BlackSmithManager";
    public const string SingleMergeSourceId = "single_merge";
    public const string AutoMergeSourceId = "auto_merge";

    /// <summary>Pieces one merge consumes.</summary>
    public const int MergeCount = 3;

    private static BlackSmithState State => HostServices.State<BlackSmithState>();

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    // Exchange selection.

    /// <summary>The rarities of the active exchange rows, in table order; read afresh every time.</summary>
    public static List<ItemRarities> ItemRaritiesCanExchange
    {
        get
        {
            var result = new List<ItemRarities>();
            if (DataManager.Get<ItemEquipmentExchangeCollection>() is { } table)
                foreach (var row in table.dataGroups)
                    if (row.isActive) result.Add(row.itemRarity);
            return result;
        }
    }

    public static void SelectItemExchange(ItemEquipmentResource item) => State.ItemExchangeSelected.Add(item);

    public static void RemoveItemExchange(ItemEquipmentResource item)
    {
        var selected = State.ItemExchangeSelected;
        int index = selected.FindIndex(entry => entry.InventoryId == item.InventoryId);
        if (index >= 0) selected.RemoveAt(index);
    }

    public static bool IsItemSelected(ItemEquipmentResource item)
    {
        foreach (var entry in State.ItemExchangeSelected)
            if (entry.InventoryId == item.InventoryId) return true;
        return false;
    }

    public static void ClearItemExchangeSelected() => State.ItemExchangeSelected.Clear();

    /// <summary>The live selection (not a copy).</summary>
    public static List<ItemEquipmentResource> GetItemExchangeSelected() => State.ItemExchangeSelected;

    // Lists.

    /// <summary>
    /// The merge groups of the unworn pieces below Divine, of one slot or (with <see cref="EquipmentTypes.None"/>) all:
    /// largest first; equal sizes keep the order of rarity (highest first), then, unfiltered, slot (highest first).
    /// </summary>
    public static List<ItemEquipmentResource> GetMergeList(EquipmentTypes filter)
    {
        var pieces = UnwornPieces().Where(piece => piece.Rarity != ItemRarities.Divine && (filter == EquipmentTypes.None || piece.equipmentType == filter));
        var ordered = filter == EquipmentTypes.None
            ? pieces.OrderByDescending(static piece => piece.Rarity).ThenByDescending(static piece => piece.equipmentType)
            : pieces.OrderByDescending(static piece => piece.Rarity);
        return Groups(ordered);
    }

    /// <summary>The groups auto-merge walks: every unworn piece below Divine whatever the filter, by rarity only.</summary>
    public static List<ItemEquipmentResource> GetAutoMergeList() =>
        Groups(UnwornPieces().Where(static piece => piece.Rarity != ItemRarities.Divine).OrderByDescending(static piece => piece.Rarity));

    /// <summary>Whether some group of the list can be merged.</summary>
    public static bool CanAutoMerge(IEnumerable<ItemEquipmentResource> groups) => groups.Any(static group => group.resNumber >= MergeCount);

    /// <summary>
    /// Display copies (fresh inventory ids) of the unworn pieces of an exchangeable rarity, of one slot or all;
    /// highest rarity first, then, unfiltered, highest slot; equal keys keep inventory order.
    /// </summary>
    public static List<ItemEquipmentResource> GetExchangeList(EquipmentTypes filter)
    {
        var rarities = ItemRaritiesCanExchange;
        var pieces = UnwornPieces().Where(piece => rarities.Contains(piece.Rarity) && (filter == EquipmentTypes.None || piece.equipmentType == filter));
        var ordered = filter == EquipmentTypes.None
            ? pieces.OrderByDescending(static piece => piece.Rarity).ThenByDescending(static piece => piece.equipmentType)
            : pieces.OrderByDescending(static piece => piece.Rarity);
        return ordered.Select(static piece => new ItemEquipmentResource(ResourceTypes.Item, piece.resId, 1) { Rarity = piece.Rarity }).ToList();
    }

    /// <summary>The price of exchanging pieces of <paramref name="rarity"/>: the first row of that rarity; null when none.</summary>
    public static Resource? GetExchangePrice(ItemRarities rarity)
    {
        if (DataManager.Get<ItemEquipmentExchangeCollection>() is not { } table) return null;
        foreach (var row in table.dataGroups)
            if (row.itemRarity == rarity) return row.resRequired;
        return null;
    }

    /// <summary>Whether pieces of <paramref name="rarity"/> may be exchanged at all: the rarity has an active exchange row.</summary>
    public static bool IsExchangeOpen(ItemRarities rarity) => ItemRaritiesCanExchange.Contains(rarity);

    /// <summary>Whether two pieces may go into one exchange: the same slot and the same rarity.</summary>
    public static bool IsExchangePair(ItemEquipmentResource first, ItemEquipmentResource second) =>
        first.equipmentType == second.equipmentType && first.Rarity == second.Rarity;

    // Merge.

    /// <summary>
    /// Merges three unworn pieces of the item at <paramref name="rarity"/> into one of the next rarity, granted without
    /// a popup, and counts one merge for the quests. Null, with nothing changed, when fewer than three are unworn or the
    /// rarity is the top one.
    /// </summary>
    public static ItemEquipmentResource? Merge(int itemId, ItemRarities rarity)
    {
        if (!CanMerge(itemId, rarity, 1))
        {
            Debug.LogWarning($"BlackSmithManager.Merge: fewer than {MergeCount} unworn item_{itemId} at {rarity}; nothing is merged.");
            return null;
        }
        var result = MergeOnce(itemId, rarity);
        RewardsService.ReceiveReward(result, PurchaseType.Free, Source, SingleMergeSourceId, "", isShowPopup: false);
        DataServices.Quests.ActiveQuest(QuestTypes.MergeEquipment, 1, QuestBonusTypes.Bonus);
        return result;
    }

    /// <summary>
    /// Merges every group of <paramref name="groups"/> with three or more pieces as often as it goes, granting all
    /// results in one call with the reward popup and counting every merge for the quests. Results are not merged again.
    /// A group is merged only as often as its unworn pieces still allow; an empty result changes nothing.
    /// </summary>
    public static List<Resource> AutoMerge(IEnumerable<ItemEquipmentResource> groups)
    {
        var rewards = new List<Resource>();
        long merges = 0;
        foreach (var group in groups)
        {
            if (group.resNumber < MergeCount) continue;
            long times = Math.Min(group.resNumber / MergeCount, UnwornCount(group.resId, group.Rarity) / MergeCount);
            if (group.Rarity == ItemRarities.Divine) times = 0;
            for (long i = 0; i < times; i++) rewards.Add(MergeOnce(group.resId, group.Rarity));
            merges += times;
        }
        if (rewards.Count == 0) return rewards;
        RewardsService.ReceiveReward(rewards, PurchaseType.Free, Source, AutoMergeSourceId, "", isShowPopup: true);
        DataServices.Quests.ActiveQuest(QuestTypes.MergeEquipment, merges, QuestBonusTypes.Bonus);
        return rewards;
    }

    private static bool CanMerge(int itemId, ItemRarities rarity, long times) =>
        rarity is > ItemRarities.None and < ItemRarities.Divine && UnwornCount(itemId, rarity) >= MergeCount * times;

    private static ItemEquipmentResource MergeOnce(int itemId, ItemRarities rarity)
    {
        var kept = PlayerResource.RemoveItemEquipmentAndReturnItemInLoadout(itemId, rarity, MergeCount);
        var result = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity + 1 };
        if (kept != Guid.Empty) result.InventoryId = kept;
        return result;
    }

    // Exchange.

    /// <summary>
    /// Whether the selection is a payable exchange: two pieces of one slot and rarity, that rarity priced, and the
    /// inventory holding unworn pieces for both.
    /// </summary>
    public static bool CanExchange()
    {
        var selected = State.ItemExchangeSelected;
        if (selected.Count != 2 || !IsExchangePair(selected[0], selected[1]) || GetExchangePrice(selected[1].Rarity) == null) return false;
        if (!IsExchangeOpen(selected[1].Rarity)) return false;
        if (selected[0].equipmentType == EquipmentTypes.None) return false;
        if (selected[0].resId == selected[1].resId) return UnwornCount(selected[0].resId, selected[0].Rarity) >= 2;
        return UnwornCount(selected[0].resId, selected[0].Rarity) >= 1 && UnwornCount(selected[1].resId, selected[1].Rarity) >= 1;
    }

    /// <summary>
    /// Pays for the selected pair and exchanges it in the same step (an ad-priced rarity only once the ad was watched
    /// to its end), then sends the spend analytics and empties the selection; <paramref name="done"/> gets the new piece.
    /// A refused or unpaid exchange changes nothing: the selection stays and <paramref name="failed"/> runs.
    /// </summary>
    public static void Exchange(Action<ItemEquipmentResource>? done, Action? failed = null)
    {
        if (!CanExchange())
        {
            DataServices.Toasts.ShowSimpleMessage(CannotExchangeKey, Game.Data.Texts.LocalizeCategory.Common);
            failed?.Invoke();
            return;
        }
        var selected = State.ItemExchangeSelected;
        var price = GetExchangePrice(selected[1].Rarity)!;
        var tracked = new List<Resource>(selected);
        PurchaseManager.PurchaseOffline((MoneyTypes)price.resId, price.resNumber,
            () =>
            {
                // An ad may end after the player left the panel: the pieces are checked again at that moment, and a
                // throw here puts the charge back.
                var result = GenerateItemExchange() ?? throw new InvalidOperationException("the exchanged pieces are no longer in the inventory");
                TrackExchange(tracked);
                ClearItemExchangeSelected();
                Announce(done, result);
            },
            failed, true, "black_smith", "Black smith", "Exchange", "", tracked);
    }

    // The exchange is done and paid once it is granted: a fault of the screen's follow-up must not take it back.
    private static void Announce(Action<ItemEquipmentResource>? done, ItemEquipmentResource result)
    {
        try
        {
            done?.Invoke(result);
        }
        catch (Exception e)
        {
            Debug.LogError($"BlackSmithManager.Exchange: the exchange is kept; its follow-up failed ({e.GetType().Name}: {e.Message}).");
        }
    }

    /// <summary>
    /// Removes one unworn piece like each selected one and grants a random piece of the first one's slot at its rarity
    /// (either consumed id may come back); the price is the caller's. Null, with nothing changed, when the selection
    /// is no exchangeable pair held in the inventory.
    /// </summary>
    public static ItemEquipmentResource? GenerateItemExchange()
    {
        if (!CanExchange())
        {
            Debug.LogWarning("BlackSmithManager.GenerateItemExchange: the selection is no pair of unworn pieces of one slot and rarity; nothing is exchanged.");
            return null;
        }
        var selected = State.ItemExchangeSelected;
        var first = selected[0];
        var second = selected[1];
        var slot = first.equipmentType;
        var candidates = new List<int>();
        if (DataManager.Get<ItemEquipmentCollection>() is { } table)
            foreach (var row in table.dataGroups)
                if (row.equipmentType == slot) candidates.Add(row.itemId);
        if (candidates.Count == 0) return null;

        var a = PlayerResource.RemoveItemEquipmentAndReturnItemInLoadout(first.resId, first.Rarity, 1);
        var b = PlayerResource.RemoveItemEquipmentAndReturnItemInLoadout(second.resId, second.Rarity, 1);
        var result = new ItemEquipmentResource(ResourceTypes.Item, candidates[GameRandom.Range(0, candidates.Count)], 1) { Rarity = first.Rarity };
        if (a != Guid.Empty) result.InventoryId = a;
        else if (b != Guid.Empty) result.InventoryId = b;
        RewardsService.ReceiveReward(result, PurchaseType.Free, "", "", "", isShowPopup: false);
        return result;
    }

    private static void TrackExchange(List<Resource> consumed)
    {
        foreach (var piece in consumed)
        {
            long remaining = 0;
            foreach (var entry in Player.dataBase.Items ?? new List<Resource>())
                if (entry.resId == piece.resId) remaining++;
            DataServices.Analytics.Send(new AnalyticsEvent(PlayerResource.SpendResourceEvent, new Dictionary<string, object>(StringComparer.Ordinal)
            {
                ["source"] = "Black Smith",
                ["source_detail"] = "Exchange",
                ["placement"] = "Exchange",
                ["item_spend"] = piece.GetName(),
                ["item_value"] = 1,
                ["remaining_value"] = remaining,
                ["item_id"] = piece.resId,
            }));
        }
    }

    // Inventory reads.

    private static IEnumerable<ItemEquipmentResource> UnwornPieces() =>
        Player.GetItemsByType(ItemTypes.Equipment, false).OfType<ItemEquipmentResource>();

    /// <summary>The unworn pieces of the item at the rarity, as the removal counts them (the derived worn list).</summary>
    private static long UnwornCount(int itemId, ItemRarities rarity)
    {
        var worn = DataServices.Equipment.AllItemEquipped;
        long count = 0;
        foreach (var entry in Player.dataBase.Items ?? new List<Resource>())
            if (entry.resId == itemId && entry is ItemResource piece && piece.Rarity == rarity && !worn.Contains(piece.InventoryId)) count++;
        return count;
    }

    private static List<ItemEquipmentResource> Groups(IEnumerable<ItemEquipmentResource> ordered) =>
        ordered.GroupBy(static piece => (piece.resId, piece.Rarity, piece.equipmentType))
            .Select(static group => new ItemEquipmentResource(ResourceTypes.Item, group.Key.resId, group.Count()) { Rarity = group.Key.Rarity })
            .OrderByDescending(static group => group.resNumber)
            .ToList();
}
