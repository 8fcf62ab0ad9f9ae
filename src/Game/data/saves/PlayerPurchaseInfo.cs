using Newtonsoft.Json;

namespace Game.Data.Saves;

/// <summary>One store purchase of the statistics: receipt, transaction id, product id and purchase date (short date text).</summary>
/// <remarks>Stored as the four-text tuple it stands for ("Item1" to "Item4"); converts to and from that tuple.</remarks>
public struct PlayerPurchaseInfo
{
    [JsonProperty("Item1")] public string? Receipt;
    [JsonProperty("Item2")] public string? TransactionId;
    [JsonProperty("Item3")] public string? ProductId;
    [JsonProperty("Item4")] public string? PurchaseDate;

    public PlayerPurchaseInfo(string? receipt, string? transactionId, string? productId, string? purchaseDate)
    {
        Receipt = receipt;
        TransactionId = transactionId;
        ProductId = productId;
        PurchaseDate = purchaseDate;
    }

    public readonly void Deconstruct(out string? receipt, out string? transactionId, out string? productId, out string? purchaseDate)
    {
        receipt = Receipt;
        transactionId = TransactionId;
        productId = ProductId;
        purchaseDate = PurchaseDate;
    }

    public static implicit operator PlayerPurchaseInfo((string? Receipt, string? TransactionId, string? ProductId, string? PurchaseDate) tuple) =>
        new(tuple.Receipt, tuple.TransactionId, tuple.ProductId, tuple.PurchaseDate);

    public static implicit operator (string? Receipt, string? TransactionId, string? ProductId, string? PurchaseDate)(PlayerPurchaseInfo info) =>
        (info.Receipt, info.TransactionId, info.ProductId, info.PurchaseDate);
}
