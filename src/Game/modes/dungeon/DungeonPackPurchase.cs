using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Modes.Dungeon;

/// <summary>The purchase widget of a dungeon pack: whichever way it is paid (store, gems, ad or free), the grant and the "bought" mark are one save.</summary>
public sealed class DungeonPackPurchase : PackagePurchaseBaseController
{
    public Engine.UI.Text? _titleText;

    [NonSerialized] public int _packType;

    /// <summary>Set after a purchase completed: the screen closes on it.</summary>
    [NonSerialized] public Action? PurchaseDone;

    // The screen binds the row; the base's own start-up wiring would bind the buttons a second time.
    protected override void StartStep()
    {
    }

    public void InitData(PackTemplateModel? pack, int packType)
    {
        Config = pack;
        _packType = packType;
        if (_titleText != null) _titleText.text = pack?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        purchaseTemplate?.SetSale(Config?.sale ?? 0);
    }

    public override void AddRewards(PurchaseType type)
    {
        DataPlayer.SaveTogether(() =>
        {
            base.AddRewards(type);
            DungeonManager.PurchasePack(_packType);
        });
        PurchaseDone?.Invoke();
    }
}
