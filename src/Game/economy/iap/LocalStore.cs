using System.Globalization;
using Engine.Logging;
using Game.Economy.Shop;
using Game.Online;
using Newtonsoft.Json.Linq;

namespace Game.Economy.Iap;

/// <summary>
/// The desktop's store: the player confirms in the store dialog (no money is charged), then the game's own server signs
/// a receipt and consumes it; only a consumed receipt completes the purchase.
/// </summary>
/// <remarks>
/// Receipts belong to the signed-in account, or to this data folder's device while signed out. A receipt signed but not
/// consumed (the game stopped in between) is found at the next start and completes the next purchase of its product
/// without asking again. Without the server (offline, unreachable) every purchase fails.
/// </remarks>
public sealed class LocalStore : IInAppStore
{
    private readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JObject> unfinished = new(StringComparer.Ordinal);
    private IStoreListener? listener;
    private bool busy;

    public bool IsInitialized { get; private set; }

    /// <summary>Asks the player; runs the first action to buy, the second to cancel. The default shows the store dialog.</summary>
    public Action<StoreProduct, string, Action, Action> Confirm { get; set; } = StoreDialog.Show;

    /// <summary>Changes a receipt between the server's signature and its consume; tests use it to send what a cheat would.</summary>
    internal Func<JObject, JObject>? BeforeConsume { get; set; }

    /// <summary>Done once the unconsumed receipts of the last run have been looked up (or could not be).</summary>
    public Task? UnfinishedLookup { get; private set; }

    public void Initialize(IReadOnlyList<StoreProduct> consumables, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(consumables);
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        foreach (var product in consumables) products.TryAdd(product.ProductId, product);
        IsInitialized = true;
        listener.OnInitialized();
        UnfinishedLookup = FindUnfinishedAsync();
    }

    public StoreProduct? GetProduct(string productId) => products.GetValueOrDefault(productId);

    public string? GetPriceString(string productId) =>
        products.TryGetValue(productId, out var product) ? string.Format(CultureInfo.CurrentCulture, "{0:C}", product.Price) : null;

    public bool Purchase(string productId)
    {
        if (busy || listener == null || !products.TryGetValue(productId, out var product)) return false;
        busy = true;
        if (unfinished.Remove(productId, out var receipt))
        {
            Debug.Log($"LocalStore: the unfinished purchase of {productId} completes now.");
            _ = ConsumeAsync(productId, receipt);
            return true;
        }
        Confirm(product, GetPriceString(productId) ?? "", () => _ = SignAndConsumeAsync(product), () => End(productId, PurchaseFailureReason.UserCancelled));
        return true;
    }

    public void RestorePurchases(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        // Every product is consumable: nothing is restored, and the store answers at once.
        done(true);
    }

    private async Task SignAndConsumeAsync(StoreProduct product)
    {
        try
        {
            if (await ClientAsync() is not { } client)
            {
                Debug.LogWarning($"LocalStore: no server to sign the purchase of {product.ProductId}; it fails.");
                End(product.ProductId, PurchaseFailureReason.PurchasingUnavailable);
                return;
            }
            var body = new JObject { ["product_id"] = product.ProductId, ["price"] = StoreCatalog.ReceiptPrice(product.Price) };
            var signed = await client.PostAsync("store/receipts", body.ToString(Newtonsoft.Json.Formatting.None));
            if (!signed.IsSuccess)
            {
                Debug.LogWarning($"LocalStore: the server did not sign the purchase of {product.ProductId} ({signed.Status}); it fails.");
                End(product.ProductId, PurchaseFailureReason.PurchasingUnavailable);
                return;
            }
            await ConsumeAsync(product.ProductId, JObject.Parse(signed.Text));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogException(e, $"LocalStore: the purchase of {product.ProductId} failed");
            End(product.ProductId, PurchaseFailureReason.Unknown);
        }
    }

    private async Task ConsumeAsync(string productId, JObject receipt)
    {
        try
        {
            if (BeforeConsume != null) receipt = BeforeConsume(receipt);
            var consumed = await ((await ClientAsync())?.PostAsync("store/consume", receipt.ToString(Newtonsoft.Json.Formatting.None)) ?? Task.FromResult(new BackendReply(0, "")));
            if (!consumed.IsSuccess || (string?)JObject.Parse(consumed.Text)["product_id"] != productId)
            {
                Debug.LogError($"LocalStore: the server refused the receipt of {productId} ({consumed.Status} {consumed.Text}); nothing is granted.");
                End(productId, PurchaseFailureReason.SignatureInvalid);
                return;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogException(e, $"LocalStore: the receipt of {productId} could not be consumed");
            End(productId, PurchaseFailureReason.Unknown);
            return;
        }
        // Consumed: from here the purchase is the player's, whatever its completion does.
        busy = false;
        listener?.OnPurchaseCompleted(productId);
    }

    // Receipts the server signed in an earlier run that were never consumed: each completes the next purchase of its product.
    private async Task FindUnfinishedAsync()
    {
        try
        {
            if (await ClientAsync() is not { } client) return;
            var reply = await client.GetAsync("store/receipts");
            if (!reply.IsSuccess) return;
            foreach (var receipt in JArray.Parse(reply.Text).OfType<JObject>())
            {
                string? productId = (string?)receipt["product_id"];
                if (productId == null || !products.ContainsKey(productId) || !unfinished.TryAdd(productId, receipt)) continue;
                Debug.LogWarning($"LocalStore: a purchase of {productId} from an earlier run was never completed; the next purchase of it completes with its receipt.");
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning($"LocalStore: the unfinished purchases could not be looked up ({e.GetType().Name}).");
        }
    }

    private static async Task<BackendClient?> ClientAsync()
    {
        if (!Core.UI.GameSystems.IsInternetConnection() || !GameNetworkManager.IsConfigured) return null;
        var client = GameNetworkManager.Instance.ClientOrCreate();
        if (client.Token == null) await DeviceToken.EnsureAsync(client);
        return client.Token == null ? null : client;
    }

    private void End(string productId, PurchaseFailureReason reason)
    {
        busy = false;
        listener?.OnPurchaseFailed(productId, reason);
    }
}
