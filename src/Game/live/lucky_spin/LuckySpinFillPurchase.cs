using Engine.Hosting;
using Engine.Logging;
using Game.Economy.Purchase.Widgets;
using Game.Data.Rewards;

namespace Game.Live.LuckySpin;

/// <summary>The fill pack: once a day it pays out everything the ladder still holds; the widget is hidden once bought until the next day.</summary>
public sealed class LuckySpinFillPurchase : PackagePurchaseBaseController
{
    [NonSerialized] private Action? refresh;

    protected override void StartStep()
    {
        Config = LuckySpinManager.FillPack;
        refresh ??= UpdateView;
        EngineContext.Current.Events.Subscribe(LuckySpinManager.OnlineItemEvent, refresh);
        base.StartStep();
    }

    protected override void OnDestroy()
    {
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(LuckySpinManager.OnlineItemEvent, refresh);
        base.OnDestroy();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Config is { } row) purchaseTemplate?.SetSale(row.sale);
        bool bought = LuckySpinManager.IsBuyFillPack();
        if (purchaseTemplate?.purchaseIAPBtn is { } button) button.interactable = !bought;
        if (gameObject.activeSelf == bought) gameObject.SetActive(!bought);
    }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (Refused()) return;
        base.OnPurchaseIap(onSuccess);
    }

    public override void OnPurchaseCurrency(Action? onSuccess = null)
    {
        if (Refused()) return;
        base.OnPurchaseCurrency(onSuccess);
    }

    public override void OnPurchaseAds(Action? onSuccess = null)
    {
        if (Refused()) return;
        base.OnPurchaseAds(onSuccess);
    }

    public override void OnPurchaseFree()
    {
        if (Refused()) return;
        base.OnPurchaseFree();
    }

    /// <summary>Shows what the pack pays now: the ladder's rest, not the row's own rewards.</summary>
    public override Resource[] GetPackageRewards() => LuckySpinManager.FillPreview().ToArray();

    /// <summary>Whatever it was paid with, the grant is the ladder's rest.</summary>
    public override void AddRewards(PurchaseType type) => LuckySpinManager.BuyFillPack();

    private static bool Refused()
    {
        if (!LuckySpinManager.IsBuyFillPack()) return false;
        Debug.LogWarning("LuckySpinFillPurchase: the fill pack is bought already today; nothing is sold.");
        return true;
    }
}
