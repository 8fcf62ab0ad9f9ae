/*
 * Decides at Start whether a starter pack's link shows, then follows store purchases and the
 * window's countdown, either of which can hide it. Nothing here turns the link on again once it is
 * hidden.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Economy.Iap;

namespace Game.Economy.Packs.Limited;

/// <summary>Home's link to a starter pack: shown while its window is open and the pack unbought, counting down to the window's end.</summary>
public sealed class StarterPackLinkButton : Behaviour
{
    public int _packId = 1;
    public OfferCountdown? _cooldownText;

    [NonSerialized] private Action? valid;

    protected override void Start()
    {
        // Returning before the subscription leaves valid null, so OnDestroy has nothing to remove.
        if (!StarterPackManager.CanShowPack(_packId))
        {
            gameObject.SetActive(false);
            return;
        }
        valid = ValidData;
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, valid);
        ValidData();
        if (StarterPackManager.WindowEnd(_packId) is { } end) _cooldownText?.Begin(end, EndWindow);
    }

    protected override void OnDestroy()
    {
        if (valid != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, valid);
    }

    public void ValidData()
    {
        if (StarterPackManager.IsPurchase(_packId)) gameObject.SetActive(false);
    }

    private void EndWindow()
    {
        var screen = StarterPackPurchase.ScreenOf(_packId);
        // The pack's screen may be open over home when time runs out, so it is closed along with
        // the link, but only if it is active.
        if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(screen)) UIManager.Instance.CloseFeature(screen);
        gameObject.SetActive(false);
    }
}
