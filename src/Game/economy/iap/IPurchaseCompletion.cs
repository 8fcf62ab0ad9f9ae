namespace Game.Economy.Iap;

/// <summary>Where the store reports how a purchase ended; a product is handed over only on a verified result.</summary>
public interface IPurchaseCompletion
{
    void OnPurchaseEnded(string productId, StoreResult result);
}
