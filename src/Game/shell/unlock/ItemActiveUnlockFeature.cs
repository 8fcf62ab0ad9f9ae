using Engine.Hosting;
using Engine.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>Shows its object exactly while the feature is open, refreshed on every unlock announcement.</summary>
public sealed class ItemActiveUnlockFeature : Behaviour
{
    public Features feature;

    // Subscribed for the object's whole life, not while enabled: a hidden object must hear the event that shows it.
    protected override void Awake() => EngineContext.Current.Events.Subscribe(UnlockFeatureService.UnlockFeatureEvent, Refresh);

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(UnlockFeatureService.UnlockFeatureEvent, Refresh);

    private void Refresh() => gameObject.SetActive(UnlockFeatureService.IsUnlockFeature(feature));
}
