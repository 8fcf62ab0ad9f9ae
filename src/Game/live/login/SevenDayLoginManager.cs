using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.SevenDayLogin;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>
/// The seven-day login of a new account: its module and its rules. One day of the track can be claimed per UTC day,
/// in order; the last day's hero becomes that hero's shards when the player owns it already.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A claim checks what the screen guards: a day out of order, or a second one on the same UTC day, grants nothing.</item>
/// <item>The grant and the step of the track are saved together.</item>
/// </list>
/// </remarks>
public sealed class SevenDayLoginManager : DataPlayerBaseGeneric<PlayerSevenDayLoginData>
{
    public const string AnyNotifEvent = "SevenDayLoginAnyNotif";

    /// <summary>The track's length, whatever the number of table rows.</summary>
    public const int TrackDays = 7;

    public SevenDayLoginManager()
        : base(SaveKeys.SevenDayLoginManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static SevenDayLoginManager? Module => DataPlayer.GetModule<SevenDayLoginManager>();

    private static PlayerSevenDayLoginData Data => Module?.dataBase ?? new PlayerSevenDayLoginData();

    private static SevenDayLoginState State => HostServices.State<SevenDayLoginState>();

    private static SevenDayLoginCollection? Table => DataManager.Get<SevenDayLoginCollection>();

    /// <summary>A day can be claimed now; kept from the last check.</summary>
    public static bool HaveAnyClaim => State.HaveAnyClaim;

    /// <summary>A day was claimed since the screen opened.</summary>
    public static bool IsPushData
    {
        get => State.IsPushData;
        set => State.IsPushData = value;
    }

    public static void Init()
    {
        CheckAnyClaim();
        TimeManager.RegEventNextDay(NextDay);
    }

    /// <summary>Finds whether some day can be claimed now and tells the badges.</summary>
    public static void CheckAnyClaim()
    {
        bool any = false;
        foreach (var row in AllData)
            any |= CanClaim(row.day);
        State.HaveAnyClaim = any;
        EngineContext.Current.Events.Emit(AnyNotifEvent);
    }

    /// <summary>At midnight the next day may open: looked up afresh, so the badges show it.</summary>
    public static void NextDay() => CheckAnyClaim();

    /// <summary>The next day of the track, on a later UTC day than the last claim (any day before the first).</summary>
    public static bool CanClaim(int day)
    {
        if (Module == null || day < 1 || day > TrackDays) return false;
        return Data.SevenDayLoginProgress + 1 == day && TimeManager.IsNextDay(Data.SevenDayLoginLastTimeChecked);
    }

    /// <summary>The day's reward as granted: its first reward with the stage bonus, an owned hero turned into its shards.</summary>
    public static Resource? ValidResource(int day, PackRewards[]? rewards)
    {
        var all = RewardsService.GetFinalRewardsBonus(rewards);
        if (all.Length == 0) return null;
        var first = all[0];
        if (first.resType != ResourceTypes.Hero || !HeroesManager.IsOwnedHero(first.resId)) return first;
        int shardCurrency = HeroesManager.ShardCurrencyOf(first.resId);
        if (shardCurrency == 0)
        {
            Debug.LogError($"SevenDayLoginManager: day {day} gives the owned hero {first.resId}, which has no shard currency; the hero is shown instead.");
            return first;
        }
        return new Resource(ResourceTypes.Money, shardCurrency, Table?.dataGroups.shardConvert ?? 0);
    }

    /// <summary>Grants the day's reward and steps the track; false (nothing granted) when the day cannot be claimed now.</summary>
    public static bool Claim(int day, PackRewards[]? rewards)
    {
        if (Module is not { } module || !CanClaim(day))
        {
            Debug.LogWarning($"SevenDayLoginManager.Claim: day {day} cannot be claimed now; nothing is granted.");
            return false;
        }
        var reward = ValidResource(day, rewards);
        bool newHero = reward is { resType: ResourceTypes.Hero };
        DataPlayer.SaveTogether(() =>
        {
            if (reward != null) RewardsService.ReceiveRewards(new[] { reward }, PurchaseType.Free, isShowPopup: !newHero);
            module.dataBase.SevenDayLoginProgress++;
            module.dataBase.SevenDayLoginLastTimeChecked = TimeManager.GetNow();
            module.Save();
            PlayerDataManager.PlayerResource.Save();
        });
        if (newHero) HeroesManager.Popups.Show(Features.UnlockHero, reward!.resId);
        CheckAnyClaim();
        IsPushData = true;
        return true;
    }

    /// <summary>Days since the account was made, by UTC calendar days.</summary>
    public static int AccountAge() => Math.Abs(TimeManager.GetRangeDay(PlayerDataManager.Settings.dataBase.CreatedTime));

    /// <summary>The offer's days are over: the account is older than <c>liveTimes</c>.</summary>
    public static bool IsExpired() => (Table?.dataGroups.liveTimes ?? 0) < AccountAge();

    public static bool IsClaimAll() => Data.SevenDayLoginProgress > TrackDays - 1;

    public static int GetSevenDayLoginProgess() => Data.SevenDayLoginProgress;

    public static void SetSevenDayLoginProgress(int progress)
    {
        if (Module is not { } module) return;
        module.dataBase.SevenDayLoginProgress = progress;
        module.Save();
    }

    public static long GetSevenDayLoginLastTimeChecked() => Data.SevenDayLoginLastTimeChecked;

    public static void SetSevenDayLoginLastTimeChecked(long time)
    {
        if (Module is not { } module) return;
        module.dataBase.SevenDayLoginLastTimeChecked = time;
        module.Save();
    }

    /// <summary>The table's days, in table order.</summary>
    public static SevenDayLoginDetailModel[] AllData => Table?.GetAll() ?? Array.Empty<SevenDayLoginDetailModel>();

    /// <summary>Days the offer still runs: <c>liveTimes</c> less the account's age.</summary>
    public static int DaysLeft() => (Table?.dataGroups.liveTimes ?? 0) - AccountAge();
}
