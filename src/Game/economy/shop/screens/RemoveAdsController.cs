using Engine.Hosting;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Shop.Screens;

/// <summary>
/// The shop's remove-ads offer: the single remove-ads row, showing the daily free rewards it saves watching ads for;
/// once bought it hides and closes the remove-ads screen.
/// </summary>
public sealed class RemoveAdsController : PackagePurchaseBaseController
{
    public const string PurchaseRemoveAdsSuccessEvent = "PurchaseRemoveAdsSuccess";
    public const string PurchasedKey = "remove_ads_purchased";

    protected override void StartStep()
    {
        Config = DataManager.Get<RemoveAdsPackCollection>()?.dataGroups;
        base.StartStep();
    }

    protected override void EnableStep()
    {
        if (ShopService.IsRemoveAds()) gameObject.SetActive(false);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        bool bought = ShopService.IsRemoveAds();
        if (bought && gameObject.activeSelf) gameObject.SetActive(false);
        if (bought && ScreenIsOpen(Features.RemoveAdsPack)) UIManager.Instance.CloseFeature(Features.RemoveAdsPack);
    }

    public override Resource[] GetPackageRewards() => ShopService.GetAllRewardRemoveAdsPack();

    /// <summary>
    /// Grants nothing: the purchase's effect is the product's purchase count. A store purchase is counted by the store's
    /// completion; a row sold any other way counts its own purchase, so its payment is never taken for nothing.
    /// </summary>
    public override void AddRewards(PurchaseType type)
    {
        if (type != PurchaseType.IAP && Config is { } row)
        {
            ShopService.BuyPack(row.ProductId);
            EngineContext.Current.Events.Emit(InAppManager.PurchasedIapSuccessEvent);
        }
        EngineContext.Current.Events.Emit(PurchaseRemoveAdsSuccessEvent);
        GameSystems.ShowSimpleMessage(PurchasedKey, LocalizeCategory.Shop);
    }

    private static bool ScreenIsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);
}
