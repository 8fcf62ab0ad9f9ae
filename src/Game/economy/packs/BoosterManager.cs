using Engine.Hosting;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Booster;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>Pre-battle boosters: the save module of today's ad purchases, and the selection a campaign battle takes in.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The selection is kept per host, not saved by this module: the run snapshot carries it through wave reloads and a resume.</item>
/// <item>A run that ends ("BattleExitScene") or a saved run that is given up clears it, so no later battle gets a bonus nobody paid for.</item>
/// <item><see cref="Init"/> runs at every home visit; it registers its day reset and its listener once per run.</item>
/// </list>
/// </remarks>
public sealed class BoosterManager : DataPlayerBaseGeneric<PlayerBoosterData>
{
    public const string EventNamePurchaseBoosterSuccess = "EventNamePurchaseBoosterSuccess";
    public const string ExitSceneEvent = "BattleExitScene";
    public const string Source = "BoosterManager";

    public BoosterManager()
        : base(SaveKeys.BoosterManager)
    {
    }

    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IBoosterBonuses Service
    {
        get => HostServices.Get<IBoosterBonuses>(static () => new BattleUI.Boosters.BoosterSelection());
        set => HostServices.Set(value);
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static BoosterManager? Module => DataPlayer.GetModule<BoosterManager>();

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerBoosterData PlayerData => Module?.dataBase ?? new PlayerBoosterData();

    /// <summary>The booster screen while it exists; it sets and clears itself.</summary>
    public static IBoosterScreen? Controller
    {
        get => HostServices.State<Runs>().Controller;
        set => HostServices.State<Runs>().Controller = value;
    }

    /// <summary>The boosters chosen for the run, in the order chosen.</summary>
    public static List<int> BoosterSelected => Service.BoosterSelected;

    /// <summary>The stats of the chosen boosters; none when no booster is chosen.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>The daily reset, registered once per run, and run now.</summary>
    public static void Init()
    {
        var runs = HostServices.State<Runs>();
        if (!runs.Registered)
        {
            runs.Registered = true;
            TimeManager.RegEventNextDay(NextDay);
            EngineContext.Current.Events.Subscribe(ExitSceneEvent, ClearSelection);
        }
        NextDay();
    }

    /// <summary>A new day since the last reset clears today's ad purchases (saved with the next save).</summary>
    public static void NextDay()
    {
        var data = PlayerData;
        if (!TimeManager.IsNextDay(data.LastTimeCheckIn)) return;
        data.BoosterBuyAdsInDay.Clear();
        data.LastTimeCheckIn = TimeManager.GetNow();
    }

    /// <summary>Adds a booster at the end of the selection or removes it; selecting a selected one changes nothing.</summary>
    public static void SelectBooster(int boosterId, bool isSelect)
    {
        var selected = BoosterSelected;
        if (isSelect)
        {
            if (selected.Contains(boosterId)) return;
            selected.Add(boosterId);
        }
        else selected.Remove(boosterId);
        Controller?.OnSelectionChanged();
    }

    /// <summary>Empties the selection: the run it was chosen for is over.</summary>
    public static void ClearSelection() => BoosterSelected.Clear();

    /// <summary>Buys one item of the booster by ad or its price, selects it and runs <paramref name="callback"/>; nothing on a failed payment or an unfinished ad.</summary>
    public static void PurchaseBooster(BoosterDataModel row, bool isAds, Action? callback)
    {
        var money = isAds ? MoneyTypes.Ads : row.priceType;
        long price = isAds ? 1 : row.priceValue;
        PurchaseManager.PurchaseOffline(money, price, () => OnPurchased(row, isAds, callback), null, true, "", "", "", "");
    }

    /// <summary>The ad purchases of the booster today.</summary>
    public static int GetNumberAdsPurchase(BoosterDataModel row) => PlayerData.BoosterBuyAdsInDay.GetValueOrDefault(row.id);

    /// <summary>The ad purchases allowed a day; -1 for none.</summary>
    public static int GetNumberLimitAds(BoosterDataModel row) => row.adsLimitPerDay;

    /// <summary>Uses one item of each selected booster: the battle they were chosen for starts.</summary>
    public static void ActiveGotoBattle()
    {
        var rows = DataManager.Get<BoosterDataCollection>();
        var resources = PlayerDataManager.PlayerResource;
        foreach (int id in BoosterSelected)
        {
            var row = rows?.GetById(id) ?? default;
            if (row.id == id && PlayerResource.GetItemNumber(row.itemId) > 0) resources.RemoveItem(row.itemId, 1);
        }
    }

    private static void OnPurchased(BoosterDataModel row, bool isAds, Action? callback)
    {
        RewardsService.ReceiveReward(new ItemResource(ResourceTypes.Item, row.itemId, 1), isAds ? PurchaseType.Ads : PurchaseType.Currency,
            Source, "", "", isShowPopup: false, productId: null, updateResource: true);
        SelectBooster(row.id, true);
        if (isAds && Module is { } module)
        {
            var counts = module.dataBase.BoosterBuyAdsInDay;
            counts[row.id] = counts.GetValueOrDefault(row.id) + 1;
            module.Save();
        }
        callback?.Invoke();
        EngineContext.Current.Events.Emit(EventNamePurchaseBoosterSuccess);
    }

    private sealed class Runs
    {
        public bool Registered;
        public IBoosterScreen? Controller;
    }
}
