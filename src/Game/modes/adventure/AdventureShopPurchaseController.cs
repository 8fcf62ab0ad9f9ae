using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Modes.Adventure;

/// <summary>
/// One pack of an adventure shop: covered on a row above the current one; a purchase grants the pack and records it in the
/// shop in one save, then the open shop rebuilds without it.
/// </summary>
public sealed class AdventureShopPurchaseController : PackagePurchaseBaseController
{
    public Image? _blockImg;

    [NonSerialized] private AdventureTypeShopDetailModel _shopData;

    public bool IsCovered => _blockImg != null && _blockImg.gameObject.activeSelf;

    public bool ShowsBadge => purchaseTemplate?.NotifObject is { } badge && badge.activeSelf;

    public void InitData(AdventureTypeShopDetailModel shop, PackTemplateModel pack)
    {
        _shopData = shop;
        Config = pack;
        UpdateView();
        _blockImg?.gameObject.SetActive(AdventureManager.OrderSelected != AdventureManager.GetHighestOrder());
    }

    public override void UpdateView()
    {
        base.UpdateView();
        var template = purchaseTemplate;
        if (template == null || Config is not { } pack) return;
        template.SetPackName(GameSystems.Localize(pack.packName ?? "", LocalizeCategory.Common));
        var type = FirstPurchaseType;
        template.NotifObject?.SetActive(type is PurchaseType.Free or PurchaseType.Ads);
    }

    public override void OnPurchaseAds(Action? onSuccess = null)
    {
        if (CanBuy()) base.OnPurchaseAds(onSuccess);
    }

    public override void OnPurchaseFree()
    {
        if (CanBuy()) base.OnPurchaseFree();
    }

    public override void OnPurchaseCurrency(Action? onSuccess = null)
    {
        if (CanBuy()) base.OnPurchaseCurrency(onSuccess);
    }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (CanBuy()) base.OnPurchaseIap(onSuccess);
    }

    /// <summary>The pack's grant and its record in the shop become durable together; the shop hears of it afterwards.</summary>
    public override void AddRewards(PurchaseType type)
    {
        if (Config is not { } pack) return;
        DataPlayer.SaveTogether(() =>
        {
            base.AddRewards(type);
            AdventureSteps.RecordShopPurchase(_shopData, pack.id);
        });
        AdventureManager.Emit(AdventureManager.ShopUpdateEvent);
    }

    private bool CanBuy() => Config is { } pack && AdventureSteps.CanBuyInShop(_shopData, pack.id);
}
