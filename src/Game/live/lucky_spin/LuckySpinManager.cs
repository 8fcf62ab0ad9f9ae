using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckySpin;

/// <summary>
/// The lucky spin: its module and its rules. A daily wheel paid in lucky-spin coins (one spin, or ten coins for eleven
/// prizes), the ladder of online-time rewards counted second by second, and the x2 and fill packs.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A spin charges and grants in one step: both are saved together or neither is.</item>
/// <item>The online seconds are saved once a minute and also whenever the game loses focus or quits.</item>
/// <item>A ladder payout and its claim count are saved together.</item>
/// </list>
/// </remarks>
public sealed class LuckySpinManager : DataPlayerBaseGeneric<PlayerLuckySpinData>
{
    public const string OnlineItemEvent = "LuckySpinOnlineItemController";
    public const string NotifEvent = "LuckySpinNotif";
    public const string CannotClaimKey = "cannot_claim";
    public const int OneSpinCoins = 1;
    public const int TenSpinCoins = 10;

    /// <summary>Prizes of a ten-spin: ten coins buy eleven.</summary>
    public const int TenSpinPrizes = 11;

    public const float TickSeconds = 1f;
    public const int SecondsPerMinute = 60;

    public LuckySpinManager()
        : base(SaveKeys.LuckySpinManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static LuckySpinManager? Module => DataPlayer.GetModule<LuckySpinManager>();

    /// <summary>Today's state; a fresh payload before the saves are loaded.</summary>
    public static PlayerLuckySpinData PlayerSpinData => Module?.dataBase ?? new PlayerLuckySpinData();

    private static LuckySpinState State => HostServices.State<LuckySpinState>();

    /// <summary>The wheel screen last created; set by that screen.</summary>
    public static LuckySpinController? Controller
    {
        get => State.Controller;
        set => State.Controller = value;
    }

    /// <summary>Some ladder row is claimable now without an ad (or with ads removed); set by <see cref="RefreshNotif"/> only.</summary>
    public static bool HaveAnyNotif => State.HaveAnyNotif;

    /// <summary>The ladder rows in table order.</summary>
    public static LuckySpinOnlineRewardModel[] OnlineRewards() =>
        DataManager.Get<LuckySpinOnlineRewardCollection>()?.GetAll() ?? Array.Empty<LuckySpinOnlineRewardModel>();

    /// <summary>The x2 pack: row 0 of the pack table.</summary>
    public static LuckySpinPackModel? X2Pack => PackRow(0);

    /// <summary>The fill pack: row 1 of the pack table.</summary>
    public static LuckySpinPackModel? FillPack => PackRow(1);

    public static bool IsBuyX2Pack() => X2Pack is { } row && ShopService.IsBuyPack(row.ProductId);

    /// <summary>Boot: follows each UTC midnight, starts the day when it is new, and loads today's wheel.</summary>
    public static void Init()
    {
        var state = State;
        if (!state.NextDayRegistered)
        {
            TimeManager.RegEventNextDay(static () => NextDay(false));
            state.NextDayRegistered = true;
        }
        NextDay(false);
        LoadData();
    }

    /// <summary>Counts a second online on every second of game time, for the rest of the run, on the screen manager's object; a second start counts from a fresh second.</summary>
    public static void StartTimeCounter()
    {
        var owner = UIManager.Instance.gameObject;
        var keeper = owner.GetComponent<LuckySpinTimeKeeper>() ?? owner.AddComponent<LuckySpinTimeKeeper>();
        keeper.Restart();
    }

    /// <summary>
    /// The daily reset, when the game clock's UTC date is past the last one (always with <paramref name="force"/>):
    /// the ladder, the online seconds and the fill pack start again, and a new wheel is drawn.
    /// </summary>
    public static void NextDay(bool force)
    {
        if (Module is not { } module) return;
        var data = module.dataBase;
        if (!force && !TimeManager.IsNextDay(data.LastTimeCheckIn)) return;
        data.IsBuyFillPack = false;
        data.OnlineTime = 0;
        data.RewardsClaimed.Clear();
        var wheels = DataManager.Get<LuckySpinCollection>();
        if (wheels is { RowCount: > 0 }) data.CurrentGroupId = wheels.GetRandom().groupId;
        else Debug.LogError("LuckySpinManager.NextDay: the LuckySpin table has no wheels; today's wheel stays as it was.");
        data.LastTimeCheckIn = TimeManager.GetNow();
        module.Save();
        LoadData();
        EngineContext.Current.Events.Emit(OnlineItemEvent);
    }

    /// <summary>Reads today's wheel by its position; a stored group past the table's end shows the first wheel.</summary>
    public static void LoadData()
    {
        var wheels = DataManager.Get<LuckySpinCollection>();
        int group = PlayerSpinData.CurrentGroupId;
        if (wheels is not { RowCount: > 0 })
        {
            State.ThisData = default;
            return;
        }
        if (group < 0 || group >= wheels.RowCount)
        {
            Debug.LogWarning($"LuckySpinManager: the saved wheel {group} is not in the LuckySpin table ({wheels.RowCount} wheels); the first wheel is shown.");
            group = 0;
        }
        State.ThisData = wheels.GetById(group);
    }

    /// <summary>Today's prizes in table order; empty without a wheel.</summary>
    public static LuckySpinDetailModel[] GetData() => State.ThisData.details ?? Array.Empty<LuckySpinDetailModel>();

    public static int GetGroupId() => PlayerSpinData.CurrentGroupId;

    public static void SetGroupId(int id) => PlayerSpinData.CurrentGroupId = id;

    public static long GetLastTimeCheckIn() => PlayerSpinData.LastTimeCheckIn;

    public static void SetLastTimeCheckIn(long time) => PlayerSpinData.LastTimeCheckIn = time;

    public static bool IsBuyFillPack() => PlayerSpinData.IsBuyFillPack;

    /// <summary>Whole minutes online today.</summary>
    public static long MinutesReached() => PlayerSpinData.OnlineTime / SecondsPerMinute;

    public static int GetClaimTimes(int id) => PlayerSpinData.RewardsClaimed.TryGetValue(id, out int claims) ? claims : 0;

    public static bool IsLimitClaim(int id) => GetClaimTimes(id) >= (DataManager.Get<LuckySpinOnlineRewardCollection>()?.GetById(id).limit ?? 0);

    private static bool IsLimitClaim(LuckySpinOnlineRewardModel row) => GetClaimTimes(row.id) >= row.limit;

    /// <summary>The row is at hand: not at its limit and its minutes reached (an ad row may still need its ad).</summary>
    public static bool IsClaimable(LuckySpinOnlineRewardModel row) => !IsLimitClaim(row) && MinutesReached() >= row.minutes;

    /// <summary>Recomputes <see cref="HaveAnyNotif"/> and tells the badges.</summary>
    public static void RefreshNotif()
    {
        bool any = false;
        bool removeAds = ShopService.IsRemoveAds();
        foreach (var row in OnlineRewards())
        {
            if (IsClaimable(row) && (!row.isAds || removeAds)) any = true;
        }
        State.HaveAnyNotif = any;
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>
    /// Charges <paramref name="value"/> lucky-spin coins (the not-enough message when short), then runs
    /// <paramref name="callback"/> inside the same save; a callback that throws puts the coins back.
    /// </summary>
    public static bool OnRoll(int value, Action callback)
    {
        bool paid = PurchaseManager.PurchaseOffline(MoneyTypes.LuckySpinCoin, value, callback, null, true, null, "", "", "");
        if (paid) RefreshNotif();
        return paid;
    }

    /// <summary>
    /// One spin (1 coin) or a ten-spin (10 coins, eleven prizes) over <paramref name="prizes"/>: charges, draws each
    /// prize by its weight and grants them all at once without the popup. Null, and nothing charged, when the coins
    /// are short or there is no prize to draw.
    /// </summary>
    public static LuckySpinResult? Spin(bool ten, IReadOnlyList<LuckySpinDetailModel> prizes)
    {
        if (prizes.Count == 0)
        {
            Debug.LogError("LuckySpinManager.Spin: today's wheel has no prizes; nothing is charged.");
            return null;
        }
        LuckySpinResult? result = null;
        bool paid = OnRoll(ten ? TenSpinCoins : OneSpinCoins, () => result = LuckySpinDraw.DrawAndGrant(prizes, ten ? TenSpinPrizes : 1));
        return paid ? result : null;
    }

    /// <summary>One claim of a ladder row, its payout doubled with the x2 pack; a row at its limit pays nothing. The caller checks the minutes (and plays the ad).</summary>
    public static void ClaimReward(int id)
    {
        if (Module is not { } module) return;
        var row = FindRow(id);
        if (row == null)
        {
            Debug.LogError($"LuckySpinManager.ClaimReward: no ladder row has the id {id}; nothing is paid.");
            return;
        }
        if (IsLimitClaim(row.Value)) return;
        var rewards = Doubled(RewardsService.GetFinalRewardsBonus(row.Value.rewards), IsBuyX2Pack() ? 2 : 1);
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(rewards, PurchaseType.Free, "", "", "", true, null, true);
            module.dataBase.RewardsClaimed[id] = GetClaimTimes(id) + 1;
            module.Save();
        });
        Controller?.FillSpinCoin();
        RefreshNotif();
    }

    /// <summary>Pays every claimable row up to its limit (ad rows only with ads removed), doubled with the x2 pack; "cannot_claim" when none is.</summary>
    public static void ClaimAll()
    {
        if (Module is not { } module) return;
        bool removeAds = ShopService.IsRemoveAds();
        PayOut(module, row => IsClaimable(row) && (!row.isAds || removeAds), whenEmpty: () => DataServices.Toasts.ShowSimpleMessage(CannotClaimKey, LocalizeCategory.Common));
    }

    /// <summary>The fill pack's grant: every row not at its limit pays its rest, whatever the minutes and ads; the pack is then gone for the day.</summary>
    public static void BuyFillPack()
    {
        if (Module is not { } module) return;
        PayOut(module, row => !IsLimitClaim(row), whenEmpty: null, markFill: true);
    }

    /// <summary>The timer's tick: a second more online; each full minute tells the ladder and the badges and saves.</summary>
    public static void SaveOnlineTime()
    {
        if (Module is not { } module) return;
        long seconds = ++module.dataBase.OnlineTime;
        if (seconds % SecondsPerMinute != 0) return;
        var events = EngineContext.Current.Events;
        events.Emit(OnlineItemEvent);
        events.Emit(NotifEvent);
        module.Save();
    }

    /// <summary>Saves the seconds counted since the last minute (the game loses focus or quits).</summary>
    public static void SaveCountedTime() => Module?.Save();

    /// <summary>What the fill pack would pay now: every row's rest, doubled with the x2 pack.</summary>
    public static List<Resource> FillPreview() => Collect(row => !IsLimitClaim(row), null);

    private static void PayOut(LuckySpinManager module, Func<LuckySpinOnlineRewardModel, bool> pays, Action? whenEmpty, bool markFill = false)
    {
        var claims = new List<(int Id, int Limit)>();
        var list = Collect(pays, claims);
        if (list.Count == 0 && whenEmpty != null)
        {
            whenEmpty();
            return;
        }
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(list.ToArray(), PurchaseType.Free, "", "", "", true, null, true);
            foreach (var (id, limit) in claims) module.dataBase.RewardsClaimed[id] = limit;
            if (markFill) module.dataBase.IsBuyFillPack = true;
            module.Save();
        });
        EngineContext.Current.Events.Emit(OnlineItemEvent);
        Controller?.FillSpinCoin();
        RefreshNotif();
    }

    // Every paying row's rest (limit − claims) of its rewards, in table order, doubled with the x2 pack.
    private static List<Resource> Collect(Func<LuckySpinOnlineRewardModel, bool> pays, List<(int Id, int Limit)>? claims)
    {
        var list = new List<Resource>();
        foreach (var row in OnlineRewards())
        {
            if (!pays(row)) continue;
            int remaining = row.limit - GetClaimTimes(row.id);
            claims?.Add((row.id, row.limit));
            list.AddRange(Doubled(RewardsService.GetFinalRewardsBonus(row.rewards), remaining));
        }
        if (IsBuyX2Pack()) Doubled(list, 2);
        return list;
    }

    private static T Doubled<T>(T rewards, long factor) where T : IList<Resource>
    {
        if (factor == 1) return rewards;
        foreach (var reward in rewards)
        {
            if (reward != null) reward.resNumber = Multiply(reward.resNumber, factor);
        }
        return rewards;
    }

    private static long Multiply(long amount, long factor)
    {
        if (factor <= 0) return 0;
        return amount > long.MaxValue / factor ? long.MaxValue : amount * factor;
    }

    private static LuckySpinOnlineRewardModel? FindRow(int id)
    {
        foreach (var row in OnlineRewards())
        {
            if (row.id == id) return row;
        }
        return null;
    }

    private static LuckySpinPackModel? PackRow(int position) =>
        DataManager.Get<LuckySpinPackCollection>()?.GetPacks() is { } rows && rows.Length > position ? rows[position] : null;
}
