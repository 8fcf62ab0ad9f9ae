using Engine.UI;
using Game.Core.UI;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Heroes.ShardPack;

/// <summary>
/// The pack widget of a hero's shard pack: its title, the pack's rewards and its buy button; a completed store purchase
/// grants the rewards, saves the shop and closes the pack screen.
/// </summary>
/// <remarks>Nothing is granted for a cancelled or failed purchase: the rewards come only from the store's verified completion.</remarks>
public sealed class HeroShardPackPurchase : PackagePurchaseBaseController
{
    public Text? _titleText;

    /// <summary>The pack shown; null before <see cref="InitData"/> or for a hero without a pack.</summary>
    public HeroShardPackModel? Pack => Config as HeroShardPackModel;

    /// <summary>Binds the widget to the hero's pack row; a hero without one leaves the title empty and nothing to buy.</summary>
    public void InitData(int heroId)
    {
        Config = HeroShardPackManager.GetPack(heroId);
        if (_titleText != null) _titleText.text = Pack?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        purchaseTemplate?.SetSale(Pack?.sale ?? 0);
    }

    public override void OnPurchaseIap(Action? onSuccess = null) =>
        base.OnPurchaseIap(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            HeroShardPackManager.OnPurchase();
        });
}
