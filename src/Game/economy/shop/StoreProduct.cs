namespace Game.Economy.Shop;

/// <summary>One product the store sells: its id, its local price and the text key of its name (Shop texts; may be empty).</summary>
public sealed record StoreProduct(string ProductId, decimal Price, string NameKey);
