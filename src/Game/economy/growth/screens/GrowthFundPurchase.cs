using Game.Economy.Packs;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;
using Game.Data.Rewards;

namespace Game.Economy.Growth.Screens;

/// <summary>A fund's pack widget: the store purchase of its pack, hidden once the fund is bought.</summary>
/// <remarks>The store's completion records the purchase, which opens the premium lane; the widget grants nothing of its own.</remarks>
public sealed class GrowthFundPurchase : PackagePurchaseBaseController
{
    [NonSerialized] private GrowthFundTypes _thisType;

    public void InitData(GrowthFundTypes fund)
    {
        _thisType = fund;
        Config = GrowthFundManager.GetPackage(fund);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Config != null && GrowthFundManager.IsPurchase(_thisType) && gameObject.activeSelf) gameObject.SetActive(false);
    }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (Config is not { } row) return;
        GrowthFundManager.PurchasePack(_thisType);
        GrowthFundManager.GetModule(_thisType).RefreshNotif();
    }

    // The fund's pack grants its lane, not the row's package a second time.
    public override void AddRewards(PurchaseType type)
    {
    }
}
