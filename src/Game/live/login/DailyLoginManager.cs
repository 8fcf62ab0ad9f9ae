using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.DailyLogin;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Purchase;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>
/// The daily login streak: its module and its rules. One free claim per UTC day, further claims bought with gems at a
/// rising price up to a daily limit, a milestone reward every <c>numberDay</c> claims, a restore of a broken streak
/// and the streak's coin bonus in battle.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The operations check what the screen guards: a claim that is not open grants nothing and says so in the log.</item>
/// <item>A claim's streak step and its milestone reward are saved together; a bought claim is charged in the same step.</item>
/// </list>
/// </remarks>
public sealed class DailyLoginManager : DataPlayerBaseGeneric<PlayerDailyLoginData>
{
    public const string NextDayEvent = "DailyLoginNextDay";
    public const string NotifEvent = "DailyLoginNotif";
    public const string BonusName = "Daily login";
    public const string Location = "daily_login";
    public const string PurchaseSource = "Daily login";
    public const string RewardSource = "DailyLogin";
    public const string MilestoneSourceId = "ValidFullProgress";
    public const string ClaimSourceId = "Claim rewards";
    public const string RestoreSourceId = "Restore miss day";

    /// <summary>Rows the list shows beyond the streak.</summary>
    public const int RowsAhead = 20;

    public DailyLoginManager()
        : base(SaveKeys.DailyLoginManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static DailyLoginManager? Module => DataPlayer.GetModule<DailyLoginManager>();

    private static PlayerDailyLoginData Data => Module?.dataBase ?? new PlayerDailyLoginData();

    private static DailyLoginModel Config => DataManager.Get<DailyLoginCollection>()?.GetData() ?? default;

    /// <summary>The open screen; set when it is created.</summary>
    public static DailyLoginController? Controller
    {
        get => HostServices.State<DailyLoginState>().Controller;
        set => HostServices.State<DailyLoginState>().Controller = value;
    }

    /// <summary>Opens today when a new UTC day began since the last claim, then follows each midnight while the game runs.</summary>
    public static void Init()
    {
        ValidNextDay();
        TimeManager.RegEventNextDay(NextDay);
    }

    public static void ValidNextDay()
    {
        if (Module != null && TimeManager.IsNextDay(Data.LastTimeChecked)) NextDay();
    }

    /// <summary>A new day: the free claim opens and the bought claims start again.</summary>
    public static void NextDay()
    {
        if (Module is not { } module) return;
        module.dataBase.IsFree = true;
        module.dataBase.BuyGemInDay = 0;
        module.Save();
        var events = EngineContext.Current.Events;
        events.Emit(NextDayEvent);
        events.Emit(NotifEvent);
    }

    public static int GetCurrentDay() => Data.CurrentMileStone;

    public static int GetDayLength() => DailyLoginLength;

    public static int DailyLoginLength => SaturatingAdd(Data.CurrentMileStone, RowsAhead);

    /// <summary>Calendar days since the last claim or reset; 2 or more means a whole day was skipped.</summary>
    public static int GetMissDays() => TimeManager.GetRangeDay(Data.LastTimeChecked);

    /// <summary>The streak may be kept: a whole day was skipped since the streak's last day.</summary>
    public static bool IsMissDay() => GetMissDays() > 1 && Data.CurrentMileStone > 0;

    public static int GetFreeRestoreMiss() => Data.FreeRestoreMiss;

    public static bool IsClaimFree() => Data.IsFree;

    public static bool IsLimitBuyInDay() => Data.BuyGemInDay >= Config.limitPerDay;

    public static int GetBuyInDay() => Data.BuyGemInDay;

    public static int GetBuyMaxPerDay() => Config.limitPerDay;

    /// <summary><c>gemStart</c> + today's bought claims × <c>gemBonus</c>; a price past the 64-bit range reads as the largest.</summary>
    public static long GetGemToPurchase()
    {
        var config = Config;
        try
        {
            return checked(config.gemStart + Data.BuyGemInDay * config.gemBonus);
        }
        catch (OverflowException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>Today's free claim: the streak grows by one; false (nothing granted) once it is used.</summary>
    public static bool ClaimFree()
    {
        if (Module is not { } module || !module.dataBase.IsFree)
        {
            Debug.LogWarning("DailyLoginManager.ClaimFree: today's free claim is already used; nothing is granted.");
            return false;
        }
        DataPlayer.SaveTogether(() => StepStreak(module, bought: false));
        AfterClaim();
        return true;
    }

    /// <summary>A claim bought with gems once today's free one is used, up to the daily limit; the charge and the step are one.</summary>
    public static bool ClaimGem()
    {
        if (Module is not { } module || module.dataBase.IsFree || IsLimitBuyInDay())
        {
            Debug.LogWarning("DailyLoginManager.ClaimGem: no claim can be bought now (the free one is open or today's limit is reached); nothing is charged.");
            return false;
        }
        long price = GetGemToPurchase();
        bool paid = PurchaseManager.PurchaseOffline(MoneyTypes.Gem, price, () => StepStreak(module, bought: true), null, true,
            Location, PurchaseSource, ClaimSourceId, "");
        if (paid) AfterClaim();
        return paid;
    }

    /// <summary>Keeps a broken streak: uses a free restore while one is left, then claims today as the next streak day.</summary>
    public static bool RestoreMissDay()
    {
        if (Module is not { } module || !IsMissDay() || !module.dataBase.IsFree)
        {
            Debug.LogWarning("DailyLoginManager.RestoreMissDay: there is no skipped day to restore today; nothing changes.");
            return false;
        }
        module.dataBase.FreeRestoreMiss = Math.Max(module.dataBase.FreeRestoreMiss - 1, 0);
        return ClaimFree();
    }

    /// <summary>Starts a new streak with today as its first day, using today's claim and granting nothing.</summary>
    public static void ResetData()
    {
        if (Module is not { } module) return;
        var d = module.dataBase;
        d.CurrentMileStone = 1;
        d.LastTimeChecked = TimeManager.GetNow();
        d.IsFree = false;
        module.Save();
        Controller?.RefreshList();
    }

    /// <summary>The streak's coin bonus: one hundredth per claimed day on <c>GoldGain</c>; none before the saves load.</summary>
    public static RPGStatCollection? GetStatsBonus()
    {
        if (Module == null) return null;
        var collection = StatManager.InitNewStatCollection();
        collection.AddStatModifier(RPGStatType.GoldGain, new RPGStatModTotalAdd(Data.CurrentMileStone / 100f, true, BonusName), true);
        return collection;
    }

    // One step of the streak, with its milestone reward; inside the caller's save of all modules together.
    private static void StepStreak(DailyLoginManager module, bool bought)
    {
        var d = module.dataBase;
        d.CurrentMileStone = SaturatingAdd(d.CurrentMileStone, 1);
        d.LastTimeChecked = TimeManager.GetNow();
        d.IsFree = false;
        if (bought) d.BuyGemInDay = SaturatingAdd(d.BuyGemInDay, 1);
        module.Save();
        ValidFullProgress(d.CurrentMileStone);
    }

    private static void ValidFullProgress(int streak)
    {
        var config = Config;
        if (config.numberDay == 0 || streak == 0 || streak % config.numberDay != 0) return;
        if (config.rewards is not { Length: > 0 } rewards) return;
        RewardsService.ReceiveRewards(RewardsService.GenerateReward(rewards), PurchaseType.Free, RewardSource, MilestoneSourceId, "");
    }

    private static void AfterClaim()
    {
        Controller?.RefreshList();
        QuestManager.ActiveQuest(QuestTypes.ClaimLoginStreak, 1);
    }

    private static int SaturatingAdd(int value, int add) => value > int.MaxValue - add ? int.MaxValue : value + add;
}
