using System.Globalization;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday;

/// <summary>
/// The Black Friday sale: its module and its rules. Hero packs for two tabs of featured heroes, a daily gem shop with
/// per-item limits and gem packs with a bonus; a new run of the event forgets every Black Friday purchase.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A gem shop purchase charges and grants in one step, and is refused below one unit or past the day's limit.</item>
/// <item>The featured heroes come from the event document; a malformed list is logged and leaves both tabs empty.</item>
/// </list>
/// </remarks>
public sealed class BlackFridayManager : DataPlayerBaseGeneric<PlayerBlackFridayData>
{
    public const string Source = "BlackFriday";
    public const string GemShopSourceId = "Gem shop";
    public const string LimitKey = "gf_limit_buy";
    public const int SquadTab = 1;
    public const int AdventureTab = 2;

    public BlackFridayManager()
        : base(SaveKeys.BlackFridayManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static BlackFridayManager? Module => DataPlayer.GetModule<BlackFridayManager>();

    /// <summary>The payload; an empty one before the saves are loaded.</summary>
    public static PlayerBlackFridayData PlayerData => Module?.dataBase ?? new PlayerBlackFridayData();

    private static BlackFridayState State => HostServices.State<BlackFridayState>();

    /// <summary>The open Black Friday screen; null while none is open.</summary>
    public static Game.Core.UI.Screens.FeatureBaseController? Controller
    {
        get => State.Controller;
        set => State.Controller = value;
    }

    public static IReadOnlyList<int> SquadHeroId => State.SquadHeroId;

    public static IReadOnlyList<int> AdventureHeroId => State.AdventureHeroId;

    /// <summary>The daily check, then a fresh read of the event document and the run's check.</summary>
    public static void ValidEvent()
    {
        Init();
        GameEventManager.LoadEvent(GameEvents.BlackFriday, CheckRun, null);
    }

    /// <summary>A new day resets the gem shop; midnight does so again while the game runs.</summary>
    public static void Init()
    {
        if (Module == null) return;
        if (TimeManager.IsNextDay(PlayerData.LastTimeCheckIn)) NextDay();
        if (State.NextDayRegistered) return;
        State.NextDayRegistered = true;
        TimeManager.RegEventNextDay(NextDay);
    }

    /// <summary>Another run of the event forgets every Black Friday purchase; every document sets the featured heroes.</summary>
    public static void CheckRun()
    {
        if (GameEventManager.GetEvent(GameEvents.BlackFriday) is not { } doc || Module is not { } module) return;
        if (doc.EventId != module.dataBase.EventId)
        {
            DataPlayer.SaveTogether(() =>
            {
                foreach (var productId in PackProductIds()) ShopService.RemovePack(productId);
                module.dataBase.EventId = doc.EventId;
                module.dataBase.SquadPurchased.Clear();
                module.dataBase.AdventurePurchased.Clear();
                NextDay();
                ShopService.Module.Save();
            });
        }
        if (EventCustomValueFormat.TryReadHeroLists(doc.EventCustomValues, out var squad, out var adventure))
        {
            State.SquadHeroId = squad;
            State.AdventureHeroId = adventure;
            return;
        }
        Debug.LogWarning($"BlackFridayManager: the featured heroes \"{doc.EventCustomValues}\" are not two lists of hero ids; no hero is featured.");
        State.SquadHeroId = State.AdventureHeroId = Array.Empty<int>();
    }

    /// <summary>Developer reset: forgets the run, so the next check starts over.</summary>
    public static void ClearEvent()
    {
        if (Module is not { } module) return;
        module.dataBase.EventId = "";
        module.Save();
        ValidEvent();
    }

    /// <summary>The daily reset: no gem shop unit bought, a new group drawn.</summary>
    public static void NextDay()
    {
        if (Module is not { } module) return;
        module.dataBase.GemShopPurchased.Clear();
        module.dataBase.GemShopGroupId = GetRandomGemShopId();
        module.dataBase.LastTimeCheckIn = TimeManager.GetNow();
        module.Save();
    }

    /// <summary>A group of the gem shop, each row as likely as any other; 0 without a table.</summary>
    public static int GetRandomGemShopId()
    {
        var rows = DataManager.Get<BlackFridayGemShopCollection>()?.dataGroups;
        if (rows is not { Length: > 0 }) return 0;
        return rows[Engine.Randomness.Random.Source.Range(0, rows.Length)].groupId;
    }

    /// <summary>Today's gem shop items.</summary>
    public static BlackFridayGemShopDetailModel[] TodayItems() =>
        DataManager.Get<BlackFridayGemShopCollection>()?.GetItemsByGrpId(PlayerData.GemShopGroupId) ?? Array.Empty<BlackFridayGemShopDetailModel>();

    public static int GetGemShopItemBuyCount(BlackFridayGemShopDetailModel item) => PlayerData.GemShopPurchased.GetValueOrDefault(item.id);

    /// <summary>The item has a limit and today's units reached it; an item of limit 0 has none.</summary>
    public static bool IsGemShopItemLimit(BlackFridayGemShopDetailModel item) => item.limit != 0 && GetGemShopItemBuyCount(item) >= item.limit;

    /// <summary>Units still to be bought today; <see cref="int.MaxValue"/> for an item without a limit.</summary>
    public static int UnitsLeft(BlackFridayGemShopDetailModel item) => item.limit == 0 ? int.MaxValue : Math.Max(0, item.limit - GetGemShopItemBuyCount(item));

    /// <summary>
    /// Buys <paramref name="number"/> units for <c>cost</c> × number gems and grants the reward that many times, as one
    /// step; refused (false, nothing charged) below one unit, past the day's limit or without the gems.
    /// </summary>
    public static bool BuyGemShop(BlackFridayGemShopDetailModel item, int number, Action? callBack = null)
    {
        if (Module is not { } module || item.reward == null) return false;
        if (number < 1)
        {
            Debug.LogWarning($"BlackFridayManager.BuyGemShop: {number} units of item {item.id} is no purchase.");
            return false;
        }
        if (number > UnitsLeft(item))
        {
            DataServices.Toasts.ShowSimpleMessage(LimitKey, LocalizeCategory.Common);
            return false;
        }
        var reward = RewardsService.GetFinalRewardsBonus(item.reward).Clone();
        reward.resNumber *= number;
        bool paid = PurchaseManager.PurchaseOffline(MoneyTypes.Gem, item.cost * number, () =>
        {
            module.dataBase.GemShopPurchased[item.id] = GetGemShopItemBuyCount(item) + number;
            RewardsService.ReceiveReward(reward, PurchaseType.Free);
            module.Save();
        }, null, true, null, Source, GemShopSourceId, item.id.ToString(CultureInfo.InvariantCulture));
        if (paid) callBack?.Invoke();
        return paid;
    }

    /// <summary>The tab's group pack: the first while no single pack of the tab is bought, the second after one, none after two.</summary>
    public static BlackFridayPackHeroModel? GetHeroPackGroup(int tab)
    {
        var bought = tab switch
        {
            SquadTab => PlayerData.SquadPurchased,
            AdventureTab => PlayerData.AdventurePurchased,
            _ => null,
        };
        if (bought == null || bought.Count > 1) return null;
        int id = (tab == SquadTab ? 1 : 3) + bought.Count;
        var rows = DataManager.Get<BlackFridayPackHeroCollection>()?.dataGroups;
        return rows?.FirstOrDefault(r => r.id == id);
    }

    public static BlackFridayHeroModel? GetPackByHeroId(int heroId) => DataManager.Get<BlackFridayHeroCollection>()?.GetByHeroId(heroId);

    /// <summary>The tab's featured heroes whose single pack is not bought yet: what its group pack gives.</summary>
    public static List<int> HeroesNotBought(int tab)
    {
        var heroes = tab == SquadTab ? State.SquadHeroId : State.AdventureHeroId;
        var bought = tab == SquadTab ? PlayerData.SquadPurchased : PlayerData.AdventurePurchased;
        var left = new List<int>();
        foreach (int hero in heroes)
        {
            if (GetPackByHeroId(hero) is { } pack && bought.Contains(pack.id)) continue;
            left.Add(hero);
        }
        return left;
    }

    private static IEnumerable<string> PackProductIds()
    {
        foreach (var row in DataManager.Get<BlackFridayPackHeroCollection>()?.dataGroups ?? Array.Empty<BlackFridayPackHeroModel>()) yield return row.ProductId;
        foreach (var row in DataManager.Get<BlackFridayHeroCollection>()?.dataGroups ?? Array.Empty<BlackFridayHeroModel>()) yield return row.ProductId;
        foreach (var row in DataManager.Get<BlackFridayShopGemRawCollection>()?.dataGroups ?? Array.Empty<BlackFridayShopGemRawModel>()) yield return row.ProductId;
    }
}
