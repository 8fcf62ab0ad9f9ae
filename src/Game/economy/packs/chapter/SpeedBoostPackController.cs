/*
 * Closes the speed boost screen once its product counts as bought, by listening to the
 * store-purchase event from Awake until OnDestroy. The handler checks the pack's own row, so
 * buying another product leaves the screen open.
 */
using Engine.Hosting;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Economy.Iap;
using Game.Economy.Shop;

namespace Game.Economy.Packs.Chapter;

/// <summary>The speed boost pack's screen, opened by the battle's speed button; it closes once the pack is bought.</summary>
public sealed class SpeedBoostPackController : FeatureBaseController
{
    /// <summary>
    /// Kept in a field because unsubscribing needs the same delegate that was subscribed.
    /// </summary>
    [NonSerialized] private Action? closeWhenBought;

    protected override void Awake()
    {
        base.Awake();
        closeWhenBought = () =>
        {
            if (DataManager.SpeedBoostPack?.dataGroups is { } row && ShopService.IsBuyPack(row.ProductId)) CloseMe();
        };
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, closeWhenBought);
    }

    protected override void OnDestroy()
    {
        if (closeWhenBought != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, closeWhenBought);
        base.OnDestroy();
    }
}
