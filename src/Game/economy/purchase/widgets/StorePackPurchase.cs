using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Economy.Purchase.Widgets;

/// <summary>
/// A pack widget sold in the store under its own title: the pack's name, its rewards, its sale mark and its buy
/// button; a completed store purchase grants the rewards, saves the shop and hands over to <see cref="OnStorePurchased"/>.
/// </summary>
/// <remarks>Nothing is granted for a cancelled or failed purchase: the rewards come only from the store's verified completion.</remarks>
public abstract class StorePackPurchase : PackagePurchaseBaseController
{
    public Text? _titleText;

    /// <summary>Shows <paramref name="row"/>; null leaves the title empty and nothing to buy.</summary>
    protected void Bind(PackTemplateModel? row)
    {
        Config = row;
        if (_titleText != null) _titleText.text = row?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        purchaseTemplate?.SetSale(Config?.sale ?? 0);
    }

    public override void OnPurchaseIap(Action? onSuccess = null) =>
        base.OnPurchaseIap(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            OnStorePurchased();
        });

    /// <summary>Runs once the pack is granted and the shop saved (typically closes the pack's screen).</summary>
    protected abstract void OnStorePurchased();
}
