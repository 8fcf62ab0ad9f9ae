using Engine.Hosting;
using Game.Core.Services;
using Game.Economy.Packs;
using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Shop;

namespace Game.Economy.Growth;

/// <summary>
/// The growth chapter: the older single-fund form of the first campaign fund. Its pack opens that fund's premium
/// lane, its claims were taken over by that fund, and its badge follows that fund.
/// </summary>
public static class GrowthChapterManager
{
    public const string NotifEvent = "GrowthChapterNotif";

    private static GrowthChapterState State => HostServices.State<GrowthChapterState>();

    /// <summary>The badge flag: the chapter pack is bought and the first campaign fund has something to claim.</summary>
    public static bool HaveAnyNotif
    {
        get => State.HaveAnyNotif;
        private set => State.HaveAnyNotif = value;
    }

    /// <summary>The growth chapter screen created last, while it exists.</summary>
    public static Screens.GrowthChapterController? Controller
    {
        get => Engine.Objects.EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    public static GrowthChapterPackModel? PackData => DataManager.Get<GrowthChapterPackCollection>()?.dataGroups;

    /// <summary>The chapter milestones: the first campaign fund's table.</summary>
    public static GrowthChapterModel[] RewardData => DataManager.Get<GrowthChapterCollection>()?.dataGroups ?? Array.Empty<GrowthChapterModel>();

    public static bool IsPurchase() => PackData is { } pack && ShopService.IsBuyPack(pack.ProductId);

    /// <summary>Marks the pack bought (count 1 when it has none; an existing count stays), saves, and refreshes what it opens.</summary>
    public static void PurchasePack()
    {
        if (PackData is not { } pack) return;
        var shop = ShopService.Module;
        if (!shop.IsBuyPack(pack.ProductId)) shop.AdoptPurchase(pack.ProductId);
        shop.Save();
        GrowthFundManager.RefreshOpenScreen();
        Controller?.RefreshList();
        RefreshNotif();
    }

    public static void RefreshNotif()
    {
        var fund = GrowthFundManager.GetModule(GrowthFundTypes.ChapterNormal1);
        fund.RefreshNotif();
        HaveAnyNotif = IsPurchase() && fund.HaveNotif;
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>The chapter has no true claim.</summary>
    public static bool CanClaim(int chapter) => !Claimed(chapter);

    public static bool Claimed(int chapter) => Module.RewardClaimed.GetValueOrDefault(chapter);

    /// <summary>Records the chapter claimed, runs <paramref name="onSuccess"/> (the caller's grant) and saves; a chapter claimed already does nothing.</summary>
    public static void ClaimReward(int chapter, Action? onSuccess)
    {
        if (Claimed(chapter)) return;
        DataPlayer.SaveTogether(() =>
        {
            onSuccess?.Invoke();
            Module.RewardClaimed[chapter] = true;
            Module.Save();
            PlayerDataManager.PlayerResource.Save();
        });
        Controller?.RefreshList();
    }

    private static PlayerGrowthChapter Module => PlayerDataManager.GrowthChapter;
}
