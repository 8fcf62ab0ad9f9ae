/*
 * Shows the pack of one fund and closes itself on the store's purchase event. Awake subscribes the
 * close handler, LoadData takes the fund as its data and passes it to the purchase widget if one
 * is set, and OnDestroy ends the subscription.
 */
using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Economy.Iap;

namespace Game.Economy.Growth.Screens;

/// <summary>The fund pack screen: one fund's pack widget; it closes after any store purchase.</summary>
public sealed class GrowthFundPackController : FeatureBaseController
{
    public GrowthFundPurchase? _purchase;
    public List<GrowthFundPackObjects> _funds = new();

    [NonSerialized] private GrowthFundTypes _thisType;
    [NonSerialized] private Action? close;

    protected override void Awake()
    {
        base.Awake();
        // Kept in a field because OnDestroy must unsubscribe this same delegate; a new lambda
        // there would not match it.
        close = () => CloseMe();
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, close);
    }

    protected override void OnDestroy()
    {
        if (close != null) EngineContext.CurrentOrNull?.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, close);
        base.OnDestroy();
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not GrowthFundTypes fund) return;
        _thisType = fund;
        foreach (var item in GrowthFundPackObjects.Of(_funds, fund)?.objects ?? new List<Engine.Objects.GameObject>()) item?.SetActive(true);
        _purchase?.InitData(fund);
    }

    public GrowthFundTypes Shown => _thisType;
}
