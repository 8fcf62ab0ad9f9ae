using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Loadout;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Purchase;
using Game.Equipment.Loadouts;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment;

/// <summary>
/// The loadout module: saved snapshots of the fighting hero, the worn items and their jewels, stored under its own
/// key; and every loadout operation: create or buy, equip, overwrite, rename, delete, and the repairs after merges.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Loadouts name inventory entries by id; anything a loadout names may have left the inventory since.</item>
/// <item>The place total counts the hero pass only while the battle pass knows it; an unknown state drops no loadout.</item>
/// </list>
/// </remarks>
public sealed class LoadoutManager : DataPlayerBaseGeneric<PlayerLoadoutData>
{
    public const string DeleteLoadoutEvent = "DeleteLoadout";
    public const string MaxSlotKey = "loadout_max_slot";
    public const string BuyConfirmKey = "loadout_buy_confirm";
    public const string DeleteConfirmKey = "loadout_delete_confirm";
    public const string OverrideConfirmKey = "loadout_override_confirm";
    public const string SaveSuccessKey = "loadlout_save_success";
    public const string EquipSuccessKey = "loadlout_equip_success";
    public const string InputNameKey = "loadout_input_name_please";

    private static readonly EquipmentTypes[] Slots =
        [EquipmentTypes.Helmet, EquipmentTypes.Armor, EquipmentTypes.Boots, EquipmentTypes.Gloves, EquipmentTypes.Amulet, EquipmentTypes.Ring];

    public LoadoutManager()
        : base(SaveKeys.LoadoutManager)
    {
    }

    private static LoadoutManagerState State => HostServices.State<LoadoutManagerState>();

    private static LoadoutManager? Module => DataPlayer.GetModule<LoadoutManager>();

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerLoadoutData PlayerData => Module?.dataBase ?? new PlayerLoadoutData();

    /// <summary>The loadout page now alive; null once it is gone.</summary>
    public static ILoadoutView? Controller
    {
        get => State.Controller is { IsAlive: true } view ? view : null;
        set => State.Controller = value;
    }

    /// <summary>The loadout whose rename popup is open.</summary>
    public static LoadoutDataModel? LoadoutToRename
    {
        get => State.LoadoutToRename;
        set => State.LoadoutToRename = value;
    }

    /// <summary>Runs after a rename (the card redraws its name).</summary>
    public static Action? RenameSuccessAction
    {
        get => State.RenameSuccessAction;
        set => State.RenameSuccessAction = value;
    }

    /// <summary>Runs after an overwrite (the card redraws itself).</summary>
    public static Action? OverrideLoadoutAction
    {
        get => State.OverrideLoadoutAction;
        set => State.OverrideLoadoutAction = value;
    }

    /// <summary>
    /// Set when a loadout was equipped. The equipment screen re-reads the hero, the worn items and the jewels when
    /// the player next switches to its equipment or jewel tab while this is set, and clears it.
    /// </summary>
    public static bool IsChangeLoadout
    {
        get => State.IsChangeLoadout;
        set => State.IsChangeLoadout = value;
    }

    /// <summary>The loadout table's one row; all zero (logged) when the table is missing.</summary>
    public static LoadoutConfigModel Config
    {
        get
        {
            if (DataManager.Get<LoadoutConfigCollection>() is { } table) return table.GetData();
            Debug.LogError("LoadoutManager: the LoadoutConfig table is missing; no loadout place is free.");
            return default;
        }
    }

    /// <summary>The place total: free places, places bought, and one while the hero pass is owned.</summary>
    public static int GetTotalLoadout()
    {
        var data = PlayerData;
        return Config.freeDefault + data.LoadoutBonus + data.LoadoutBonusFromBattlePass;
    }

    /// <summary>Whether a new loadout would be free now: fewer loadouts are kept than the total.</summary>
    public static bool HasFreePlace() => PlayerData.LoadoutList.Count < GetTotalLoadout();

    /// <summary>Whether no further place can be had: none is free and the total is at the limit.</summary>
    public static bool IsAtMax() => !HasFreePlace() && GetTotalLoadout() >= Config.limitSlot;

    /// <summary>Drops the newest loadouts beyond the place total, then saves; drops nothing while the hero pass is unknown.</summary>
    public static void ValidMaxLoadout()
    {
        if (Module is not { } module) return;
        var list = module.dataBase.LoadoutList;
        if (BattlePassManager.HeroPassOwned is null)
        {
            if (list.Count > GetTotalLoadout()) Debug.LogWarning("LoadoutManager: the hero pass is not known yet; no loadout beyond the total is dropped.");
        }
        else
        {
            while (list.Count > GetTotalLoadout()) list.RemoveAt(list.Count - 1);
        }
        module.Save();
    }

    /// <summary>
    /// The new-loadout button: a free place makes a loadout at once; with none free, a place is bought for gems
    /// (after the player confirms) unless the total is at the limit or the gems are short.
    /// </summary>
    public static void UnlockLoadout(Action? callback)
    {
        if (Module == null || CreatedFreeOrRefused(callback)) return;
        long price = Config.gemPerSlot;
        if (!PlayerResource.IsEnough(MoneyTypes.Gem, price))
        {
            GameSystems.ShowMessageNotEnoughResource(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, price));
            return;
        }
        GameSystems.ShowMessage(GameSystems.Localize(BuyConfirmKey), null, () => BuyLoadout(callback), null, MoneyTypes.Gem, price, true, true);
    }

    /// <summary>Restores the loadout's pieces, jewels and hero as the worn set, as far as the inventory still holds them.</summary>
    /// <remarks>
    /// A piece that left the inventory or does not fit its slot leaves the slot empty; a hero not owned keeps the
    /// hero now fighting. The resource and battle modules become durable together.
    /// </remarks>
    public static void EquipLoadout(LoadoutDataModel loadout)
    {
        ArgumentNullException.ThrowIfNull(loadout);
        ValidLoadout(loadout);
        var player = PlayerDataManager.PlayerResource;
        var battle = PlayerDataManager.BattleData;
        var worn = new Dictionary<EquipmentTypes, Guid>();
        foreach (var (slot, id) in loadout.LoadoutItem)
        {
            if (LoadoutInventory.Find(id) is ItemEquipmentResource piece && piece.equipmentType == slot) worn[slot] = id;
            else Debug.LogWarning($"Loadout \"{loadout.Name}\": the {slot} piece does not fit the slot; the slot stays empty.");
        }
        // Every slot keeps a socket map, empty where the loadout has no jewel: socketing later needs one.
        var jewels = new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
        foreach (var slot in Slots)
        {
            var copy = new Dictionary<int, Guid>();
            if (worn.ContainsKey(slot) && loadout.LoadoutJewel.TryGetValue(slot, out var sockets))
                foreach (var (index, id) in sockets)
                    if (index >= 0 && index < JewelManager.LimitJewelSlot && LoadoutInventory.Find(id) is ItemJewelResource) copy[index] = id;
            jewels[slot] = copy;
        }
        player.dataBase.ItemEquipments = worn;
        player.dataBase.JewelEquipments = jewels;
        foreach (var slot in worn.Keys) JewelManager.ValidItemEquipment(slot);
        if (player.IsOwnedHero(loadout.HeroId)) battle.SetHeroIdSelected(loadout.HeroId);
        else Debug.LogWarning($"Loadout \"{loadout.Name}\": hero {loadout.HeroId} is not owned; the fighting hero stays.");
        DataPlayer.SaveTogether(() =>
        {
            player.Save();
            battle.Save();
        });
        Toast(EquipSuccessKey);
        IsChangeLoadout = true;
        EquipmentManager.RefreshNotif();
    }

    /// <summary>After the player confirms: the loadout takes the worn set and hero now; its name stays.</summary>
    public static void OverrideLoadout(LoadoutDataModel loadout)
    {
        ArgumentNullException.ThrowIfNull(loadout);
        GameSystems.ShowMessage(GameSystems.Localize(OverrideConfirmKey), null, () =>
        {
            CopyWornInto(loadout);
            Module?.Save();
            Toast(SaveSuccessKey);
            OverrideLoadoutAction?.Invoke();
        }, null, MoneyTypes.None, -1, true, true);
    }

    /// <summary>After the player confirms: the loadout is gone; bought places stay.</summary>
    public static void DeleteLoadout(LoadoutDataModel loadout)
    {
        ArgumentNullException.ThrowIfNull(loadout);
        GameSystems.ShowMessage(GameSystems.Localize(DeleteConfirmKey), null, () =>
        {
            if (Module is not { } module || !module.dataBase.LoadoutList.Remove(loadout)) return;
            module.Save();
            Controller?.RefreshListViewItem();
            EngineContext.Current.Events.Emit(DeleteLoadoutEvent);
        }, null, MoneyTypes.None, -1, true, true);
    }

    /// <summary>Names <see cref="LoadoutToRename"/> with the cleaned text; a text with nothing left is refused with a toast.</summary>
    public static bool RenameLoadout(string newName)
    {
        string name = LoadoutNames.Clean(newName);
        if (name.Length == 0)
        {
            Toast(InputNameKey);
            return false;
        }
        if (LoadoutToRename is not { } loadout || Module is not { } module) return false;
        loadout.Name = name;
        module.Save();
        Toast(SaveSuccessKey);
        RenameSuccessAction?.Invoke();
        return true;
    }

    /// <summary>Drops from the loadout what left the inventory (see <see cref="LoadoutRepair.DropMissing"/>); saves when it changed.</summary>
    public static void ValidLoadout(LoadoutDataModel loadout)
    {
        if (LoadoutRepair.DropMissing(loadout)) Module?.Save();
    }

    /// <summary>Whether some loadout names the entry: as a piece when <paramref name="isEquipment"/>, else in a socket.</summary>
    public static bool IsInLoadout(Guid inventoryId, bool isEquipment)
    {
        foreach (var loadout in PlayerData.LoadoutList)
        {
            if (isEquipment)
            {
                if (loadout.LoadoutItem.ContainsValue(inventoryId)) return true;
                continue;
            }
            foreach (var sockets in loadout.LoadoutJewel.Values)
                if (sockets.ContainsValue(inventoryId)) return true;
        }
        return false;
    }

    /// <summary>Whether an inventory entry has the id.</summary>
    public static bool IsInInventory(Guid inventoryId) => LoadoutInventory.Find(inventoryId) != null;

    /// <summary>After jewels were merged away: each loadout placing a stack more often than it holds loses its first uses; saved once.</summary>
    public static void ValidJewelInLoadoutAfterBulkMerge()
    {
        if (Module is not { } module) return;
        bool changed = false;
        foreach (var loadout in module.dataBase.LoadoutList)
            changed |= LoadoutRepair.TrimOverused(loadout.LoadoutJewel);
        if (changed) module.Save();
    }

    protected override void AfterLoad() => LoadoutRepair.Normalize(dataBase);

    private static void BuyLoadout(Action? callback)
    {
        // A place may have come free while the box was open (a delete, the hero pass): then no gems are needed.
        if (Module is not { } module || CreatedFreeOrRefused(callback)) return;
        bool bought = false;
        // The gems, the new place and the loadout become durable in one save, or none of them.
        DataPlayer.SaveTogether(() => bought = PurchaseManager.PurchaseOffline(MoneyTypes.Gem, Config.gemPerSlot, () =>
        {
            module.dataBase.LoadoutBonus++;
            AddLoadout(module);
        }, null, true, "Loadout", "Loadout", "unlock loadout", ""));
        if (!bought) return;
        Controller?.RefreshListViewItem();
        callback?.Invoke();
    }

    // A free place makes the loadout at once; with none free, a total at the limit refuses. False when a place must be bought.
    private static bool CreatedFreeOrRefused(Action? callback)
    {
        if (HasFreePlace())
        {
            CreateLoadout(callback);
            return true;
        }
        if (GetTotalLoadout() < Config.limitSlot) return false;
        Toast(MaxSlotKey);
        return true;
    }

    private static void CreateLoadout(Action? callback)
    {
        if (Module is not { } module) return;
        AddLoadout(module);
        Controller?.RefreshListViewItem();
        callback?.Invoke();
    }

    private static void AddLoadout(LoadoutManager module)
    {
        var list = module.dataBase.LoadoutList;
        var loadout = new LoadoutDataModel { Name = "Loadout " + (list.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) };
        CopyWornInto(loadout);
        list.Add(loadout);
        module.Save();
    }

    // Typed copies: later changes of the worn set never reach the loadout, nor the other way round.
    private static void CopyWornInto(LoadoutDataModel loadout)
    {
        var player = PlayerDataManager.PlayerResource.dataBase;
        loadout.HeroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        loadout.LoadoutItem = new Dictionary<EquipmentTypes, Guid>(player.ItemEquipments);
        var jewels = new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
        foreach (var (slot, sockets) in player.JewelEquipments ?? [])
            if (sockets != null) jewels[slot] = new Dictionary<int, Guid>(sockets);
        loadout.LoadoutJewel = jewels;
    }

    private static void Toast(string key) => DataServices.Toasts.ShowSimpleMessage(key, LocalizeCategory.Common);
}
