using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Purchase;
using Game.Equipment.Rules;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment;

/// <summary>
/// The rules of the hero's six equipment slots: equipping and unequipping, slot levels capped by the rarity of the
/// item in the slot, upgrade costs, what the worn items bring into battle, the badge and the start-up inventory repair.
/// </summary>
/// <remarks>
/// A slot's level belongs to the slot, not to its item: it survives unequipping and may exceed the cap of a lower
/// item put in later; the cap only stops further upgrades, and battle uses the stored level. Nothing here keeps a save
/// of its own: slots, levels and sockets live in the player's resource module.
/// </remarks>
public static class EquipmentManager
{
    public const string EquipmentItemEvent = "EquipmentItem";
    public const string UpgradeItemSuccessEvent = "UpgradeItemSuccess";
    public const string EquipmentNotifEvent = "EquipmentNotif";

    /// <summary>The level cap of a slot by the rarity of the item in it.</summary>
    public static readonly IReadOnlyDictionary<ItemRarities, int> LevelLimit = new Dictionary<ItemRarities, int>
    {
        [ItemRarities.Common] = 10,
        [ItemRarities.Uncommon] = 20,
        [ItemRarities.Rare] = 30,
        [ItemRarities.Epic] = 50,
        [ItemRarities.Legend] = 80,
        [ItemRarities.Divine] = 100,
    };

    private static readonly EquipmentTypes[] Slots =
        Enum.GetValues<EquipmentTypes>().Where(static slot => slot != EquipmentTypes.None).ToArray();

    /// <summary>The service behind the battle bonuses; chosen in the composition root.</summary>
    public static IEquipmentBonuses Service
    {
        get => HostServices.Get<IEquipmentBonuses>(static () => new OfflineEquipmentBonuses());
        set => HostServices.Set(value);
    }

    private static EquipmentManagerState State => HostServices.State<EquipmentManagerState>();

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    /// <summary>The equipment badge is lit.</summary>
    public static bool TotalNotif => State.TotalNotif;

    /// <summary>The equipment screen's bottom tab now shown.</summary>
    public static int TabSelected
    {
        get => State.TabSelected;
        set => State.TabSelected = value;
    }

    /// <summary>The open equipment screen; null once it is gone.</summary>
    public static Screens.EquipmentController? Controller
    {
        get => Engine.Objects.EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    /// <summary>The inventory ids of the worn pieces, read from the slots at every ask (inventory order).</summary>
    /// <remarks>Derived, never cached: a merge or exchange must spare a piece however it came to be worn.</remarks>
    public static List<Guid> AllItemEquipped
    {
        get
        {
            var result = new List<Guid>();
            foreach (var piece in Player.GetAllItemEquipment()) result.Add(piece.InventoryId);
            return result;
        }
    }

    /// <summary>Kept for its callers: the worn list is derived at every read.</summary>
    public static void SetAllItemEquipped()
    {
    }

    /// <summary>The level cap for an item of <paramref name="rarity"/>; 0 for no rarity.</summary>
    public static int GetLevelLimit(ItemRarities rarity) => LevelLimit.GetValueOrDefault(rarity);

    /// <summary>The stored level of the slot, 1 when it has none.</summary>
    public static int GetSlotLevel(EquipmentTypes type) =>
        Player.dataBase.EquipmentLevel is { } levels && levels.TryGetValue(type, out var level) ? level : 1;

    /// <summary>Puts an owned, unworn equipment piece into its slot; anything else is refused and changes nothing.</summary>
    public static bool EquipItem(Resource item)
    {
        if (item is not ItemEquipmentResource piece || !Owns(piece) || Player.dataBase.ItemEquipments.ContainsValue(piece.InventoryId))
        {
            Debug.LogWarning($"EquipmentManager.EquipItem: {item} is no owned, unworn equipment piece; nothing is equipped.");
            return false;
        }
        var slot = piece.equipmentType;
        if (slot == EquipmentTypes.None)
        {
            Debug.LogWarning($"EquipmentManager.EquipItem: {item} fits no slot; nothing is equipped.");
            return false;
        }
        Player.SetEquipment(slot, piece.InventoryId);
        JewelManager.ValidItemEquipment(slot);
        EngineContext.Current.Events.Emit(EquipmentItemEvent);
        Player.Save();
        return true;
    }

    /// <summary>Empties the slot and frees its jewels; the slot keeps its level.</summary>
    public static void UnEquipItem(EquipmentTypes type)
    {
        Player.RemoveEquipment(type);
        JewelManager.UnEquipJewel(type);
        EngineContext.Current.Events.Emit(EquipmentItemEvent);
        Player.Save();
    }

    /// <summary>The cost of the slot's next step at its stored level; null when the table gives no payable cost.</summary>
    public static List<Resource>? GetResToUpgrade(EquipmentTypes type)
    {
        int level = GetSlotLevel(type);
        ItemEquipmentUpgradeDetailModel[] entries;
        try
        {
            entries = DataManager.Get<ItemEquipmentUpgradeCollection>()?.GetResToUpgrade(type, level)
                ?? throw new InvalidOperationException("the upgrade table is not loaded");
        }
        catch (InvalidOperationException error)
        {
            Debug.LogError($"EquipmentManager: no upgrade cost for {type} at level {level}: {error.Message}");
            return null;
        }
        var costs = new List<Resource>(entries.Length);
        foreach (var entry in entries)
        {
            if (entry.CostAt(level) is not { } cost) return null;
            costs.Add(cost);
        }
        return costs;
    }

    /// <summary>The player holds every entry of the slot's next cost.</summary>
    public static bool CanUpgrade(EquipmentTypes type) => GetResToUpgrade(type) is { } costs && PlayerResource.IsEnough(costs);

    /// <summary>The slot holds an item, is below that item's cap and its next step is affordable.</summary>
    public static bool CanUpgradeItemEquipment(EquipmentTypes type) =>
        Player.GetItemEquipment(type) is { } item && GetSlotLevel(type) < GetLevelLimit(item.Rarity) && CanUpgrade(type);

    /// <summary>Charges one step and raises the slot's level in the same step; a step without a payable cost is refused.</summary>
    /// <remarks>The cap is the caller's to stop at.</remarks>
    public static bool UpgradeItem(EquipmentTypes type, Action? callback, bool isSave)
    {
        if (GetResToUpgrade(type) is not { } costs) return false;
        return PurchaseManager.PurchaseOffline(costs, () =>
        {
            var levels = Player.dataBase.EquipmentLevel ??= new Dictionary<EquipmentTypes, int>();
            levels[type] = GetSlotLevel(type) + 1;
            if (isSave) Player.Save();
            callback?.Invoke();
            EngineContext.Current.Events.Emit(UpgradeItemSuccessEvent);
        }, null, true, "Equipment", "Upgrade", "Upgrade " + type);
    }

    /// <summary>The stats of the worn items, through the chosen service.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>The skills the worn items and their set grant, by id and level, through the chosen service.</summary>
    public static Dictionary<int, int>? GetSkillBonus() => Service.GetSkillBonus();

    /// <summary>The passives the worn items and their set grant, by id and level, through the chosen service.</summary>
    public static Dictionary<int, int>? GetPassiveBonus() => Service.GetPassiveBonus();

    /// <summary>
    /// A new collection of every stat at 0: each worn item's main stat at its slot's stored level ("Equipment &lt;Slot&gt;"),
    /// and the extra stat rows its rarity reaches, one modifier per stat and kind.
    /// </summary>
    public static RPGStatCollection BuildStatsBonus()
    {
        var collection = StatManager.InitNewStatCollection();
        var extras = new Dictionary<(RPGStatType Stat, StatModTypes Kind), RPGStatModifier>();
        foreach (var (slot, piece, detail) in WornRows())
        {
            string name = "Equipment " + slot;
            int rarity = (int)piece.Rarity;
            if (rarity >= 1 && rarity <= detail.Length)
            {
                var main = detail[rarity - 1];
                float value = Core.Util.Utils.GetValueByFormular(main.mainStatFormula, main.mainStatValue, main.mainStatBonus, GetSlotLevel(slot));
                collection.AddStatModifier(main.mainStat, StatManager.GenerateStatModifier(main.mainStat, main.mainStatValueType, value, name));
            }
            foreach (var row in detail)
            {
                if (row.rarity > piece.Rarity || row.mechanicType != BonusMechanicTypes.Stat) continue;
                var key = ((RPGStatType)row.mechanicId, row.mechanicValueType);
                if (extras.TryGetValue(key, out var mod)) mod.Value += row.mechanicValue;
                else extras[key] = StatManager.GenerateStatModifier(key.Item1, row.mechanicValueType, row.mechanicValue, name);
            }
        }
        foreach (var ((stat, _), mod) in extras) collection.AddStatModifier(stat, mod);
        return collection;
    }

    /// <summary>Skill id to level over every worn item's skill rows its rarity reaches; the highest level of an id wins.</summary>
    public static Dictionary<int, int> BuildSkillBonus() => BuildMechanicBonus(BonusMechanicTypes.Skill);

    /// <summary>Passive id to level over every worn item's passive rows its rarity reaches; the highest level of an id wins.</summary>
    public static Dictionary<int, int> BuildPassiveBonus() => BuildMechanicBonus(BonusMechanicTypes.Passive);

    /// <summary>The first set with four worn pieces (order of first appearance); an all-zero row when none has.</summary>
    public static ItemEquipmentSetModel GetSetBonus()
    {
        var counts = new Dictionary<int, int>();
        var order = new List<int>();
        foreach (var piece in Player.GetAllItemEquipment())
        {
            int set = piece.Set;
            if (!counts.ContainsKey(set)) order.Add(set);
            counts[set] = counts.GetValueOrDefault(set) + 1;
        }
        foreach (var set in order)
        {
            if (counts[set] < 4) continue;
            if (DataManager.Get<ItemEquipmentSetCollection>() is { } table && table.TryGetById(set, out var row)) return row;
            Debug.LogError($"EquipmentManager: set {set} has four worn pieces but no row in ItemEquipmentSet.");
            return default;
        }
        return default;
    }

    /// <summary>Adds the set bonus of <paramref name="kind"/> (skill or passive) to the items' own bonus levels.</summary>
    public static Dictionary<int, int> WithSetBonus(Dictionary<int, int> bonus, BonusMechanicTypes kind)
    {
        var set = GetSetBonus();
        if (set.mechanicType == kind && set.mechanicId != 0)
            bonus[set.mechanicId] = bonus.GetValueOrDefault(set.mechanicId) + (int)set.mechanicValue;
        return bonus;
    }

    /// <summary>
    /// Lights the badge when an unworn piece fits an empty slot (also with every slot empty), or a filled slot can be
    /// upgraded now; then tells the badges ("EquipmentNotif").
    /// </summary>
    public static void RefreshNotif()
    {
        State.TotalNotif = ComputeNotif();
        EngineContext.Current.Events.Emit(EquipmentNotifEvent);
    }

    /// <summary>
    /// Once per run of the game: gives every inventory entry without an id, and every later entry repeating an earlier
    /// one's id, a fresh id, and drops sockets holding the empty id; saves once when anything changed.
    /// </summary>
    /// <remarks>The first entry of a repeated id keeps it, so the slots, sockets and loadouts naming it stay.</remarks>
    public static void FixItemInventoryDefault()
    {
        if (State.IsFixInSession) return;
        State.IsFixInSession = true;
        bool changed = false;
        var seen = new HashSet<Guid>();
        foreach (var entry in Player.dataBase.Items ?? [])
        {
            if (entry is not ItemResource item) continue;
            if (item.InventoryId == Guid.Empty || !seen.Add(item.InventoryId))
            {
                item.InventoryId = Guid.NewGuid();
                seen.Add(item.InventoryId);
                changed = true;
            }
        }
        foreach (var sockets in (Player.dataBase.JewelEquipments ?? []).Values)
        {
            if (sockets == null) continue;
            foreach (var index in sockets.Where(static pair => pair.Value == Guid.Empty).Select(static pair => pair.Key).ToList())
            {
                sockets.Remove(index);
                changed = true;
            }
        }
        if (changed) Player.Save();
    }

    private static bool ComputeNotif()
    {
        var worn = Player.dataBase.ItemEquipments;
        // PERF: the empty slots first, then one pass over the unworn pieces; the inventory grows to thousands.
        Span<bool> empty = stackalloc bool[Slots.Length + 1];
        bool anyEmpty = false;
        foreach (var slot in Slots)
            anyEmpty |= empty[(int)slot] = Player.GetItemEquipment(slot) == null;
        if (anyEmpty)
            foreach (var entry in Player.GetItemsByType(ItemTypes.Equipment, false))
                if (entry is ItemEquipmentResource piece && piece.equipmentType is var slot && slot != EquipmentTypes.None && (int)slot < empty.Length && empty[(int)slot])
                    return true;
        foreach (var slot in Slots)
            if (worn.ContainsKey(slot) && CanUpgradeItemEquipment(slot)) return true;
        return false;
    }

    private static Dictionary<int, int> BuildMechanicBonus(BonusMechanicTypes kind)
    {
        var result = new Dictionary<int, int>();
        foreach (var (_, piece, detail) in WornRows())
        {
            foreach (var row in detail)
            {
                if (row.rarity > piece.Rarity || row.mechanicType != kind || row.mechanicId == 0) continue;
                int level = (int)row.mechanicValue;
                if (!result.TryGetValue(row.mechanicId, out var best) || level > best) result[row.mechanicId] = level;
            }
        }
        return result;
    }

    private static IEnumerable<(EquipmentTypes Slot, ItemEquipmentResource Piece, ItemEquipmentDetailModel[] Detail)> WornRows()
    {
        var table = DataManager.Get<ItemEquipmentCollection>();
        if (table == null) yield break;
        var worn = Player.dataBase.ItemEquipments;
        foreach (var piece in Player.GetAllItemEquipment())
        {
            if (!table.TryGetById(piece.resId, out var row) || row.detail == null) continue;
            foreach (var (slot, id) in worn)
            {
                if (id != piece.InventoryId) continue;
                yield return (slot, piece, row.detail);
                break;
            }
        }
    }

    private static bool Owns(ItemEquipmentResource piece)
    {
        foreach (var entry in Player.dataBase.Items ?? [])
            if (ReferenceEquals(entry, piece) || (entry is ItemEquipmentResource owned && owned.InventoryId == piece.InventoryId)) return true;
        return false;
    }
}
