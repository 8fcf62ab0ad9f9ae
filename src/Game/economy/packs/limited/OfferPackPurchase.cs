using Engine.Hosting;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Texts;
using Game.Data.Config;
using Game.Economy.Iap;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>
/// A timed one-time store offer's widget: its row under its name (Common texts), hidden once its product is bought (checked after
/// every store purchase), and a countdown to its window's end that then closes the offer's screen and hides the widget.
/// </summary>
public abstract class OfferPackPurchase : StorePackPurchase
{
    public OfferCountdown? _cooldownText;

    [NonSerialized] private Action? onStorePurchase;

    /// <summary>The row shown; null shows nothing.</summary>
    protected abstract PackTemplateModel? Row { get; }

    /// <summary>The end of the offer's window (Unix seconds); null when no window is open.</summary>
    protected abstract long? WindowEnd { get; }

    /// <summary>The screen the offer has of its own, closed when its window ends.</summary>
    protected abstract Features OfferScreen { get; }

    protected override void StartStep()
    {
        Config = Row;
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
        if (onStorePurchase == null)
        {
            onStorePurchase = () =>
            {
                UpdateView();
                ValidData();
            };
            EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, onStorePurchase);
        }
        ValidData();
        if (WindowEnd is { } end) _cooldownText?.Begin(end, EndWindow);
    }

    protected override void OnDestroy()
    {
        if (onStorePurchase != null && EngineContext.CurrentOrNull is { } context)
            context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, onStorePurchase);
        base.OnDestroy();
    }

    /// <summary>The base view; the name from the Common texts and the sale mark only while above 0.</summary>
    public override void UpdateView()
    {
        base.UpdateView();
        if (Config is not { } row) return;
        if (_titleText != null) _titleText.text = GameSystems.Localize(row.packName ?? "", LocalizeCategory.Common);
        if (row.sale <= 0) purchaseTemplate?.SetSale(0);
    }

    /// <summary>Hides the widget once its product is bought.</summary>
    public void ValidData()
    {
        if (Config is { } row && ShopService.IsBuyPack(row.ProductId)) gameObject.SetActive(false);
    }

    protected override void OnStorePurchased() => ValidData();

    private void EndWindow()
    {
        if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(OfferScreen)) UIManager.Instance.CloseFeature(OfferScreen);
        ValidData();
        gameObject.SetActive(false);
    }
}
