using System.Globalization;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Skills;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Data.Stats;
using Game.Economy.Purchase;
using Game.Heroes.SkillForge;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>
/// The skill forge module: the active node of every bought floor, by skill, stored under its own key; buying and switching
/// floors, and what the active nodes give skills and the hero in battle.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Every purchase and switch is checked here against the table, not against the row the caller hands in: only the next
/// floor of an active forge, with one of that floor's nodes, for a skill the collection book has discovered, is ever charged.</item>
/// <item>The node id and the charge reach the disk in one save; a charge that fails leaves the list as it was.</item>
/// <item>A loaded map is trimmed to the ids its rules can make (see <see cref="SkillForgeUnlockedRepair"/>).</item>
/// </list>
/// </remarks>
public sealed class SkillDetailManager : DataPlayerBaseGeneric<PlayerSkillForgeData>
{
    public const string SkillForgeUnlockSuccessEvent = "SkillForgeUnlockSuccess";
    public const string ClaimRewardDiscoveryEvent = "ClaimRewardDiscovery";
    public const string ReplaceBuyKey = "skill_forge_replace_buy";
    public const string ReplaceBuyPartlyKey = "skill_forge_replace_buy2";
    public const string PurchasePreviousKey = "skill_forge_purchase_previous";
    public const string SkillNotUnlockKey = "skill_not_unlock";
    public const string ForgeIconFolder = "ForgeIcons/";
    public const string ForgeBackgroundFolder = "Images/RaritiesForge/";

    /// <summary>The floor count that lets a skill evolve in battle.</summary>
    public const int FloorsForEvolution = 4;

    public SkillDetailManager()
        : base(SaveKeys.SkillDetailManager)
    {
    }

    /// <summary>The service behind the battle's forge bonuses; chosen in the composition root.</summary>
    public static ISkillForgeBonuses Service
    {
        get => HostServices.Get<ISkillForgeBonuses>(static () => new SkillForgeBonuses());
        set => HostServices.Set(value);
    }

    private static SkillForgeState State => HostServices.State<SkillForgeState>();

    /// <summary>The module; null before the saves are loaded.</summary>
    public static SkillDetailManager? Module => DataPlayer.GetModule<SkillDetailManager>();

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerSkillForgeData PlayerData => Module?.dataBase ?? new PlayerSkillForgeData();

    /// <summary>The skill the detail screen shows.</summary>
    public static int SkillSelected
    {
        get => State.SkillSelected;
        set => State.SkillSelected = value;
    }

    /// <summary>The highest bought floor of <see cref="SkillSelected"/>, as <see cref="UpdateSkillForceVerticalBar"/> last found it.</summary>
    public static int SkillForgeHighestFloor => State.SkillForgeHighestFloor;

    /// <summary>The forge panel on screen, if any.</summary>
    public static ISkillForgePanel? ForceController
    {
        get => State.ForceController;
        set => State.ForceController = value;
    }

    /// <summary>The floor row whose node was selected last.</summary>
    public static ISkillForgeFloorView? ForceFloorController
    {
        get => State.ForceFloorController;
        set => State.ForceFloorController = value;
    }

    /// <summary>The hero-wide bonus as last built; null when no active node adds one.</summary>
    public static RPGStatCollection? AllSkillBonus
    {
        get => State.AllSkillBonus;
        set => State.AllSkillBonus = value;
    }

    private static SkillForgeCollection? Table => DataManager.Get<SkillForgeCollection>();

    /// <summary>The player's forge bonuses for the skill; null while none of its floors is bought.</summary>
    public static SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId) => Service.GetSkillForgeBonus(skillId);

    /// <summary>The hero-wide forge stats; null when no active node adds any.</summary>
    public static RPGStatCollection? GetSkillForgeAllBonus() => Service.GetSkillForgeAllBonus();

    /// <summary>The active node ids of the skill's bought floors; none while nothing is bought.</summary>
    public static IReadOnlyList<int> SkillForgeUnlocked(int skillId) => Service.SkillForgeUnlocked(skillId);

    /// <summary>A skill may evolve in battle in a trial, and elsewhere once four of its floors are bought.</summary>
    public static bool IsUnlockEvolHeroSkill(int skillId) =>
        Battle.BattleManager.BattleMode == BattleModes.Trial || SkillForgeUnlocked(skillId).Count >= FloorsForEvolution;

    /// <summary>The stored list of the skill; null when it has none.</summary>
    public static List<int>? GetSkillForgeUnlocked(int skillId) =>
        PlayerData.SkillForgeUnlocked.TryGetValue(skillId, out var list) ? list : null;

    public static List<int>? GetSkillForgeUnlocked(SkillForgeModel forge) => GetSkillForgeUnlocked(forge.skillId);

    /// <summary>Whether one of the floor's nodes is in the skill's list.</summary>
    public static bool IsPurchase(SkillForgeModel forge, SkillForgeFloorModel floor)
    {
        var list = GetSkillForgeUnlocked(forge.skillId);
        if (list == null) return false;
        foreach (var node in floor.details ?? [])
            if (node.forgeId != 0 && list.Contains(node.forgeId)) return true;
        return false;
    }

    /// <inheritdoc cref="IsPurchase(SkillForgeModel, SkillForgeFloorModel)"/>
    public static bool IsPurchase(SkillForgeFloorModel floor) => IsPurchase(Table?.GetBySkillId(SkillSelected) ?? default, floor);

    /// <summary>Whether the floor is the next one to buy: as many floors are bought as come before it.</summary>
    public static bool IsBuyable(SkillForgeModel forge, SkillForgeFloorModel floor) => (GetSkillForgeUnlocked(forge.skillId)?.Count ?? 0) + 1 == floor.floor;

    /// <summary>Whether the node is active for <see cref="SkillSelected"/>.</summary>
    public static bool ContainNode(int forgeId) => GetSkillForgeUnlocked(SkillSelected)?.Contains(forgeId) ?? false;

    /// <summary>
    /// Buys the floor with the node: in the forge currency when it covers the price, else after a confirmation with
    /// <c>EnlightenedStones</c> covering the shortfall; a shortage of both shows the toast and charges nothing.
    /// </summary>
    /// <remarks>Anything but the next floor of an active forge of a discovered skill, with one of its own nodes, is refused without a charge.</remarks>
    public static void UnlockSkillForge(SkillForgeModel forge, SkillForgeFloorModel floor, SkillForgeDetailModel node, Action? callback)
    {
        if (!TryCheckPurchase(forge.skillId, floor.floor, node.forgeId, out var row, out var tableFloor, out var tableNode)) return;
        var money = (MoneyTypes)row.moneyUnlockId;
        long cost = tableFloor.cost;
        long held = PlayerResource.GetCurrencyValue(money);
        if (held >= cost)
        {
            Pay(row, tableFloor, tableNode, callback, success => PurchaseManager.PurchaseOffline(money, cost, success, null, true, "", "", "", ""));
            return;
        }
        long stones = PlayerResource.GetCurrencyValue(MoneyTypes.EnlightenedStones);
        if (stones + held < cost)
        {
            GameSystems.ShowMessageNotEnoughResource(new Resource(ResourceTypes.Money, row.moneyUnlockId, cost));
            return;
        }
        Action accept = () => AcceptReplaceBuy(row.skillId, tableFloor.floor, tableNode.forgeId, held, callback);
        if (held <= 0)
            GameSystems.ShowMessage(GameSystems.Localize(ReplaceBuyKey), null, accept, null, MoneyTypes.EnlightenedStones, cost, focusYes: true);
        else
            GameSystems.ShowMessage(ReplaceBuyPartlyText(cost - held, held, money), null, accept, null, focusYes: true);
    }

    /// <summary>The confirmation text when the player holds <paramref name="held"/> of the forge currency: stones, then the currency.</summary>
    public static string ReplaceBuyPartlyText(long stones, long held, MoneyTypes money) =>
        GameSystems.FormatString(GameSystems.Localize(ReplaceBuyPartlyKey), new object?[]
        {
            Number(stones) + " " + MoneyName(MoneyTypes.EnlightenedStones),
            Number(held) + " " + MoneyName(money),
        });

    /// <summary>Switches a bought floor to the node, free; the node goes to the end of the list.</summary>
    public static void ActiveSkillForge(SkillForgeModel forge, SkillForgeFloorModel floor, SkillForgeDetailModel node, Action? callback)
    {
        var module = Module;
        if (!TryFindNode(forge.skillId, floor.floor, node.forgeId, out var row, out var tableFloor, out _, out string? why)
            || module == null || !IsPurchase(row, tableFloor))
        {
            why ??= module == null ? "the forge module is not loaded" : "the floor is not bought";
            Debug.LogWarning($"SkillDetailManager.ActiveSkillForge: skill {Number(forge.skillId)} floor {Number(floor.floor)} node {Number(node.forgeId)} is not switched: {why}.");
            return;
        }
        var list = module.dataBase.SkillForgeUnlocked[row.skillId];
        foreach (var sibling in tableFloor.details ?? []) list.RemoveAll(id => id == sibling.forgeId);
        list.Add(node.forgeId);
        callback?.Invoke();
        ForceFloorController?.UpdateState();
        module.Save();
    }

    /// <summary>Finds the highest bought floor of <see cref="SkillSelected"/> and tells the floor rows to redraw their bars.</summary>
    public static void UpdateSkillForceVerticalBar()
    {
        var row = Table?.GetBySkillId(SkillSelected) ?? default;
        int highest = 0;
        foreach (var floor in row.floors ?? [])
            if (IsPurchase(row, floor)) highest = floor.floor;
        State.SkillForgeHighestFloor = highest;
        EngineContext.Current.Events.Emit(SkillForgeUnlockSuccessEvent);
    }

    /// <summary>Hands the node to the forge panel.</summary>
    public static void ShowSkillForceDetail(SkillForgeFloorModel floor, SkillForgeDetailModel node) => ForceController?.ShowStatInfor(floor, node);

    /// <summary>A stat node shows its stat's icon, any other node its forge icon.</summary>
    public static Sprite? GetSkillForgeImage(SkillForgeDetailModel node) => node.mechanicType is BonusMechanicTypes.Stat or BonusMechanicTypes.StatAll
        ? ResLoader.Load<Sprite>(ResLoader.StatImgPath, "stat_" + Number(node.mechanicId))
        : ResLoader.Load<Sprite>(ForgeIconFolder, "forge_" + Number(node.imgId));

    public static Sprite? GetForgeBackground(ItemRarities rarity) => ResLoader.Load<Sprite>(ForgeBackgroundFolder, Number((int)rarity));

    /// <summary>Test hook: forgets the skill's floors and saves. Only while the developer switch allows cheats.</summary>
    public static void ClearSkillForge(int skillId)
    {
        if (Module is not { } module || !CheatsAllowed(nameof(ClearSkillForge))) return;
        State.SkillForgeHighestFloor = 0;
        AllSkillBonus = null;
        module.dataBase.SkillForgeUnlocked.Remove(skillId);
        module.Save();
    }

    /// <summary>Test hook: forgets every floor and saves. Only while the developer switch allows cheats.</summary>
    public static void ClearAllSkillForge()
    {
        if (Module is not { } module || !CheatsAllowed(nameof(ClearAllSkillForge))) return;
        State.SkillForgeHighestFloor = 0;
        module.dataBase.SkillForgeUnlocked.Clear();
        module.Save();
    }

    protected override void AfterLoad()
    {
        dataBase.SkillForgeUnlocked ??= new Dictionary<int, List<int>>();
        // Without the table nothing can be judged; the stored lists stay as they are.
        if (dataBase.SkillForgeUnlocked.Count > 0 && Table is { } table) SkillForgeUnlockedRepair.Trim(dataBase.SkillForgeUnlocked, table);
    }

    private static void AcceptReplaceBuy(int skillId, int floorNumber, int forgeId, long held, Action? callback)
    {
        // The box may have stood open while something else changed the forge: judge the purchase again.
        if (!TryCheckPurchase(skillId, floorNumber, forgeId, out var row, out var floor, out var node)) return;
        long cost = floor.cost;
        var money = (MoneyTypes)row.moneyUnlockId;
        if (held > 0)
        {
            var costs = new List<Resource>
            {
                new(ResourceTypes.Money, (int)MoneyTypes.EnlightenedStones, cost - held),
                new(ResourceTypes.Money, (int)money, held),
            };
            Pay(row, floor, node, callback, success => PurchaseManager.PurchaseOffline(costs, success, null, true, "", "", ""));
        }
        else
        {
            Pay(row, floor, node, callback, success => PurchaseManager.PurchaseOffline(MoneyTypes.EnlightenedStones, cost, success, null, true, "", "", "", ""));
        }
    }

    // The gate charges and runs the success step inside one save; the forge module is written after every attempt.
    private static void Pay(SkillForgeModel row, SkillForgeFloorModel floor, SkillForgeDetailModel node, Action? callback, Func<Action, bool> gate)
    {
        if (Module is not { } module)
        {
            Debug.LogError("SkillDetailManager: the forge module is not loaded; nothing is bought.");
            return;
        }
        bool added = false;
        int evolution = 0;
        bool paid = gate(() =>
        {
            var unlocked = module.dataBase.SkillForgeUnlocked;
            if (!unlocked.TryGetValue(row.skillId, out var list) || list == null) unlocked[row.skillId] = list = new List<int>();
            list.Add(node.forgeId);
            added = true;
            evolution = RecordEvolution(row.skillId, floor.floor);
            module.Save();
        });
        if (!paid && added) module.dataBase.SkillForgeUnlocked[row.skillId].Remove(node.forgeId);
        module.Save();
        if (!paid) return;
        callback?.Invoke();
        ForceFloorController?.UpdateState();
        UpdateSkillForceVerticalBar();
        ForceController?.UpdateCurrencies();
        if (evolution != 0) EngineContext.Current.Events.Emit(ClaimRewardDiscoveryEvent);
    }

    // Floor 4 of a hero's first skill records that skill's evolution in the collection book; the evolution's id, or 0.
    private static int RecordEvolution(int skillId, int floor)
    {
        if (floor != FloorsForEvolution || !IsFirstSkillOfAHero(skillId)) return 0;
        int evolution = DataManager.Get<SkillInfoCollection>()?.GetById(skillId).skillEvolId ?? 0;
        if (evolution != 0) CollectionService.SetDiscovery(ItemCollectionType.HeroWeaponEvolution, evolution);
        return evolution;
    }

    private static bool IsFirstSkillOfAHero(int skillId)
    {
        foreach (var hero in DataManager.Get<HeroesCollection>()?.dataGroups ?? [])
            if (hero.defaultSkills is { Length: > 0 } skills && skills[0] == skillId) return true;
        return false;
    }

    private static bool TryCheckPurchase(int skillId, int floorNumber, int forgeId,
        out SkillForgeModel row, out SkillForgeFloorModel floor, out SkillForgeDetailModel node)
    {
        string where = $"SkillDetailManager.UnlockSkillForge: skill {Number(skillId)} floor {Number(floorNumber)} node {Number(forgeId)}";
        if (!TryFindNode(skillId, floorNumber, forgeId, out row, out floor, out node, out string? why))
        {
            Debug.LogWarning($"{where} is not bought: {why}.");
            return false;
        }
        if (!IsSkillDiscovered(skillId))
        {
            DataServices.Toasts.ShowSimpleMessage(SkillNotUnlockKey, LocalizeCategory.Common);
            return false;
        }
        if (IsPurchase(row, floor))
        {
            Debug.LogWarning($"{where} is not bought: the floor is bought already.");
            return false;
        }
        if (!IsBuyable(row, floor))
        {
            DataServices.Toasts.ShowSimpleMessage(PurchasePreviousKey, LocalizeCategory.Common);
            return false;
        }
        return true;
    }

    // The row, floor and node as the table has them: an active forge of the skill, its floor of that number, a node of that floor.
    private static bool TryFindNode(int skillId, int floorNumber, int forgeId,
        out SkillForgeModel row, out SkillForgeFloorModel floor, out SkillForgeDetailModel node, out string? why)
    {
        row = Table?.GetBySkillId(skillId) ?? default;
        floor = default;
        node = default;
        why = null;
        if (row.skillId != skillId || !row.isActive)
        {
            why = "the skill has no active forge";
            return false;
        }
        foreach (var candidate in row.floors ?? [])
            if (candidate.floor == floorNumber)
            {
                floor = candidate;
                foreach (var detail in candidate.details ?? [])
                    if (forgeId != 0 && detail.forgeId == forgeId)
                    {
                        node = detail;
                        return true;
                    }
                why = "the node is not one of the floor's";
                return false;
            }
        why = "the forge has no such floor";
        return false;
    }

    private static bool IsSkillDiscovered(int skillId) =>
        CollectionService.IsDiscovery(ItemCollectionType.Weapon, skillId) || CollectionService.IsDiscovery(ItemCollectionType.HeroWeapon, skillId);

    private static bool CheatsAllowed(string action)
    {
        if (CheatGate.IsDeveloperBuild && GameSystems.isCheat) return true;
        Debug.LogWarning($"SkillDetailManager.{action}: cheats are off; nothing changes.");
        return false;
    }

    private static string MoneyName(MoneyTypes money) => GameSystems.Localize("money_" + Number((int)money));

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
