using Engine.Hosting;
using Game.Data.Config.Features.Shop;
using Game.Economy.Iap;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;

namespace Game.Economy.Packs.Chapter;

/// <summary>One chapter pack in the shop's chapter block; it hides itself once its product is bought.</summary>
public sealed class ChapterPackPurchase : StorePackPurchase
{
    [NonSerialized] private Action? updateView;

    /// <summary>Only <see cref="InitData"/> sets the widget up.</summary>
    protected override void StartStep() { }

    public void InitData(ChapterPackModel row)
    {
        Bind(row);
        if (updateView != null) return;
        updateView = UpdateView;
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
    }

    protected override void OnDestroy()
    {
        if (updateView != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
        base.OnDestroy();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Config is { } row && ShopService.IsBuyPack(row.ProductId)) gameObject.SetActive(false);
    }

    protected override void OnStorePurchased() => UpdateView();
}
