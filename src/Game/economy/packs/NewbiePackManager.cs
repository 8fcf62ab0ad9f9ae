using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Economy.Packs;

/// <summary>
/// The newbie packs: buying one starts its claim track, one day's rewards per UTC day in day order, claimed by hand.
/// The module keeps each bought pack's claims and the time of its last claim.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Day 1 is claimable at once after the purchase: the purchase stores 0 as the last claim.</item>
/// <item>The badge and the home entry count three days per track whatever the reward table holds.</item>
/// </list>
/// </remarks>
public sealed class NewbiePackManager : DataPlayerBaseGeneric<PlayerNewbiePackData>
{
    public const string NotifEvent = "NewbiePackNotif";
    public const int DaysPerPack = 3;

    /// <summary>Packs whose tracks must all be done before the home entry hides.</summary>
    public const int PacksToHide = 3;

    public NewbiePackManager()
        : base(SaveKeys.NewbiePackManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static NewbiePackManager? Module => DataPlayer.GetModule<NewbiePackManager>();

    private static PlayerNewbiePackData Data => Module?.dataBase ?? new PlayerNewbiePackData();

    private static NewbiePackState State => HostServices.State<NewbiePackState>();

    /// <summary>The newbie pack screen shown last; it is redrawn after a purchase.</summary>
    public static Newbie.NewbiePackController? Controller
    {
        get => State.Controller;
        set => State.Controller = value;
    }

    public static bool HaveAnyNotif => State.HaveAnyNotif;

    public static NewbiePackModel[] Packs => DataManager.Get<NewbiePackCollection>()?.dataGroups ?? [];

    public static bool IsPurchase(int packId) => Data.PackData?.ContainsKey(packId) == true;

    public static bool IsClaimed(int packId, int day) => Claims(packId) is { } claims && claims.Count >= day;

    public static bool CanClaim(int packId, int day) =>
        Claims(packId) is { } claims && day == claims.Count + 1 && TimeManager.IsNextDay(LastClaim(packId));

    public static bool HavePackNotif(int packId) =>
        Claims(packId) is { } claims && claims.Count < DaysPerPack && TimeManager.IsNextDay(LastClaim(packId));

    /// <summary>True once at least three packs are bought and each has more than two claims.</summary>
    public static bool IsHide()
    {
        if (Data.PackData is not { Count: >= PacksToHide } packs) return false;
        foreach (var claims in packs.Values)
            if ((claims?.Count ?? 0) < DaysPerPack) return false;
        return true;
    }

    /// <summary>Starts the pack's claim track; buying again keeps the track it has.</summary>
    public static void PurchasePack(int packId)
    {
        if (Module is not { } module) return;
        var d = module.dataBase;
        d.PackData ??= new();
        d.LastTimeCheckIn ??= new();
        d.PackData.TryAdd(packId, new List<bool>());
        d.LastTimeCheckIn.TryAdd(packId, 0);
        module.Save();
        if (Controller is { } screen) screen.SetCurrentPack(screen.CurrentPack);
        RefreshNotif();
    }

    /// <summary>
    /// Claims one day when it is the pack's next day and a new UTC day began since the last claim: the day is marked and
    /// its rewards granted, saved with the player's resources in one step. The callback and the badge run in every case.
    /// </summary>
    public static void ClaimReward(int packId, int day, Action? callback)
    {
        if (Module is { } module && CanClaim(packId, day))
        {
            DataPlayer.SaveTogether(() =>
            {
                var d = module.dataBase;
                (d.PackData![packId] ??= new List<bool>()).Add(true);
                d.LastTimeCheckIn![packId] = TimeManager.GetNow();
                var rows = DataManager.Get<NewbiePackRewardCollection>()?.GetByDay(packId, day)?.rewards;
                if (rows is { Length: > 0 })
                    RewardsService.ReceiveRewards(RewardsService.GetFinalRewardsBonus(rows), PurchaseType.Free, "", "", "", true, null, true);
                module.Save();
                PlayerDataManager.PlayerResource.Save();
            });
        }
        else
        {
            Debug.Log($"NewbiePackManager.ClaimReward: day {day} of pack {packId} cannot be claimed now; nothing is granted.");
        }
        callback?.Invoke();
        RefreshNotif();
    }

    /// <summary>The badge flag: some pack of the table has a day to claim; announced with "NewbiePackNotif".</summary>
    public static void RefreshNotif()
    {
        bool any = false;
        foreach (var row in Packs)
            if (row != null && HavePackNotif(row.id)) any = true;
        State.HaveAnyNotif = any;
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>Developer reset: forgets every track and every newbie pack purchase.</summary>
    public static void ClearData()
    {
        if (Module is not { } module) return;
        module.dataBase.PackData = null;
        module.dataBase.LastTimeCheckIn = null;
        module.Save();
        foreach (var row in Packs)
            if (row != null) Shop.ShopService.RemovePack(row.ProductId);
        PlayerDataManager.PlayerShop.Save();
        RefreshNotif();
    }

    private static List<bool>? Claims(int packId) =>
        Data.PackData is { } packs && packs.TryGetValue(packId, out var claims) ? claims ?? new List<bool>() : null;

    private static long LastClaim(int packId) => Data.LastTimeCheckIn?.GetValueOrDefault(packId) ?? 0;
}
