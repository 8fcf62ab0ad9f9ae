namespace Game.Economy.Iap;

/// <summary>The store the game sells products through: prices by product id and one purchase at a time.</summary>
public interface IInAppStore
{
    /// <summary>The localized price text of the product.</summary>
    string GetPriceString(string productId);

    /// <summary>Starts the purchase; the store reports its end once, on the main thread, to <paramref name="completion"/>.</summary>
    void Purchase(string productId, IPurchaseCompletion completion);
}
