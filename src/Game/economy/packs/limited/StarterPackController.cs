/*
 * Listens for store purchases from Awake to OnDestroy and closes the screen once the manager
 * reports its own pack as bought.
 */
using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Economy.Iap;

namespace Game.Economy.Packs.Limited;

/// <summary>A starter pack's own screen; it closes once its pack is bought.</summary>
public sealed class StarterPackController : FeatureBaseController
{
    public int _packId = 1;

    [NonSerialized] private Action? closeWhenBought;

    protected override void Awake()
    {
        base.Awake();
        closeWhenBought = () =>
        {
            // _packId is read when the event fires, so the id the template sets after adding the
            // component is the one checked; buying another pack leaves the screen open.
            if (StarterPackManager.IsPurchase(_packId)) CloseMe();
        };
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, closeWhenBought);
    }

    protected override void OnDestroy()
    {
        if (closeWhenBought != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, closeWhenBought);
        base.OnDestroy();
    }
}
