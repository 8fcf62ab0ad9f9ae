using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Data.Rewards;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>
/// The base of the sale's hero pack widgets: a store pack of one featured-hero tab whose button stays off once the
/// product is bought, and whose purchase needs a connection and grants only from the store's completion.
/// </summary>
/// <remarks>Things to be aware of: the success step runs inside the same save as the row's own rewards, so a stop in between keeps neither.</remarks>
public abstract class BlackFridayHeroPackWidget : PackagePurchaseBaseController
{
    public const string InternetRequiredKey = "internet_required";

    public Text? PriceText;

    [NonSerialized] protected int _tabId;
    [NonSerialized] protected Action? _callBack;

    /// <summary>Shows <paramref name="row"/> for tab <paramref name="tabId"/>; <paramref name="callBack"/> runs after each purchase.</summary>
    public void Init(PackTemplateModel row, int tabId, Action? callBack)
    {
        Config = row;
        _tabId = tabId;
        _callBack = callBack;
        UpdateView();
    }

    public bool IsBought => Config != null && ShopService.IsBuyPack(Config.ProductId);

    public override void UpdateView()
    {
        base.UpdateView();
        var template = purchaseTemplate;
        if (template == null || Config is not { } row) return;
        template.SetSale(row.sale);
        if (row.packName is { Length: > 0 } name) template.SetPackName(GameSystems.Localize(name, LocalizeCategory.Shop));
        bool bought = IsBought;
        if (template.purchaseIAPBtn != null) template.purchaseIAPBtn.interactable = !bought;
        if (!bought) return;
        template.SetPurchased(true);
        if (PriceText != null) PriceText.text = GameSystems.Localize(PurchaseTemplateParts.PurchasedKey, LocalizeCategory.Common);
    }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (IsBought) return;
        if (!GameSystems.IsInternetConnection())
        {
            DataServices.Toasts.ShowSimpleMessage(InternetRequiredKey, LocalizeCategory.Common);
            return;
        }
        base.OnPurchaseIap(onSuccess);
    }

    /// <summary>The row's own rewards and the widget's success step, as one save.</summary>
    public override void AddRewards(PurchaseType type) => DataPlayer.SaveTogether(() =>
    {
        base.AddRewards(type);
        if (type == PurchaseType.IAP) OnPurchased();
    });

    /// <summary>What the purchase does beyond the row's own rewards.</summary>
    protected abstract void OnPurchased();

    /// <summary>Runs the tab's callback after the purchase has been recorded and drawn.</summary>
    protected void AfterPurchase() => _callBack?.Invoke();
}
