using Engine.Hosting;
using Engine.Logging;
using Game.Core.UI;
using Game.Economy.Iap;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;
using Game.Data.Rewards;

namespace Game.Live.LuckySpin;

/// <summary>
/// The x2 pack: bought once, it doubles every ladder payout from then on. Its store button works until it is bought;
/// then its price reads "purchased".
/// </summary>
public sealed class LuckySpinX2Purchase : PackagePurchaseBaseController
{
    public const string PurchasedKey = "purchased";

    protected override void StartStep()
    {
        Config = LuckySpinManager.X2Pack;
        base.StartStep();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        var template = purchaseTemplate;
        if (template == null || Config is not { } row) return;
        template.SetSale(row.sale);
        bool bought = LuckySpinManager.IsBuyX2Pack();
        if (template.purchaseIAPBtn != null) template.purchaseIAPBtn.interactable = !bought;
        if (bought && template.iapTxt != null) template.iapTxt.text = GameSystems.Localize(PurchasedKey);
    }

    // The pack's effect is its purchase record, not the rows' rewards.
    public override void SetReward() { }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (LuckySpinManager.IsBuyX2Pack())
        {
            Debug.LogWarning("LuckySpinX2Purchase: the x2 pack is bought already; the store is not asked again.");
            return;
        }
        base.OnPurchaseIap(onSuccess);
    }

    /// <summary>
    /// Grants nothing: the effect is the product's purchase record. The store's completion makes it; a row sold any
    /// other way records its own purchase, so its payment is never taken for nothing.
    /// </summary>
    public override void AddRewards(PurchaseType type)
    {
        if (type == PurchaseType.IAP || Config is not { } row) return;
        ShopService.BuyPack(row.ProductId);
        EngineContext.Current.Events.Emit(InAppManager.PurchasedIapSuccessEvent);
    }
}
