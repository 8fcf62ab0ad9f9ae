using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;

namespace Game.Economy.Packs.Chapter;

/// <summary>The speed boost pack's widget, in the shop or on its own screen; in the shop it hides with a toast once bought.</summary>
public sealed class SpeedBoostPackPurchase : StorePackPurchase
{
    public const string PurchasedKey = "game_speed_purchased";

    public bool _isInShop;

    protected override void StartStep() => Bind(DataManager.SpeedBoostPack?.dataGroups);

    public override void UpdateView()
    {
        base.UpdateView();
        if (Config is { } row && ShopService.IsBuyPack(row.ProductId)) HideEntry();
    }

    protected override void OnStorePurchased()
    {
        if (!_isInShop) return;
        HideEntry();
        GameSystems.ShowSimpleMessage(PurchasedKey, LocalizeCategory.Shop);
    }

    // The widget's parent is the shop's section, or the screen's panel.
    private void HideEntry() => (transform.parent?.gameObject ?? gameObject).SetActive(false);
}
