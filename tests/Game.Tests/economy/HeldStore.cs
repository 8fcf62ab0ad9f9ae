using Game.Economy.Iap;
using Game.Economy.Shop;

namespace Game.Tests.Economy;

/// <summary>A store fake that sells every product at 4.99 and holds each purchase until the test completes or fails it.</summary>
internal sealed class HeldStore : IInAppStore
{
    private IStoreListener? listener;

    /// <summary>Completes every purchase as soon as it starts.</summary>
    public bool CompletesAtOnce { get; init; }

    /// <summary>Refuses to start every purchase.</summary>
    public bool RefusesToStart { get; set; }

    public List<string> Started { get; } = new();

    public bool IsInitialized => listener != null;

    /// <summary>Makes a store the running host sells through, started as the boot starts it.</summary>
    public static HeldStore Install(bool completesAtOnce = false)
    {
        var store = new HeldStore { CompletesAtOnce = completesAtOnce };
        InAppManager.Service = store;
        InAppManager.Init();
        return store;
    }

    public void Initialize(IReadOnlyList<StoreProduct> consumables, IStoreListener listener) => this.listener = listener;

    public StoreProduct? GetProduct(string productId) => new(productId, 4.99m, "");

    public string? GetPriceString(string productId) => "$4.99";

    public bool Purchase(string productId)
    {
        if (RefusesToStart) return false;
        Started.Add(productId);
        if (CompletesAtOnce) Complete(productId);
        return true;
    }

    public void RestorePurchases(Action<bool> done) => done(true);

    public void Complete(string productId) => Listener.OnPurchaseCompleted(productId);

    public void Fail(string productId, PurchaseFailureReason reason) => Listener.OnPurchaseFailed(productId, reason);

    private IStoreListener Listener => listener ?? throw new InvalidOperationException("The store was never started.");
}
