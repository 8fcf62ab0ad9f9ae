/*
 * Applies the link's visibility rule once at Start and again after each store purchase, through a
 * delegate kept in a field so that OnDestroy can unsubscribe the same one.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Economy.Iap;
using Game.Economy.Shop;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Home's link to the remove-ads pack: shown while ads are on and the pack is unlocked.</summary>
public sealed class RemoveAdsLinkButton : Behaviour
{
    [NonSerialized] private Action? valid;

    protected override void Start()
    {
        if (valid == null)
        {
            valid = ValidData;
            EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, valid);
        }
        ValidData();
    }

    protected override void OnDestroy()
    {
        // CurrentOrNull allows for teardown after the engine context has gone, when there is no
        // event hub left to leave.
        if (valid != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, valid);
    }

    public void ValidData() => gameObject.SetActive(!ShopService.IsRemoveAds() && UnlockFeatureService.IsUnlockFeature(Features.RemoveAdsPack));
}
