using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;

namespace Game.Economy.Packs.Newbie;

/// <summary>The newbie pack screen's purchase widget: the chosen pack's price, "purchased" once bought; a store purchase starts the pack's claim track.</summary>
public sealed class NewbiePackPurchase : PackagePurchaseBaseController
{
    public Text? PriceText;

    [NonSerialized] private Action? updateView;

    /// <summary>Only <see cref="InitData"/> binds the buttons; the start step just follows store purchases.</summary>
    protected override void StartStep()
    {
        if (updateView != null) return;
        updateView = UpdateView;
        Engine.Hosting.EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
    }

    protected override void OnDestroy()
    {
        if (updateView != null && Engine.Hosting.EngineContext.CurrentOrNull is { } context)
            context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
        base.OnDestroy();
    }

    /// <summary>Shows pack <paramref name="packId"/>; an id the table lacks shows nothing to buy.</summary>
    public void InitData(int packId)
    {
        try
        {
            Config = DataManager.Get<NewbiePackCollection>()?.GetById(packId);
        }
        catch (InvalidOperationException e)
        {
            Engine.Logging.Debug.LogError($"NewbiePackPurchase: {e.Message}");
            Config = null;
        }
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (purchaseTemplate is not { } template || Config is not { } row) return;
        template.SetSale(row.sale);
        template.SetPackName(GameSystems.Localize(row.packName ?? "", LocalizeCategory.Shop));
        bool bought = ShopService.IsBuyPack(row.ProductId);
        if (template.purchaseIAPBtn is Button buy) buy.interactable = !bought;
        if (bought && PriceText != null) PriceText.text = GameSystems.Localize(PurchaseTemplateParts.PurchasedKey, LocalizeCategory.Common);
    }

    /// <summary>No network: "internet_required" and nothing starts. Otherwise the store purchase; its completion saves the shop and starts the track.</summary>
    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (!GameSystems.IsInternetConnection())
        {
            GameSystems.ShowSimpleMessage(DurationPackManager.InternetRequiredKey, LocalizeCategory.Common);
            return;
        }
        if (Config is not { } row) return;
        base.OnPurchaseIap(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            NewbiePackManager.PurchasePack(row.id);
            onSuccess?.Invoke();
        });
    }
}
