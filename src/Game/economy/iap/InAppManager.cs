using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;

namespace Game.Economy.Iap;

/// <summary>Store purchases: prices by product id and purchases whose products are handed over only on the store's verified result.</summary>
/// <remarks>
/// A verified purchase runs its completion, is then recorded in the statistics module (saved), and "PurchasedIapSuccess" is
/// emitted; a cancelled or failed one runs nothing, and a failure says so.
/// </remarks>
public static class InAppManager
{
    public const string PurchasedIapSuccessEvent = "PurchasedIapSuccess";
    public const string PurchaseFailedKey = "purchase_failed";

    /// <summary>The store behind this facade; chosen in the composition root.</summary>
    public static IInAppStore Service
    {
        get => HostServices.Get<IInAppStore>(static () => new LocalStore());
        set => HostServices.Set(value);
    }

    public static void Init() => Debug.Log("InAppManager.Init: the local store sells on this machine.");

    /// <summary>The store's price text of the product; empty for an empty id.</summary>
    public static string GetPriceStringById(string? productId) => string.IsNullOrEmpty(productId) ? "" : Service.GetPriceString(productId);

    /// <summary>Buys the product; <paramref name="completed"/> runs on the main thread after the store verified the purchase, never otherwise.</summary>
    public static void Buy(string? productId, Action? completed, string? source, string? sourceId, Action? unSuccess)
    {
        if (string.IsNullOrEmpty(productId))
        {
            Debug.LogError($"InAppManager.Buy: {source} {sourceId} has no product id; nothing is bought.");
            unSuccess?.Invoke();
            return;
        }
        Service.Purchase(productId, new Completion(completed, source, sourceId));
    }

    private sealed class Completion(Action? completed, string? source, string? sourceId) : IPurchaseCompletion
    {
        private bool ended;

        public void OnPurchaseEnded(string productId, StoreResult result)
        {
            if (ended) return;
            ended = true;
            if (result != StoreResult.Verified)
            {
                Debug.Log($"InAppManager: the purchase of {productId} for {source} {sourceId} ended {result}; nothing is granted.");
                if (result == StoreResult.Failed) DataServices.Toasts.ShowSimpleMessage(PurchaseFailedKey, LocalizeCategory.Common);
                return;
            }
            // The product is handed over before the purchase is recorded: a stop in between leaves the player the product, not only a receipt.
            completed?.Invoke();
            var statis = PlayerDataManager.Statis;
            statis.dataBase.PurchaseInfor.Add(new PlayerPurchaseInfo("local", Guid.NewGuid().ToString("N"), productId,
                DateTime.UtcNow.ToString("d", CultureInfo.InvariantCulture)));
            statis.Save();
            EngineContext.Current.Events.Emit(PurchasedIapSuccessEvent);
        }
    }
}
