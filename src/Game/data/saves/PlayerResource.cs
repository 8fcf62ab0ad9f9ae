using Game.Data.Saves.Services;
using Engine.Hosting;
using Game.Core.Time;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>
/// The save module of everything the player owns: currency balances and energy, heroes, skills and passives,
/// the inventory, the worn equipment and the socketed jewels; with the spend, cost, energy, name and icon rules.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Nothing here saves unless it says so: change, then <see cref="DataPlayerBaseGeneric{T}.Save"/>.</item>
/// <item>The static operations act on the registered module (<see cref="PlayerDataManager.PlayerResource"/>).</item>
/// <item>Inventory entries are named by their inventory id, never by list position; some removals replace the
/// <see cref="PlayerResourceData.Items"/> list object, so never keep that list across them.</item>
/// </list>
/// </remarks>
public sealed partial class PlayerResource : DataPlayerBaseGeneric<PlayerResourceData>
{
    /// <summary>Emitted when a balance fell through a spend; money counters refresh on it.</summary>
    public const string UpdateResourceEvent = "UpdateResource";

    /// <summary>Emitted when the energy balance or its cap changed.</summary>
    public const string EnergyChangedEvent = "EnergyChanged";

    private static readonly MoneyTypes[] AllMoneyTypes = Enum.GetValues<MoneyTypes>();

    private static readonly EquipmentTypes[] EquipmentSlots =
        Enum.GetValues<EquipmentTypes>().Where(slot => slot != EquipmentTypes.None).ToArray();

    public PlayerResource()
        : base(SaveKeys.PlayerResource)
    {
    }

    private static PlayerResource Module => PlayerDataManager.PlayerResource;

    // Currencies.

    /// <summary>The balance of <paramref name="type"/>; 0 for a currency the balances do not hold.</summary>
    public static long GetCurrencyValue(MoneyTypes type) => GetMoneyQuantity(type);

    /// <summary>The balance of <paramref name="type"/>, or 0 when the balances have no entry for it.</summary>
    public static long GetMoneyQuantity(MoneyTypes type) =>
        Module.dataBase.Monies is { } monies && monies.TryGetValue(type, out var balance) ? balance : 0;

    public static bool IsEnough(MoneyTypes type, long value) => GetCurrencyValue(type) >= value;

    /// <summary>Adds <paramref name="value"/> to the balance; "EnergyChanged" for energy when <paramref name="updateResource"/> is set.</summary>
    public void AddCurrency(MoneyTypes type, long value, bool updateResource)
    {
        var monies = Monies();
        // A balance stops at the 64-bit limits rather than wrapping round to a negative one.
        monies[type] = Online.Saturating.Add(monies.GetValueOrDefault(type), value);
        if (type == MoneyTypes.Energy && updateResource) Emit(EnergyChangedEvent);
    }

    /// <summary>Sets the balance; "EnergyChanged" for energy.</summary>
    public void SetCurrency(MoneyTypes type, long value)
    {
        Monies()[type] = value;
        if (type == MoneyTypes.Energy) Emit(EnergyChangedEvent);
    }

    // Module hooks.

    protected override void SetupDefaultData()
    {
        var data = dataBase;
        data.Monies = new Dictionary<MoneyTypes, long>(AllMoneyTypes.Length);
        foreach (var type in AllMoneyTypes) data.Monies[type] = 0;
        data.Items = new List<Resource>();
        data.HeroIdOwned = new List<int>();
        data.SkillIdOwned = new List<int>();
        data.PassiveIdOwned = new List<int>();
        data.PetIdOwned = new List<int>();
        // Stored with these defaults by the same save. Also after an unreadable entry was kept aside: the
        // account then starts over and, without the grant, would have no hero to play with.
        DataPlayer.IsNewPlayer = true;
        data.JewelEquipments = new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
        data.EquipmentLevel = new Dictionary<EquipmentTypes, int>();
        foreach (var slot in EquipmentSlots)
        {
            data.EquipmentLevel[slot] = 1;
            data.JewelEquipments[slot] = new Dictionary<int, Guid>();
        }
        data.LastTimeRestoreEnergy = TimeManager.GetNow();
    }

    protected override void AfterLoad()
    {
        var data = dataBase;
        var monies = data.Monies ??= new Dictionary<MoneyTypes, long>(AllMoneyTypes.Length);
        bool added = false;
        foreach (var type in AllMoneyTypes) added |= monies.TryAdd(type, 0);
        if (data.JewelEquipments == null)
        {
            data.JewelEquipments = new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
            foreach (var slot in EquipmentSlots) data.JewelEquipments[slot] = new Dictionary<int, Guid>();
        }
        RepairMissingMembers(data);
        if (added) Save();
        HandOverPets(data);
    }

    // Pets granted before the pet module kept them sit in this module's old list: the pet service takes them (saving its
    // own module first), and only then is the list emptied, so a stop in between leaves them in both, never in neither.
    private void HandOverPets(PlayerResourceData data)
    {
        if (data.PetIdOwned is not { Count: > 0 } old || !DataServices.Pets.TakeOverOwned(old)) return;
        old.Clear();
        Save();
    }

    // A text may carry explicit nulls (or lack members); every rule here treats these as always present.
    private static void RepairMissingMembers(PlayerResourceData data)
    {
        data.HeroIdOwned ??= new List<int>();
        data.SkillIdOwned ??= new List<int>();
        data.PassiveIdOwned ??= new List<int>();
        data.PetIdOwned ??= new List<int>();
        data.Items ??= new List<Resource>();
        data.Items.RemoveAll(static entry => entry == null);
        data.HeroMoneyUpgrade ??= new();
        data.HeroesLevel ??= new();
        data.HeroStarRankLevel ??= new();
        data.HeroShardLevel ??= new();
        data.IsWaitToUpStarRank ??= new();
        data.ItemEquipments ??= new();
        data.EquipmentLevel ??= new Dictionary<EquipmentTypes, int>();
        var sockets = data.JewelEquipments ??= new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
        foreach (var slot in EquipmentSlots)
        {
            data.EquipmentLevel.TryAdd(slot, 1);
            if (sockets.GetValueOrDefault(slot) == null) sockets[slot] = new Dictionary<int, Guid>();
        }
    }

    private Dictionary<MoneyTypes, long> Monies() => dataBase.Monies ??= new Dictionary<MoneyTypes, long>();

    private List<Resource> Items() => dataBase.Items ??= new List<Resource>();

    private static void Emit(string eventName) => EngineContext.Current.Events.Emit(eventName);
}
