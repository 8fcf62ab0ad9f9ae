using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Data.Saves;

namespace Game.Economy.Packs.Portal;

/// <summary>The portal's starter pack: its pack widget; once bought it closes and the balances on show redraw.</summary>
public sealed class PortalStarterPackController : FeatureBaseController
{
    public PortalPackPurchase? _purchase;

    [NonSerialized] private Action? close;

    protected override void Awake()
    {
        base.Awake();
        close = () => CloseMe(static () => EngineContext.Current.Events.Emit(PlayerResource.UpdateResourceEvent));
        EngineContext.Current.Events.Subscribe(PortalManager.PurchaseSuccessEvent, close);
    }

    protected override void OnDestroy()
    {
        if (close != null) EngineContext.CurrentOrNull?.Events.Unsubscribe(PortalManager.PurchaseSuccessEvent, close);
        base.OnDestroy();
    }
}
