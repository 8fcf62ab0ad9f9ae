using Game.Economy.Shop;

namespace Game.Economy.Iap;

/// <summary>The store the game sells products through: its product list and prices, and one purchase at a time.</summary>
public interface IInAppStore
{
    /// <summary>The store has its products and can sell.</summary>
    bool IsInitialized { get; }

    /// <summary>Registers the products as consumables; the store answers <see cref="IStoreListener.OnInitialized"/> or a failure.</summary>
    void Initialize(IReadOnlyList<StoreProduct> consumables, IStoreListener listener);

    /// <summary>The listed product of the id; null when the store does not list it.</summary>
    StoreProduct? GetProduct(string productId);

    /// <summary>The product's price as the store shows it, in the player's culture; null when it is not listed.</summary>
    string? GetPriceString(string productId);

    /// <summary>Starts the purchase; false when the store refuses to start it (nothing will be reported then).</summary>
    bool Purchase(string productId);

    /// <summary>Asks the store for earlier transactions; <paramref name="done"/> gets whether that succeeded.</summary>
    void RestorePurchases(Action<bool> done);
}
