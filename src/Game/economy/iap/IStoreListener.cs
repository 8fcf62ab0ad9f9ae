namespace Game.Economy.Iap;

/// <summary>Where the store reports, on the main thread, that it is ready and how each purchase ended.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>The store completed the purchase: the game's server checked and consumed its receipt.</summary>
    void OnPurchaseCompleted(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
