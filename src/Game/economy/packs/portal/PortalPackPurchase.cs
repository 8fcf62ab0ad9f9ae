using Engine.Hosting;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Economy.Packs.Portal;

/// <summary>
/// The pack widget of the portal's offers: today's hero pack, or with <see cref="_isStarterPack"/> the starter pack (the
/// row of hero −1). A completed store purchase saves the shop and tells the portal ("PortalPurchaseSuccess"): the daily
/// pack through <see cref="PortalManager.PurchasePackage"/>, which also marks today's offer bought.
/// </summary>
/// <remarks>It binds itself when first shown and does not redraw on every store purchase: its screen closes after its own.</remarks>
public sealed class PortalPackPurchase : PackagePurchaseBaseController
{
    public Text? _titleText;
    public bool _isStarterPack;

    /// <summary>The row shown; null when the table has no starter row or no row for today's offer.</summary>
    public PortalPackModel? Row => Config as PortalPackModel;

    protected override void StartStep() => InitData();

    public void InitData()
    {
        var table = DataManager.Get<PortalPackCollection>();
        Config = _isStarterPack ? table?.GetByHeroId(-1) : table?.GetById(PortalManager.Data.PackIdInDay);
        if (_titleText != null) _titleText.text = Row?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        purchaseTemplate?.SetSale(Row?.sale ?? 0);
    }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        bool starter = _isStarterPack;
        base.OnPurchaseIap(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            if (starter) EngineContext.Current.Events.Emit(PortalManager.PurchaseSuccessEvent);
            else PortalManager.PurchasePackage();
        });
    }
}
