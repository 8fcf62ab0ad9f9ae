using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Economy.Iap;

namespace Game.Modes.Adventure;

/// <summary>The season hero's shard-pack offer: its widget; the screen closes after any store purchase, when the offer window
/// ends, and at once when the event has no pack for its hero.</summary>
public sealed class AdventureShardPackController : FeatureBaseController
{
    [NonSerialized] private Action? _close;

    protected override void Awake()
    {
        base.Awake();
        _close = () => CloseMe();
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, _close);
    }

    public override void LoadData()
    {
        base.LoadData();
        if (!AdventureManager.EnsureEvent()) CloseMe();
    }

    protected override void OnDestroy()
    {
        if (_close != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, _close);
        base.OnDestroy();
    }
}
