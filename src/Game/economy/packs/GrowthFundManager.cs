using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Saves;
using Game.Economy.Growth;
using Game.Economy.Iap;
using Game.Economy.Purchase;
using Game.Economy.Shop;

namespace Game.Economy.Packs;

/// <summary>
/// The growth funds: five milestone tracks, each with a free lane and a premium lane opened by the fund's store pack.
/// Every call goes to the fund's logic object; the claims live in <see cref="PlayerGrowthFund"/>, the purchases in the shop module.
/// </summary>
public static class GrowthFundManager
{
    public const string PurchaseSource = "GrowthFund";

    private static GrowthFundState State => Core.Services.HostServices.State<GrowthFundState>();

    /// <summary>The fund screen started last, while it exists.</summary>
    public static Growth.Screens.GrowthFundController? Controller
    {
        get => Engine.Objects.EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    /// <summary>The fund's one logic object.</summary>
    public static GrowthFundLogicBase GetModule(GrowthFundTypes type) =>
        GrowthFundLogics.GetModule(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No growth fund has this type.");

    /// <summary>
    /// Once: the growth chapter's claims become claimed premium milestones of the first campaign fund, which serves
    /// them now. Only claims marked true are taken, only into an empty premium list, and the copy is saved at once.
    /// </summary>
    public static void Init()
    {
        var chapter = PlayerDataManager.GrowthChapter.RewardClaimed;
        var premium = PlayerDataManager.GrowthFund.Claimed(GrowthFundTypes.ChapterNormal1, GrowthFundRewardTypes.Premium);
        if (chapter.Count == 0 || premium.Count > 0) return;
        foreach (var (milestone, claimed) in chapter)
            if (claimed && !premium.Contains(milestone)) premium.Add(milestone);
        if (premium.Count > 0) PlayerDataManager.GrowthFund.Save();
    }

    /// <summary>Every fund's badge flag, in fund order.</summary>
    public static void RefreshNotif()
    {
        foreach (var type in Enum.GetValues<GrowthFundTypes>()) GetModule(type).RefreshNotif();
    }

    /// <summary>Any fund's flag as last refreshed; nothing is recomputed.</summary>
    public static bool HaveTotalNotif()
    {
        foreach (var type in Enum.GetValues<GrowthFundTypes>())
            if (GetModule(type).HaveNotif) return true;
        return false;
    }

    public static bool HaveNotif(GrowthFundTypes type) => GetModule(type).HaveNotif;

    public static GrowthFundModel[] GetConfigData(GrowthFundTypes type) => GetModule(type).GetConfigData();

    public static int GetCurrentMilestone(GrowthFundTypes type) => GetModule(type).GetCurrentMilestone();

    public static bool CanClaim(int milestone, GrowthFundRewardTypes gResType, GrowthFundTypes type) => GetModule(type).CanClaim(milestone, gResType);

    public static bool IsClaimed(int milestone, GrowthFundRewardTypes gResType, GrowthFundTypes type) => GetModule(type).IsClaimed(milestone, gResType);

    public static bool IsPurchase(GrowthFundTypes type) => GetModule(type).IsPurchase();

    public static int GetClaimIndex(GrowthFundTypes type) => GetModule(type).GetClaimIndex();

    /// <summary>Claims everything claimable in the fund in one grant; <paramref name="callback"/> runs after a grant. False when nothing was claimable.</summary>
    public static bool Claim(GrowthFundTypes type, Action? callback) => GetModule(type).Claim(callback);

    public static PackTemplateModel? GetPackage(GrowthFundTypes type) => GetModule(type).GetPackage();

    /// <summary>The store's price of the fund's product; empty when the store has none.</summary>
    public static string GetCost(GrowthFundTypes type) => InAppManager.GetPriceStringById(GetPackage(type)?.ProductId);

    /// <summary>Starts the store purchase of the fund; a completed purchase opens its premium lane.</summary>
    public static void PurchasePack(GrowthFundTypes type) =>
        PurchaseManager.PurchaseOnline(GetPackage(type)?.ProductId, () => ActivePack(type), PurchaseSource, type.ToString());

    /// <summary>Records the fund as bought (its purchase count + 1) and saves; an open fund screen shows the premium lane at once.</summary>
    public static void ActivePack(GrowthFundTypes type)
    {
        var pack = GetPackage(type);
        DataPlayer.SaveTogether(() =>
        {
            ShopService.BuyPack(pack?.ProductId);
            PlayerDataManager.PlayerShop.Save();
            PlayerDataManager.GrowthFund.Save();
        });
        RefreshOpenScreen();
    }

    /// <summary>Refreshes the rows of the fund screen when one is open.</summary>
    public static void RefreshOpenScreen()
    {
        if (Controller is { } screen && !screen.IsClosing) screen.RefreshItemList();
    }
}
