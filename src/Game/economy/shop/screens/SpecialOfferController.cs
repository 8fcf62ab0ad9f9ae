/*
 * Keeps the shop section's own active flag equal to whether an offer in AllPack is active. Start
 * subscribes to two events and refreshes at once, then again after a short delay. A resource
 * update refreshes immediately, while a purchase goes through the delayed path, which ends in the
 * same UpdateView.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Game.Data.Saves;
using Game.Economy.Iap;

namespace Game.Economy.Shop.Screens;

/// <summary>The shop's special offers: the section shows exactly while one of its offers is active.</summary>
public sealed class SpecialOfferController : Behaviour
{
    public const float RefreshAfterPurchaseSeconds = 0.1f;
    public const float FirstRefreshSeconds = 0.05f;

    public GameObject?[] AllPack = Array.Empty<GameObject?>();

    /// <summary>
    /// Both delegates are stored so that OnDestroy unsubscribes the same instances Start
    /// subscribed; a fresh lambda there would not match.
    /// </summary>
    [NonSerialized] private Action? updateView;
    [NonSerialized] private Action? updateLater;

    protected override void Start()
    {
        updateView = UpdateView;
        updateLater = () => Later(RefreshAfterPurchaseSeconds);
        var events = EngineContext.Current.Events;
        events.Subscribe(PlayerResource.UpdateResourceEvent, updateView);
        events.Subscribe(InAppManager.PurchasedIapSuccessEvent, updateLater);
        UpdateView();
        Later(FirstRefreshSeconds);
    }

    protected override void OnDestroy()
    {
        // Start assigns both delegates together, so a null updateView means nothing was
        // subscribed.
        if (updateView != null && EngineContext.CurrentOrNull is { } context)
        {
            context.Events.Unsubscribe(PlayerResource.UpdateResourceEvent, updateView);
            context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, updateLater!);
        }
        base.OnDestroy();
    }

    public void UpdateView()
    {
        bool any = false;
        // Reads each pack's own flag, so packs count even while this section is hidden; null
        // entries are skipped, and an empty array hides the section.
        foreach (var pack in AllPack) any |= pack != null && pack.activeSelf;
        if (gameObject.activeSelf != any) gameObject.SetActive(any);
    }

    // Game time: a paused game refreshes the section once it runs again.
    private void Later(float seconds) => RefreshAfter(seconds).Forget();

    private async Task RefreshAfter(float seconds)
    {
        try
        {
            // Whole milliseconds: 0.05 s becomes 50.
            await GameTask.Delay((int)(seconds * 1000), DelayType.DeltaTime, destroyCancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (IsAlive) UpdateView();
    }
}
