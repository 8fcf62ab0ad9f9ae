using Engine.Hosting;
using Engine.Objects;
using Game.Economy.Iap;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Home's entry to the limited offer screen: shown while a starter pack can show and the feature is unlocked.</summary>
/// <remarks>The remove-ads offer alone does not keep it visible.</remarks>
public sealed class LimitedOfferLinkButton : Behaviour
{
    [NonSerialized] private Action? valid;

    protected override void Awake()
    {
        valid = ValidShowIcon;
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, valid);
    }

    protected override void Start() => ValidShowIcon();

    protected override void OnDestroy()
    {
        if (valid != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, valid);
    }

    public void ValidShowIcon()
    {
        bool any = StarterPackManager.CanShowPack(1) || StarterPackManager.CanShowPack(2) || StarterPackManager.CanShowPack(3);
        gameObject.SetActive(any && UnlockFeatureService.IsUnlockFeature(Features.LimitedOffer));
    }
}
