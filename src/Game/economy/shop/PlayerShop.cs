using Game.Core.Time;
using Game.Data.Saves;

namespace Game.Economy.Shop;

/// <summary>The shop module: purchase counts per product id; the shop service keeps the rules.</summary>
public sealed class PlayerShop : DataPlayerBaseGeneric<PlayerShopData>
{
    public PlayerShop()
        : base(SaveKeys.PlayerShop)
    {
    }

    /// <summary>Adds one purchase of the product (a limited purchase keeps its end time instead) and saves.</summary>
    public void BuyPack(string productId, bool isLimitPack = false, long limitTime = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(productId);
        if (isLimitPack)
        {
            Limits()[productId] = limitTime;
        }
        else
        {
            var counts = Counts();
            int count = counts.GetValueOrDefault(productId);
            // A count never wraps to a negative "not bought".
            counts[productId] = count == int.MaxValue ? count : count + 1;
        }
        Save();
    }

    /// <summary>Forgets the product's purchases and saves.</summary>
    public void RemoveProductId(string productId)
    {
        if (Counts().Remove(productId)) Save();
    }

    public bool IsBuyPack(string productId, bool isLimitPack = false) =>
        isLimitPack ? Limits().TryGetValue(productId, out long end) && end > TimeManager.GetNow() : GetNumberBuyPack(productId) > 0;

    public int GetNumberBuyPack(string productId) => Counts().GetValueOrDefault(productId);

    /// <summary>Sets an existing count to 0 and saves.</summary>
    public void ResetNumberPurchaseProductId(string productId)
    {
        var counts = Counts();
        if (!counts.ContainsKey(productId)) return;
        counts[productId] = 0;
        Save();
    }

    /// <summary>Counts an earlier purchase of a product with no count yet as one (no save).</summary>
    public void AdoptPurchase(string productId) => Counts().TryAdd(productId, 1);

    /// <summary>Empties the purchase counts without saving (the cheat panel's reset).</summary>
    public void ClearAllPacks() => Counts().Clear();

    protected override void AfterLoad()
    {
        // Time-limited purchases that have ended are forgotten at every load.
        long now = TimeManager.GetNow();
        var limits = Limits();
        var ended = new List<string>();
        foreach (var (productId, end) in limits)
            if (end <= now) ended.Add(productId);
        foreach (var productId in ended) limits.Remove(productId);
        Save();
    }

    private Dictionary<string, int> Counts() => dataBase.packPurchaseDict ??= new Dictionary<string, int>(StringComparer.Ordinal);

    private Dictionary<string, long> Limits() => dataBase.packLimitPurchaseDict ??= new Dictionary<string, long>(StringComparer.Ordinal);
}
