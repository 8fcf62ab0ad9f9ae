using Engine.Hosting;
using Engine.Logging;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth;

/// <summary>
/// One growth fund: its milestone table, its progress measure and the rules every fund shares (what is claimable,
/// the claim of everything claimable in one grant, the badge flag, the scroll target).
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Subclasses set <c>type</c> in their constructor and are listed in <see cref="RegisterSubclasses"/>.</item>
/// <item>Lanes are looked up by their <see cref="GrowthFundRewardTypes"/>; the screen pairs them by detail index.</item>
/// <item>What a row shows is what a claim grants: both take the reward with its stage bonus.</item>
/// </list>
/// </remarks>
public abstract class GrowthFundLogicBase : DataWithOption<GrowthFundTypes>, IRegisteredSubclasses<GrowthFundLogicBase>
{
    public const string NotifEventPrefix = "GrowthFund";

    /// <summary>The fund's badge flag as last refreshed: a claim would grant something.</summary>
    public bool HaveNotif;

    public static void RegisterSubclasses(SubclassList<GrowthFundLogicBase> list) => list
        .Add<GrowthFundChapter1Logic>().Add<GrowthFundChapter2Logic>().Add<GrowthFundAdventureLogic>()
        .Add<GrowthFundArenaLogic>().Add<GrowthFundDungeonLogic>();

    /// <summary>The fund's table rows: the free lane, then the premium lane.</summary>
    public abstract GrowthFundModel[] GetConfigData();

    /// <summary>The player's progress on the fund's measure.</summary>
    public abstract int GetCurrentMilestone();

    /// <summary>Whether the fund's premium lane is open: its pack is bought.</summary>
    public virtual bool IsPurchase() => ShopService.IsBuyPack(GetPackage()?.ProductId);

    public GrowthFundPackModel? GetPackage() => DataManager.Get<GrowthFundPackCollection>()?.GetPack(type);

    /// <summary>The first row of the lane, or null.</summary>
    public GrowthFundModel? GetLane(GrowthFundRewardTypes lane) => Array.Find(GetConfigData(), row => row != null && row.type == lane);

    public bool IsClaimed(int milestone, GrowthFundRewardTypes lane) => Module.Claimed(type, lane).Contains(milestone);

    /// <summary>Reached (progress at least the milestone), not claimed, and on the premium lane only once bought.</summary>
    public bool CanClaim(int milestone, GrowthFundRewardTypes lane)
    {
        if (lane == GrowthFundRewardTypes.Premium && !IsPurchase()) return false;
        return !IsClaimed(milestone, lane) && GetCurrentMilestone() >= milestone;
    }

    /// <summary>The badge flag := a claim would grant something; then the fund's badges are told.</summary>
    public virtual void RefreshNotif()
    {
        int progress = GetCurrentMilestone();
        HaveNotif = HasPending(GrowthFundRewardTypes.Free, progress) || (IsPurchase() && HasPending(GrowthFundRewardTypes.Premium, progress));
        EngineContext.Current.Events.Emit(NotifEventPrefix + type);
    }

    /// <summary>The detail index the list scrolls to: the first reached free milestone not yet claimed, else the first not passed, else the last.</summary>
    public int GetClaimIndex()
    {
        var details = (GetConfigData().Length > 0 ? GetConfigData()[0]?.details : null) ?? Array.Empty<GrowthFundDetailModel>();
        if (details.Length == 0) return 0;
        int progress = GetCurrentMilestone();
        var claimed = Module.Claimed(type, GrowthFundRewardTypes.Free);
        for (int i = 0; i < details.Length; i++)
            if (details[i].milestone <= progress && !claimed.Contains(details[i].milestone)) return i;
        for (int i = 0; i < details.Length; i++)
            if (details[i].milestone >= progress) return i;
        return details.Length - 1;
    }

    /// <summary>
    /// Claims everything claimable (free, and premium once bought) in one grant with the popup, then runs
    /// <paramref name="callback"/>, refreshes the badge and saves. Nothing claimable: nothing happens. The grant, the
    /// claimed lists and their save are one step: a grant that fails leaves the lists as they were.
    /// </summary>
    public bool Claim(Action? callback)
    {
        int progress = GetCurrentMilestone();
        var rewards = new List<Resource>();
        var free = Pending(GrowthFundRewardTypes.Free, progress, rewards);
        var premium = IsPurchase() ? Pending(GrowthFundRewardTypes.Premium, progress, rewards) : new List<int>();
        if (rewards.Count == 0) return false;
        try
        {
            DataPlayer.SaveTogether(() =>
            {
                RewardsService.ReceiveReward(rewards, PurchaseType.Free, "", "", "", true);
                Module.Claimed(type, GrowthFundRewardTypes.Free).AddRange(free);
                Module.Claimed(type, GrowthFundRewardTypes.Premium).AddRange(premium);
                Module.Save();
            });
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidCastException)
        {
            Debug.LogError($"The {type} growth fund's claim could not be granted ({e.Message}); nothing is claimed.");
            return false;
        }
        callback?.Invoke();
        RefreshNotif();
        return true;
    }

    /// <summary>Reached milestones of the lane not yet claimed, in table order; their rewards (with the stage bonus) go to <paramref name="rewards"/>.</summary>
    private List<int> Pending(GrowthFundRewardTypes lane, int progress, List<Resource> rewards)
    {
        var milestones = new List<int>();
        var claimed = Module.Claimed(type, lane);
        foreach (var detail in GetLane(lane)?.details ?? Array.Empty<GrowthFundDetailModel>())
        {
            if (detail == null || detail.milestone > progress || claimed.Contains(detail.milestone) || milestones.Contains(detail.milestone)) continue;
            milestones.Add(detail.milestone);
            if (detail.rewards != null) rewards.Add(RewardsService.GetFinalRewardsBonus(detail.rewards));
        }
        return milestones;
    }

    private bool HasPending(GrowthFundRewardTypes lane, int progress)
    {
        var claimed = Module.Claimed(type, lane);
        foreach (var detail in GetLane(lane)?.details ?? Array.Empty<GrowthFundDetailModel>())
            if (detail != null && detail.milestone <= progress && !claimed.Contains(detail.milestone)) return true;
        return false;
    }

    protected static PlayerGrowthFund Module => PlayerDataManager.GrowthFund;
}
