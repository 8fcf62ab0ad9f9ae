using Engine.Hosting;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Purchase.Widgets;

namespace Game.Economy.Packs.Periodic;

/// <summary>
/// A periodic pack's widget: its first reward big, the rest small, sold out once its shelf's limit for the period is
/// reached; each purchase is counted on its shelf, and an ad-paid one is announced with "PurchasedAdsSuccess".
/// </summary>
public class DailyWeeklyMonthlyPurchase : PackagePurchaseBaseController
{
    public RewardsShopView? _bigReward;
    public RewardsShopView? _smallReward;

    private DailyWeeklyMonthlyPackModel? Row => Config as DailyWeeklyMonthlyPackModel;

    /// <summary>Whether the pack's limit for this period is reached; a pack without a limit is never sold out.</summary>
    public bool IsSoldOut => Row is { purchaseCount: > 0 } row && DailyWeeklyMonthlyManager.GetPurchaseNumber(row.packType, row.packName) >= row.purchaseCount;

    public override void UpdateView()
    {
        base.UpdateView();
        var template = purchaseTemplate;
        if (template == null || Row is not { } row) return;
        template.SetPackName(Core.UI.GameSystems.Localize(row.packName ?? "", Data.Texts.LocalizeCategory.Shop));
        template.SetPurchased(IsSoldOut);
        if (row.sale > 0) template.SetSale(row.sale);
    }

    public override void SetReward()
    {
        var rewards = GetPackageRewards();
        if (rewards.Length == 0) return;
        if (_bigReward != null)
        {
            _bigReward.gameObject.SetActive(true);
            _bigReward.InitOrUpdateView([rewards[0]]);
        }
        if (rewards.Length > 1 && _smallReward != null)
        {
            _smallReward.gameObject.SetActive(true);
            _smallReward.InitOrUpdateView(RewardsService.CompileRewards(rewards[1..]));
        }
    }

    public override void AddRewards(PurchaseType type)
    {
        base.AddRewards(type);
        if (Row is not { } row) return;
        DailyWeeklyMonthlyManager.BuyPack(row.packType, row.packName);
        if (FirstPurchaseType == PurchaseType.Ads) EngineContext.Current.Events.Emit(DailyWeeklyMonthlyManager.PurchasedAdsSuccessEvent);
    }
}
