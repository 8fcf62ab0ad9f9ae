using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Economy.Packs.Duration;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>
/// Duration packs: store packs active for days (or for good) on the online clock, with daily rewards while active,
/// a free daily reward for everyone, and lasting bonuses (premium travel, energy cap and gold gain, coin multipliers).
/// Both the save module and the service every caller asks.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Entitlements are the server's: it writes the pack's document when it consumes the receipt. The client
/// keeps a local record and reads its own documents at each home start; a present document wins, a missing one
/// never empties a record.</item>
/// <item>Every pack counts as expired offline or before the online clock is synchronised, for the bonuses, the
/// daily claims and the badge alike; the free daily reward stays claimable.</item>
/// <item>Durations are 64-bit seconds; a lifetime pack ends at 2147483647, as stored records hold it.</item>
/// </list>
/// </remarks>
public sealed class DurationPackManager : DataPlayerBaseGeneric<PlayerDurationPackData>
{
    public const long LifetimeExpiry = int.MaxValue;
    public const long SecondsPerDay = 86400;
    public const string NotifEvent = "DurationPackDailyRewardNotif";
    public const string LimitEnergyEvent = "OnChangeLimitEnergy";
    public const string InternetRequiredKey = "internet_required";
    public const string GoldGainName = "life_time_card";
    public const int TravelPackId = 1;
    public const int EnergyPackId = 2;
    public const int FirstCoinPackId = 4;
    public const int SecondCoinPackId = 5;

    public DurationPackManager()
        : base(SaveKeys.DurationPackManager)
    {
    }

    /// <summary>Where the pack documents are read from; chosen in the composition root.</summary>
    public static IDurationPackDocuments Documents
    {
        get => HostServices.Get<IDurationPackDocuments>(static () => new ServerDurationPackDocuments());
        set => HostServices.Set(value);
    }

    private static DurationPackState State => HostServices.State<DurationPackState>();

    private static DurationPackManager Module => PlayerDataManager.DurationPack;

    private static PlayerDurationPackData Data => Module.dataBase;

    private static Dictionary<int, DurationPackDataModel> PackInfo => Data.PackInfo ??= new();

    /// <summary>The badge flag: the free daily reward or an active pack's daily rewards are open.</summary>
    public static bool HaveAnyPackCanClaim => State.HaveAnyPackCanClaim;

    /// <summary>Runs after each purchase and claim so an open duration-pack screen can update its buttons.</summary>
    public static Action? ScreenRefresh { get; set; }

    public static DurationPackModel? GetRow(int packId) => DataManager.Get<DurationPackCollection>()?.GetById(packId);

    /// <summary>Expired: the online clock not synchronised, no network, no (or an empty) record, or its end passed.</summary>
    public static bool IsExpired(int packId)
    {
        if (TimeManager.IsOnline != true || !GameSystems.IsInternetConnection()) return true;
        if (!PackInfo.TryGetValue(packId, out var record) || record == null || record.IsEmpty) return true;
        return record.ExpiredTime < TimeManager.GetOnlineNow();
    }

    /// <summary>The local record of the pack, or null.</summary>
    public static DurationPackDataModel? GetPackData(int packId) => PackInfo.GetValueOrDefault(packId);

    /// <summary>
    /// Activates the pack, or extends it from its end while it runs; saves the local record, runs
    /// <paramref name="callback"/> and refreshes the badge. Refused ("internet_required") before the online clock is
    /// synchronised; the server's document of the purchase then restores it at the next home start.
    /// </summary>
    public static bool PurchasePack(int packId, Action? callback)
    {
        if (GetRow(packId) is not { } row)
        {
            Debug.LogError($"DurationPackManager.PurchasePack: no duration pack {packId}; nothing is activated.");
            return false;
        }
        if (TimeManager.IsOnline != true)
        {
            Debug.LogWarning($"DurationPackManager.PurchasePack: the online clock is not synchronised; pack {packId} waits for its document.");
            DataServices.Toasts.ShowSimpleMessage(InternetRequiredKey, LocalizeCategory.Common);
            return false;
        }
        long now = TimeManager.GetOnlineNow();
        long days = row.duration * SecondsPerDay;
        if (PackInfo.TryGetValue(packId, out var record) && record is { IsEmpty: false })
        {
            record.ExpiredTime = now < record.ExpiredTime ? record.ExpiredTime + days : now + days;
        }
        else
        {
            record = new DurationPackDataModel { PurchaseTime = now, ExpiredTime = row.duration >= 1 ? now + days : LifetimeExpiry };
            PackInfo[packId] = record;
        }
        Module.Save();
        callback?.Invoke();
        RefreshNotif();
        ScreenRefresh?.Invoke();
        if (packId == EnergyPackId) EngineContext.Current.Events.Emit(LimitEnergyEvent);
        return true;
    }

    /// <summary>Home start: the day change, then the server's document of every pack.</summary>
    public static void ValidPackInfo()
    {
        var state = State;
        if (!state.NextDayRegistered)
        {
            state.NextDayRegistered = true;
            TimeManager.RegEventNextDay(() => NextDay(false));
        }
        NextDay(false);
        Data.PackInfo ??= new();
        foreach (int packId in OwnedPackIds()) _ = ReadDocument(packId);
    }

    /// <summary>Reads the pack's document: a present one replaces the local record; a missing or failed one keeps it.</summary>
    public static async Task ReadDocument(int packId)
    {
        DurationPackDataModel? document;
        try
        {
            document = await Documents.ReadAsync(packId);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Online.DocumentStoreManager.WaitingStatus = Online.DocumentStoreStatus.Faulted;
            Debug.LogWarning($"DurationPackManager: the document of pack {packId} could not be read ({e.Message}); the local record stays.");
            return;
        }
        Online.DocumentStoreManager.WaitingStatus = Online.DocumentStoreStatus.Success;
        if (document == null || document.IsEmpty) return;
        PackInfo[packId] = document;
        Module.Save();
        RefreshNotif();
    }

    /// <summary>On a new UTC day of the game clock (or when forced): today's claims are open again. Not saved here.</summary>
    public static void NextDay(bool forceNext)
    {
        var data = Data;
        if (!forceNext && !TimeManager.IsNextDay(data.LastTimeCheckIn)) return;
        data.IsClaimDailyRewards = false;
        data.PackDailyClaim.Clear();
        data.LastTimeCheckIn = TimeManager.GetNow();
        RefreshNotif();
    }

    /// <summary>Grants the free daily reward once a day; the grant, the flag and the save are one step.</summary>
    public static void ClaimDailyRewards()
    {
        var data = Data;
        if (data.IsClaimDailyRewards) return;
        var rewards = DataManager.Get<DurationPackDailyRewardCollection>()?.GetRewards() ?? Array.Empty<Resource>();
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(rewards, PurchaseType.Free, "", "", "", true, null, true);
            data.IsClaimDailyRewards = true;
            data.LastTimeCheckIn = TimeManager.GetNow();
            Module.Save();
        });
        RefreshNotif();
        ScreenRefresh?.Invoke();
    }

    /// <summary>The free daily reward (if open) and the daily rewards of every active pack, in one grant.</summary>
    public static bool ClaimAll(Action? callback)
    {
        var data = Data;
        var rewards = new List<Resource>();
        bool daily = !data.IsClaimDailyRewards;
        if (daily) rewards.AddRange(DataManager.Get<DurationPackDailyRewardCollection>()?.GetRewards() ?? Array.Empty<Resource>());
        var packs = new List<int>();
        foreach (var (packId, record) in PackInfo)
        {
            if (record == null || record.IsEmpty || IsExpired(packId) || data.PackDailyClaim.GetValueOrDefault(packId)) continue;
            packs.Add(packId);
            rewards.AddRange(GetDailyRewardPack(packId));
        }
        // A pack with no daily rewards is marked taken all the same; with nothing to grant nothing is saved.
        foreach (int packId in packs) data.PackDailyClaim[packId] = true;
        if (rewards.Count == 0)
        {
            if (daily) data.IsClaimDailyRewards = true;
            return false;
        }
        try
        {
            DataPlayer.SaveTogether(() =>
            {
                RewardsService.ReceiveRewards(rewards.ToArray(), PurchaseType.Free, "", "", "", true, null, true);
                if (daily)
                {
                    data.IsClaimDailyRewards = true;
                    data.LastTimeCheckIn = TimeManager.GetNow();
                }
                Module.Save();
            });
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidCastException)
        {
            foreach (int packId in packs) data.PackDailyClaim.Remove(packId);
            Debug.LogError($"DurationPackManager.ClaimAll: the daily rewards could not be granted ({e.Message}); nothing is claimed.");
            return false;
        }
        RefreshNotif();
        callback?.Invoke();
        ScreenRefresh?.Invoke();
        return true;
    }

    /// <summary>The pack's daily rewards as new records.</summary>
    public static Resource[] GetDailyRewardPack(int packId)
    {
        var daily = GetRow(packId)?.dailyRewards ?? Array.Empty<DurationPackResource>();
        var result = new Resource[daily.Length];
        for (int i = 0; i < daily.Length; i++) result[i] = new Resource(daily[i].resTypeDaily, daily[i].resIdDaily, daily[i].resNumberDaily);
        return result;
    }

    /// <summary>The badge flag := the free daily reward or an active pack's daily rewards are open; then the badges are told.</summary>
    public static void RefreshNotif()
    {
        var data = Data;
        bool open = !data.IsClaimDailyRewards;
        if (!open)
            foreach (var (packId, record) in PackInfo)
                if (record is { IsEmpty: false } && !IsExpired(packId) && !data.PackDailyClaim.GetValueOrDefault(packId))
                {
                    open = true;
                    break;
                }
        State.HaveAnyPackCanClaim = open;
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>Developer removal of the local record; the server's document is not touched, so the next home start brings back a bought pack.</summary>
    public static bool RemovePack(int packId, Action? callback)
    {
#if DEBUG
        if (!GameSystems.isCheat) return false;
        if (!PackInfo.Remove(packId)) return false;
        Module.Save();
        callback?.Invoke();
        RefreshNotif();
        return true;
#else
        Debug.LogWarning($"DurationPackManager.RemovePack: pack {packId} is kept; a release build removes no pack.");
        return false;
#endif
    }

    /// <summary>"a;" and the sum of the active coin packs' multiplier terms ("a;0" with none).</summary>
    public static string GetCoinBonus()
    {
        float total = 0;
        if (!IsExpired(FirstCoinPackId)) total += Value(FirstCoinPackId, 0);
        if (!IsExpired(SecondCoinPackId)) total += Value(SecondCoinPackId, 0);
        return "a;" + total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>While the energy pack runs: a stat collection of zeros plus its gold gain; null otherwise.</summary>
    public static RPGStatCollection? GetStatsBonus()
    {
        if (IsExpired(EnergyPackId)) return null;
        var stats = StatManager.InitNewStatCollection();
        stats.AddStatModifier(RPGStatType.GoldGain, StatManager.GenerateStatModifier(RPGStatType.GoldGain, StatModTypes.Number, Value(EnergyPackId, 1), GoldGainName), true);
        return stats;
    }

    /// <summary>While the energy pack runs, its addition to the energy cap (truncated); 0 otherwise.</summary>
    public static int GetLimitEnergyBonus() => IsExpired(EnergyPackId) ? 0 : (int)Value(EnergyPackId, 0);

    /// <summary>The pack's value at <paramref name="index"/> of its custom values; 0 when the row has none there.</summary>
    public static float Value(int packId, int index) =>
        GetRow(packId)?.customValues is { } values && index < values.Length && float.IsFinite(values[index]) ? values[index] : 0f;

    // Every pack that is not a renewal row of another: the server writes a renewal's purchase under the pack it renews.
    private static IEnumerable<int> OwnedPackIds()
    {
        var ids = new SortedSet<int>(PackInfo.Keys);
        var rows = DataManager.Get<DurationPackCollection>()?.dataGroups ?? Array.Empty<DurationPackModel>();
        foreach (var row in rows)
            if (row != null && !Array.Exists(rows, other => other != null && other.id != row.id && other.renewPackId == row.id)) ids.Add(row.id);
        return ids;
    }
}
