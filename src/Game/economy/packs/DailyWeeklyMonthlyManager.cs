using Engine.Hosting;
using Game.Core.Services;
using Engine.Logging;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Economy.Packs;

/// <summary>
/// The daily, weekly and monthly pack shelves: their module and their rules. Each shelf counts its purchases by pack name
/// for the running period (UTC day, calendar week, calendar month) and pays milestone rewards for the packs bought in it.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A pack whose name holds "1" counts for its own limit but never for milestones; the data check keeps such names out.</item>
/// <item>A reset fired at midnight during play leaves the badge flags as they were until the next purchase or home start.</item>
/// <item>A pack type outside the three shelves answers 0 or false and changes nothing.</item>
/// </list>
/// </remarks>
public sealed class DailyWeeklyMonthlyManager : DataPlayerBaseGeneric<PlayerDailyWeeklyMonthlyData>
{
    public const string NotifEvent = "DailyWeeklyMonthlyNotif";
    public const string PurchasedAdsSuccessEvent = "PurchasedAdsSuccess";
    public const string RewardSource = "DailyWeeklyMonthlyPack";

    /// <summary>Pack names holding this text never count for milestones.</summary>
    public const string UncountedNameMark = "1";

    public DailyWeeklyMonthlyManager()
        : base(SaveKeys.DailyWeeklyMonthlyManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static DailyWeeklyMonthlyManager? Module => DataPlayer.GetModule<DailyWeeklyMonthlyManager>();

    private static PlayerDailyWeeklyMonthlyData Data => Module?.dataBase ?? new PlayerDailyWeeklyMonthlyData();

    private static DailyWeeklyMonthlyState State => HostServices.State<DailyWeeklyMonthlyState>();

    public static bool HaveDailyNotif => State.HaveDailyNotif;
    public static bool HaveWeeklyNotif => State.HaveWeeklyNotif;
    public static bool HaveMonthlyNotif => State.HaveMonthlyNotif;
    public static bool HaveAnyNotif => HaveDailyNotif || HaveWeeklyNotif || HaveMonthlyNotif;

    public static DailyWeeklyMonthlyPackModel[] DailyPack => State.DailyPack;
    public static DailyWeeklyMonthlyPackModel[] WeeklyPack => State.WeeklyPack;
    public static DailyWeeklyMonthlyPackModel[] MonthlyPack => State.MonthlyPack;

    /// <summary>The rows of a shelf, in table order; empty for another pack type.</summary>
    public static DailyWeeklyMonthlyPackModel[] GetPacks(PackTypes type) => type switch
    {
        PackTypes.Daily => DailyPack,
        PackTypes.Weekly => WeeklyPack,
        PackTypes.Monthly => MonthlyPack,
        _ => [],
    };

    /// <summary>Boot: takes the shelves from the pack table and follows each midnight.</summary>
    public static void Init()
    {
        var table = DataManager.Get<DailyWeeklyMonthlyPackCollection>();
        var state = State;
        state.DailyPack = table?.GetByPackType(PackTypes.Daily) ?? [];
        state.WeeklyPack = table?.GetByPackType(PackTypes.Weekly) ?? [];
        state.MonthlyPack = table?.GetByPackType(PackTypes.Monthly) ?? [];
        TimeManager.RegEventNextDay(ValidNextDay);
    }

    /// <summary>Clears each period that has turned over since the last reset, stamps the reset when any did, then saves and announces.</summary>
    public static void ValidNextDay()
    {
        if (Module is not { } module) return;
        var d = module.dataBase;
        long last = d.LastTimeChecked;
        bool day = TimeManager.IsNextDay(last);
        bool week = TimeManager.IsNextWeek(last);
        bool month = TimeManager.IsNextMonth(last);
        if (day) Clear(d, PackTypes.Daily);
        if (week) Clear(d, PackTypes.Weekly);
        if (month) Clear(d, PackTypes.Monthly);
        if (day || week || month) d.LastTimeChecked = TimeManager.GetNow();
        module.Save();
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>The badge flags: a shelf shows one while one of its ad-paid packs is unbought this period.</summary>
    public static void RefreshNotif()
    {
        var state = State;
        var d = Data;
        state.HaveDailyNotif = HasUnboughtAdPack(state.DailyPack, Purchases(d, PackTypes.Daily)!);
        state.HaveWeeklyNotif = HasUnboughtAdPack(state.WeeklyPack, Purchases(d, PackTypes.Weekly)!);
        state.HaveMonthlyNotif = HasUnboughtAdPack(state.MonthlyPack, Purchases(d, PackTypes.Monthly)!);
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>Packs bought this period that count for milestones.</summary>
    public static int GetTotalPurchased(PackTypes type)
    {
        if (Purchases(Data, type) is not { } bought) return 0;
        long total = 0;
        foreach (var (name, count) in bought)
            if (!name.Contains(UncountedNameMark, StringComparison.Ordinal)) total += count;
        return (int)Math.Min(total, int.MaxValue);
    }

    public static int GetPurchaseNumber(PackTypes type, string? packName) =>
        packName != null && Purchases(Data, type) is { } bought ? bought.GetValueOrDefault(packName) : 0;

    /// <summary>Records one purchase of the pack in this period, refreshes the badges and saves.</summary>
    public static void BuyPack(PackTypes type, string? packName)
    {
        if (Module is not { } module || Purchases(module.dataBase, type) is not { } bought) return;
        string name = packName ?? "";
        int count = bought.GetValueOrDefault(name);
        bought[name] = count == int.MaxValue ? count : count + 1;
        RefreshNotif();
        module.Save();
    }

    public static bool IsClaimed(PackTypes type, int mileStone) => Claims(Data, type) is { } claimed && claimed.ContainsKey(mileStone);

    public static bool CanClaim(PackTypes type, int mileStone) =>
        Claims(Data, type) != null && !IsClaimed(type, mileStone) && GetTotalPurchased(type) >= mileStone;

    /// <summary>
    /// Grants the milestone once: it is marked claimed and its rewards granted, saved with the player's resources in one
    /// step. A milestone already claimed grants nothing; one without a reward row is marked claimed with nothing granted.
    /// </summary>
    public static void ClaimReward(PackTypes type, int mileStone, Action? onSuccess)
    {
        if (Module is not { } module || Claims(module.dataBase, type) is not { } claimed) return;
        DataPlayer.SaveTogether(() =>
        {
            if (!claimed.TryAdd(mileStone, true))
            {
                Debug.LogWarning($"DailyWeeklyMonthlyManager.ClaimReward: the {type} milestone {mileStone} is already claimed; nothing is granted.");
                Persist(module);
                return;
            }
            var detail = Array.Find(DataManager.Get<DailyWeeklyMonthlyRewardCollection>()?.GetByPackType(type)?.rewardDetails ?? [],
                d => d != null && d.mileStone == mileStone);
            if (detail?.GetRewards() is { Length: > 0 } rewards)
                RewardsService.ReceiveRewards(rewards, PurchaseType.Free, RewardSource, type.ToString(), "", true, null, true);
            onSuccess?.Invoke();
            Persist(module);
        });
    }

    private static void Persist(DailyWeeklyMonthlyManager module)
    {
        module.Save();
        PlayerDataManager.PlayerResource.Save();
    }

    private static bool HasUnboughtAdPack(DailyWeeklyMonthlyPackModel[] rows, Dictionary<string, int> bought)
    {
        foreach (var row in rows)
        {
            if (row?.purchaseList is not { Length: > 0 } stages || stages[0].purchaseType != PurchaseType.Ads) continue;
            if (!bought.ContainsKey(row.packName ?? "")) return true;
        }
        return false;
    }

    private static void Clear(PlayerDailyWeeklyMonthlyData d, PackTypes type)
    {
        Purchases(d, type)!.Clear();
        Claims(d, type)!.Clear();
    }

    private static Dictionary<string, int>? Purchases(PlayerDailyWeeklyMonthlyData d, PackTypes type) => type switch
    {
        PackTypes.Daily => d.DailyPackPurchased ??= new(StringComparer.Ordinal),
        PackTypes.Weekly => d.WeeklyPackPurchased ??= new(StringComparer.Ordinal),
        PackTypes.Monthly => d.MonthlyPackPurchased ??= new(StringComparer.Ordinal),
        _ => null,
    };

    private static Dictionary<int, bool>? Claims(PlayerDailyWeeklyMonthlyData d, PackTypes type) => type switch
    {
        PackTypes.Daily => d.DailyRewardClaimed ??= new(),
        PackTypes.Weekly => d.WeeklyRewardClaimed ??= new(),
        PackTypes.Monthly => d.MonthlyRewardClaimed ??= new(),
        _ => null,
    };
}
