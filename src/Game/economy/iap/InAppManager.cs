using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Shop;
using Game.Online;

namespace Game.Economy.Iap;

/// <summary>
/// Store purchases: registers the catalog with the store, starts one purchase at a time, and completes a purchase the
/// store reports (its receipt checked and consumed by the game's server) by running the caller's grant, recording it
/// and emitting "PurchasedIapSuccess".
/// </summary>
/// <remarks>
/// Completion order: the caller's grant (then its cloud push), the purchase quest, the product counted bought, the
/// event, the account's purchase counters (saved), the sign-in question once per run, the cloud push when signed in.
/// </remarks>
public static class InAppManager
{
    public const string PurchasedIapSuccessEvent = "PurchasedIapSuccess";
    public const string PurchaseClickEvent = "purchase_click";
    public const string PurchaseFailedKey = "purchase_failed";
    public const string PurchaseCancelledKey = "purchase_cancelled";
    public const string RestoreSuccessKey = "restore_success";
    public const string RestoreFailKey = "restore_fail";
    public const string ComingSoonKey = "coming_soon";

    /// <summary>The store behind this facade; chosen in the composition root.</summary>
    public static IInAppStore Service
    {
        get => HostServices.Get<IInAppStore>(static () => new LocalStore());
        set => HostServices.Set(value);
    }

    private static InAppState State => HostServices.State<InAppState>();

    private static readonly Listener StoreListener = new();

    /// <summary>Registers every product of the catalog with the store as a consumable; once the store answered, again does nothing.</summary>
    public static void Init()
    {
        if (Service.IsInitialized) return;
        try
        {
            Debug.Log("[IAP] Initialize IAP");
            State.InitStarted = true;
            Service.Initialize(StoreCatalog.All(), StoreListener);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogException(e, "[IAP] The store could not be started");
        }
    }

    /// <summary>
    /// Buys the product: <paramref name="callBack"/> runs once the store completed it, never otherwise. A purchase
    /// already under way, a store not started and a product the store does not list are refused with
    /// <paramref name="unSuccess"/>, as is a purchase the store refuses to start.
    /// </summary>
    public static void Buy(string? productID, Action? callBack, string? source, string? sourceId, Action? unSuccess)
    {
        try
        {
            TrackingService.Send(PurchaseClickEvent, new Dictionary<string, object>(StringComparer.Ordinal)
            {
                ["source"] = source ?? "",
                ["source_detail"] = sourceId ?? "",
                ["product_id"] = productID ?? "",
            });
        }
        catch (Exception)
        {
            // The click report never stops a purchase.
        }
        var state = State;
        if (state.PurchaseInProgress)
        {
            Debug.Log("Please wait, purchase in progress");
            unSuccess?.Invoke();
            return;
        }
        if (!Service.IsInitialized)
        {
            Debug.LogError("Purchasing is not initialized");
            unSuccess?.Invoke();
            return;
        }
        if (string.IsNullOrEmpty(productID) || Service.GetProduct(productID) == null)
        {
            Debug.LogError("No product has id " + productID);
            unSuccess?.Invoke();
            return;
        }
        state.PurchaseInProgress = true;
        state.ProductId = productID;
        state.CallbackPay = () =>
        {
            callBack?.Invoke();
            PushCloudWhenSignedIn();
        };
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", productID));
        if (Service.Purchase(productID)) return;
        // A purchase the store would not start never reports back: release it here.
        Debug.LogError($"BuyProductID: FAIL. The store did not start the purchase of {productID}.");
        state.PurchaseInProgress = false;
        state.CallbackPay = null;
        unSuccess?.Invoke();
    }

    /// <summary>Completes the purchase the store reported; a purchase this run did not start grants and records nothing.</summary>
    public static void BuyCompleted(string productId)
    {
        var state = State;
        state.PurchaseInProgress = false;
        state.ProductId = productId;
        var product = Service.GetProduct(productId);
        if (product == null)
        {
            Debug.LogError("No product has id " + productId);
            return;
        }
        var callback = state.CallbackPay;
        state.CallbackPay = null;
        if (callback == null)
        {
            Debug.LogWarning($"[IAP] {productId} was completed, but no purchase of it was started in this run; nothing is granted.");
            return;
        }
        // The grant, the bought mark and the counters become durable in one save: a stop in between keeps none of them.
        DataPlayer.SaveTogether(() =>
        {
            try
            {
                callback();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The store has taken the purchase: it is still counted, so the record matches what was paid.
                Debug.LogException(e, $"[IAP] The grant of {productId} failed after the purchase completed");
            }
            DataServices.Quests.ActiveQuest(Core.Util.EnumBase.QuestTypes.PurchaseInShop, 1, Core.Util.EnumBase.QuestBonusTypes.Bonus);
            ShopService.BuyPack(productId);
            var account = PlayerDataManager.Account;
            account.dataBase.IAPCount = Saturating.Increment(account.dataBase.IAPCount);
            account.dataBase.IAPRevenue += product.Price;
            account.Save();
        });
        EngineContext.Current.Events.Emit(PurchasedIapSuccessEvent);
        ShopService.SuggestLogin();
        PushCloudWhenSignedIn();
    }

    /// <summary>Ends the purchase without a grant and tells the player: cancelled, or failed for any other reason.</summary>
    public static void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", productId, reason));
        var state = State;
        state.CallbackPay = null;
        DataServices.Toasts.ShowSimpleMessage(reason == PurchaseFailureReason.UserCancelled ? PurchaseCancelledKey : PurchaseFailedKey, LocalizeCategory.Common);
        state.PurchaseInProgress = false;
    }

    /// <summary>Asks the store to restore earlier transactions; the player sees "restore_success" or "restore_fail".</summary>
    public static void RestorePurchases()
    {
        if (!Service.IsInitialized)
        {
            Debug.Log("[IAP] RestorePurchases FAIL. Not initialized.");
            return;
        }
        Service.RestorePurchases(succeeded =>
        {
            Debug.Log("Transactions restored. " + succeeded.ToString(CultureInfo.InvariantCulture));
            DataServices.Toasts.ShowSimpleMessage(succeeded ? RestoreSuccessKey : RestoreFailKey, LocalizeCategory.Common);
        });
    }

    /// <summary>The store's price text of the product; "coming_soon" (localized) when the store does not sell it.</summary>
    public static string GetPricingLocalize(string? productID) =>
        PriceOrNull(productID) ?? GameSystems.Localize(ComingSoonKey, LocalizeCategory.Common);

    /// <summary>The product's local price times <paramref name="sale"/>, as currency in the player's culture; "coming_soon" when it is not sold.</summary>
    public static string GetPriceWithSale(string? productID, float sale)
    {
        if (string.IsNullOrEmpty(productID) || !Service.IsInitialized || Service.GetProduct(productID) is not { } product)
            return GameSystems.Localize(ComingSoonKey, LocalizeCategory.Common);
        decimal price = product.Price * (decimal)(float.IsFinite(sale) ? sale : 1f);
        return string.Format(CultureInfo.CurrentCulture, "{0:C}", price);
    }

    /// <summary>The store's price text of the product; empty for an empty id and whenever the store does not sell it.</summary>
    public static string GetPriceStringById(string? id) => PriceOrNull(id) ?? "";

    private static string? PriceOrNull(string? productId)
    {
        if (string.IsNullOrEmpty(productId) || !Service.IsInitialized) return null;
        return Service.GetPriceString(productId);
    }

    private static void PushCloudWhenSignedIn()
    {
        if (ProfileManager.IsLogon) _ = PlayerDataSyncManager.PushPlayerData(ignoreCooldown: true, showMessage: false, runInBackground: true);
    }

    private sealed class Listener : IStoreListener
    {
        public void OnInitialized() => Debug.Log("[IAP] OnInitialized: PASS");

        public void OnInitializeFailed(string reason) => Debug.LogWarning("[IAP] Billing failed to initialize! " + reason);

        public void OnPurchaseCompleted(string productId) => BuyCompleted(productId);

        public void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => InAppManager.OnPurchaseFailed(productId, reason);
    }
}
