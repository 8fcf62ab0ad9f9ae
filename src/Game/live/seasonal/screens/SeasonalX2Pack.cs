using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The quest x2 pack of a seasonal event, sold in the store: it grants nothing itself, its purchase doubles the
/// event's quest points until the run ends; once bought its price reads "purchased" and the button stays off.
/// </summary>
public sealed class SeasonalX2Pack : PackagePurchaseBaseController
{
    public const string PurchasedKey = "purchased";

    public GameEvents _event;
    public Text? PriceText;

    private SeasonalEvent? Rules => SeasonalScreens.Rules(_event);

    protected override void StartStep()
    {
        Config = Rules?.X2Pack;
        base.StartStep();
    }

    public bool IsBought => Rules?.IsX2Rewards() ?? false;

    public override void UpdateView()
    {
        base.UpdateView();
        if (purchaseTemplate is not { } template || Config is not { } row) return;
        template.SetSale(row.sale);
        template.SetPackName(GameSystems.Localize(row.packName ?? "", LocalizeCategory.Shop));
        template.NotifObject?.SetActive(false);
        if (template.purchaseIAPBtn != null) template.purchaseIAPBtn.interactable = !IsBought;
        if (IsBought && PriceText != null) PriceText.text = GameSystems.Localize(PurchasedKey, LocalizeCategory.Common);
    }

    public override void SetReward() { }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (IsBought) return;
        base.OnPurchaseIap(() =>
        {
            onSuccess?.Invoke();
            Rules?.RefreshNotif();
        });
    }

    // The store's completion records the pack; that record is the doubling.
    public override void AddRewards(PurchaseType type) { }

    public override Resource[] GetPackageRewards() => Array.Empty<Resource>();
}
