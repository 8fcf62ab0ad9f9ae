using System.Globalization;
using Engine.Logging;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Purchase;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.ShardPack;

/// <summary>
/// The purchase widget of a hero's shard pack: its title, its store price, and one buy button whose verified store
/// purchase grants the pack's rewards and closes the pack screen.
/// </summary>
/// <remarks>Nothing is granted for a cancelled or failed purchase: the rewards come only from the store's verified completion.</remarks>
public sealed class HeroShardPackPurchase : PackagePurchaseBaseController
{
    public const string SourceName = "HeroShardPack";

    public Text? _title;
    public Text? _price;
    public Button? _buyButton;

    private bool listening;

    /// <summary>The pack shown; null before <see cref="InitData"/> or for a hero without a pack.</summary>
    public HeroShardPackModel? Pack => Config as HeroShardPackModel;

    /// <summary>Binds the widget to the hero's pack row: title, price and buy button; a hero without a pack hides the buy button.</summary>
    public void InitData(int heroId)
    {
        Config = HeroShardPackManager.GetPack(heroId);
        if (!listening && _buyButton != null)
        {
            _buyButton.onClick.AddListener(Buy);
            listening = true;
        }
        UpdateView();
    }

    public override void UpdateView()
    {
        var pack = Pack;
        if (_buyButton != null) _buyButton.gameObject.SetActive(pack != null);
        if (_title != null) _title.text = pack?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        if (_price != null) _price.text = pack != null ? InAppManager.GetPriceStringById(pack.ProductId) : "";
    }

    /// <summary>Starts the store purchase of the pack; its verified completion grants the rewards and closes the pack screen.</summary>
    public void Buy() => OnPurchaseIap();

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (Pack is not { } bought)
        {
            Debug.LogWarning("HeroShardPackPurchase.Buy: no pack is shown; nothing is bought.");
            return;
        }
        PurchaseManager.PurchaseOnline(bought.ProductId, () =>
        {
            AddRewards(PurchaseType.IAP);
            onSuccess?.Invoke();
        }, SourceName, bought.id.ToString(CultureInfo.InvariantCulture));
    }

    public override Resource[] GetPackageRewards() => Pack is { } pack ? RewardsService.GetFinalRewardsBonus(pack.rewards) : Array.Empty<Resource>();

    public override void AddRewards(PurchaseType type)
    {
        if (Pack is not { } bought) return;
        RewardsService.ReceiveRewards(GetPackageRewards(), type, SourceName, bought.ProductId, "", productId: bought.ProductId);
        HeroShardPackManager.OnPurchase();
    }
}
