/*
 * Follows the store purchase event from Start until OnDestroy and closes the screen when it fires.
 */
using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Economy.Iap;

namespace Game.Economy.Packs.Limited;

/// <summary>The remove-ads offer's own screen; it closes after a store purchase.</summary>
public sealed class RemoveAdsOfferController : FeatureBaseController
{
    [NonSerialized] private Action? close;

    protected override void Start()
    {
        base.Start();
        if (close != null) return;
        // Doesn't ask which product was bought, so a purchase of something else closes this screen
        // too.
        close = () => CloseMe();
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, close);
    }

    protected override void OnDestroy()
    {
        if (close != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, close);
        base.OnDestroy();
    }
}
