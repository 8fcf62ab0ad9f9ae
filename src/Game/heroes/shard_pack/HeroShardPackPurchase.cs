using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Purchase;

namespace Game.Heroes.ShardPack;

/// <summary>
/// The purchase widget of a hero's shard pack: its title, its store price, and one buy button whose verified store
/// purchase grants the pack's rewards and closes the pack screen.
/// </summary>
/// <remarks>Nothing is granted for a cancelled or failed purchase: the rewards come only from the store's verified completion.</remarks>
public sealed class HeroShardPackPurchase : Behaviour
{
    public const string SourceName = "HeroShardPack";

    public Text? _title;
    public Text? _price;
    public Button? _buyButton;

    private HeroShardPackModel? pack;
    private bool listening;

    /// <summary>The pack shown; null before <see cref="InitData"/> or for a hero without a pack.</summary>
    public HeroShardPackModel? Pack => pack;

    /// <summary>Binds the widget to the hero's pack row: title, price and buy button; a hero without a pack hides the buy button.</summary>
    public void InitData(int heroId)
    {
        pack = HeroShardPackManager.GetPack(heroId);
        if (!listening && _buyButton != null)
        {
            _buyButton.onClick.AddListener(Buy);
            listening = true;
        }
        if (_buyButton != null) _buyButton.gameObject.SetActive(pack != null);
        if (_title != null) _title.text = pack?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        if (_price != null) _price.text = pack != null ? InAppManager.GetPriceStringById(pack.ProductId) : "";
    }

    /// <summary>Starts the store purchase of the pack; its verified completion grants the rewards and closes the pack screen.</summary>
    public void Buy()
    {
        if (pack is not { } bought)
        {
            Debug.LogWarning("HeroShardPackPurchase.Buy: no pack is shown; nothing is bought.");
            return;
        }
        PurchaseManager.PurchaseOnline(bought.ProductId, () => Grant(bought), SourceName, bought.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void Grant(HeroShardPackModel bought)
    {
        RewardsService.ReceiveRewards(RewardsService.GetFinalRewardsBonus(bought.rewards), PurchaseType.IAP, SourceName, bought.ProductId, "",
            productId: bought.ProductId);
        HeroShardPackManager.OnPurchase();
    }
}
