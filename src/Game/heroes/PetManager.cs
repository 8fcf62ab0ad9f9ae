using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Pet;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Economy.Purchase;
using Game.Heroes.Pets;
using Game.Shell.Settings;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>The pet module: the owned pets and the selected one, stored under its own key; buying, granting and selecting pets,
/// their bonus texts, and what they add to a battle.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Only an owned pet can be selected, and an owned pet is never bought again: a refused call changes nothing.</item>
/// <item>A store or ad purchase grants only from the verified completion of the store or the ad.</item>
/// <item>Pets kept by older saves in the resource module are taken over once, when that module loads.</item>
/// </list>
/// </remarks>
public sealed class PetManager : DataPlayerBaseGeneric<PlayerPetData>
{
    public const string PetSelectedEvent = "PetSelected";
    public const string PetChooseEvent = "PetChoose";
    public const string PetPurchasedEvent = "PetPurchased";
    public const string PetImagePath = "PetImages/pet_";
    public const string Source = "Pet";
    public const string BuyConfirmKey = "pet_buy_confirm";
    public const string AllHeroKey = "all_hero";

    public PetManager()
        : base(SaveKeys.PetManager)
    {
    }

    private static PetState State => HostServices.State<PetState>();

    /// <summary>The pet shown on the pet screen; not stored.</summary>
    public static int PetChoosed
    {
        get => State.PetChoosed;
        set => State.PetChoosed = value;
    }

    /// <summary>The service behind the pet bonuses; chosen in the composition root.</summary>
    public static IPetBonuses Service
    {
        get => HostServices.Get<IPetBonuses>(static () => new PetBonuses());
        set => HostServices.Set(value);
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static PetManager? Module => DataPlayer.GetModule<PetManager>();

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerPetData PlayerData => Module?.dataBase ?? new PlayerPetData();

    public static bool IsOwned(int petId) => PlayerData.PetOwned.Contains(petId);

    /// <summary>The stats of the pet bonuses; none without pets.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>The id of the pet the hero takes into battle: the stored selection, else the service's; 0 for none.</summary>
    public static int GetPetSelected()
    {
        int stored = Module?.dataBase.PetSelected ?? 0;
        return stored != 0 ? stored : Service.GetPetSelected();
    }

    public static Sprite? GetPetImage(int petId) => Resources.Load<Sprite>(PetImagePath + Number(petId));

    public static PetModel GetRow(int petId) => DataManager.Get<PetCollection>()?.GetByPetId(petId) ?? default;

    // Buying

    /// <summary>Buys the pet (0: the shown one) by its way of purchase: the store, gems after a confirmation, or the spend gate
    /// (an ad for <c>Ads</c>). An owned pet, or one that is not for sale, is refused.</summary>
    public static void PurchasePet(int petId)
    {
        int id = petId == 0 ? PetChoosed : petId;
        var row = GetRow(id);
        if (row.id != id || row.purchaseType is PurchaseType.None or PurchaseType.Event) return;
        if (IsOwned(id))
        {
            Debug.LogWarning($"PetManager.PurchasePet: pet {Number(id)} is owned already; nothing is charged.");
            return;
        }
        string sourceId = Source + " " + Number(id);
        if (row.ProductId() is { Length: > 0 } product)
        {
            PurchaseManager.PurchaseOnline(product, () => GrantBought(id), Source, sourceId);
            return;
        }
        var cost = row.cost ?? new Resource(ResourceTypes.Money, (int)MoneyTypes.None, 0);
        var money = (MoneyTypes)cost.resId;
        if (money == MoneyTypes.Gem)
        {
            GameSystems.ShowMessage(GameSystems.Localize(BuyConfirmKey), null, () => Charge(id, money, cost.resNumber), null,
                MoneyTypes.Gem, cost.resNumber, focusYes: true, showCancelButton: true);
            return;
        }
        Charge(id, money, cost.resNumber);
    }

    private static void Charge(int id, MoneyTypes money, long amount)
    {
        // A second confirmation or a late ad after the pet was had meanwhile charges nothing more.
        if (IsOwned(id)) return;
        PurchaseManager.PurchaseOffline(money, amount, () => GrantBought(id), null, true, null, Source, Source + " " + Number(id), "");
    }

    private static void GrantBought(int id)
    {
        AddPet(id);
        Module?.Save();
        EngineContext.Current.Events.Emit(PetPurchasedEvent);
    }

    /// <summary>Grants the pet through the reward service (a duplicate converts) and selects it when none is selected.</summary>
    public static void AddPet(int petId)
    {
        RewardsService.ReceiveReward(new Resource(ResourceTypes.Pet, petId, 1), PurchaseType.Free, Source, Source + " " + Number(petId), "", true);
        if (Module is not { } module) return;
        if (module.dataBase.PetSelected == 0 && IsOwned(petId)) module.dataBase.PetSelected = petId;
        module.Save();
    }

    // Selection

    /// <summary>Selects <paramref name="petId"/> (0: the pet shown on the pet screen), saves and tells the screens; an unowned pet is refused.</summary>
    public void SetPetSelected(int petId)
    {
        int id = petId == 0 ? PetChoosed : petId;
        if (!dataBase.PetOwned.Contains(id))
        {
            Debug.LogWarning($"PetManager.SetPetSelected: pet {Number(id)} is not owned; the selection stays {Number(dataBase.PetSelected)}.");
            return;
        }
        dataBase.PetSelected = id;
        Save();
        EngineContext.Current.Events.Emit(PetSelectedEvent);
    }

    /// <summary>No pet goes into battle any more; saved.</summary>
    public void UnSelectPet()
    {
        dataBase.PetSelected = 0;
        Save();
        EngineContext.Current.Events.Emit(PetSelectedEvent);
    }

    /// <summary>Shows <paramref name="petId"/> on the pet screen.</summary>
    public static void SetPetChoose(int petId)
    {
        PetChoosed = petId;
        EngineContext.Current.Events.Emit(PetChooseEvent);
    }

    /// <summary>Test hook: no selection, no store record of any pet's product, no pet owned. Only while the developer switch allows cheats.</summary>
    public static void OnCheatClearData()
    {
        if (!CheatGate.IsDeveloperBuild || !GameSystems.isCheat || Module is not { } module)
        {
            Debug.LogWarning("PetManager.OnCheatClearData: cheats are off; nothing changes.");
            return;
        }
        module.dataBase.PetSelected = 0;
        foreach (var row in DataManager.Get<PetCollection>()?.GetAll() ?? new List<PetModel>())
            if (row.ProductId() is { Length: > 0 } product) Economy.Shop.ShopService.RemovePack(product);
        module.dataBase.PetOwned.Clear();
        module.Save();
        EngineContext.Current.Events.Emit(PetPurchasedEvent);
    }

    // Texts

    /// <summary>The text of one bonus: "+5% damage", "all heroes: +10% health", or the skill's or passive's description.</summary>
    public static string GetLevelProgressContent(PetMechanicModel mechanic) => mechanic.mechanicType switch
    {
        BonusMechanicTypes.Stat => StatText(mechanic),
        BonusMechanicTypes.StatAll => GameSystems.Localize(AllHeroKey) + ": " + StatText(mechanic),
        BonusMechanicTypes.Skill => SkillManager.GetSkillInfor(mechanic.mechanicId, (int)mechanic.value),
        BonusMechanicTypes.Passive => Skills.Passives.PassiveManager.GetPassiveInfor(mechanic.mechanicId, (int)mechanic.value),
        _ => "",
    };

    private static string StatText(PetMechanicModel mechanic)
    {
        float value = mechanic.valueType == StatModTypes.Percent ? mechanic.value * 100f : mechanic.value;
        string number = value.ToString("0.##", CultureInfo.InvariantCulture) + (mechanic.valueType == StatModTypes.Percent ? "%" : "");
        string name = GameSystems.Localize(((RPGStatType)mechanic.mechanicId).ToString().ToLowerInvariant());
        return (mechanic.value > 0 ? "+" : "") + number + " " + name;
    }

    // Battle

    /// <summary>Null without pets; else every stat at 0 with the selected pet's stat bonuses and every other owned pet's all-hero ones.</summary>
    public static RPGStatCollection? BuildStatsBonus()
    {
        var data = PlayerData;
        if (data.PetOwned.Count == 0) return null;
        var collection = StatManager.InitNewStatCollection();
        if (data.PetSelected != 0)
            AddStats(collection, data.PetSelected, allHeroesOnly: false);
        foreach (int id in data.PetOwned)
            if (id != data.PetSelected) AddStats(collection, id, allHeroesOnly: true);
        return collection;
    }

    private static void AddStats(RPGStatCollection collection, int petId, bool allHeroesOnly)
    {
        string name = "Pet " + Number(petId);
        foreach (var mechanic in GetRow(petId).mechanics ?? [])
        {
            bool take = mechanic.mechanicType == BonusMechanicTypes.StatAll || (!allHeroesOnly && mechanic.mechanicType == BonusMechanicTypes.Stat);
            if (!take) continue;
            var stat = (RPGStatType)mechanic.mechanicId;
            collection.AddStatModifier(stat, StatManager.GenerateStatModifier(stat, mechanic.valueType, mechanic.value, name));
        }
    }

    protected override void AfterLoad() => dataBase.PetOwned ??= new List<int>();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
