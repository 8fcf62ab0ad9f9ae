using System.Globalization;
using System.Text.Json.Nodes;
using Server.Http;

namespace Server.Store;

/// <summary>A purchase receipt: id, product, owner, price and the server time it was signed at.</summary>
public sealed record Receipt(string ReceiptId, string ProductId, string Owner, string Price, long Time)
{
    /// <summary>The exact text the signature covers, fields in a fixed order.</summary>
    public string SignedText() => string.Join('\n', ReceiptId, ProductId, Owner, Price, Time.ToString(CultureInfo.InvariantCulture));

    public JsonObject ToJson(string signature) => new()
    {
        ["receipt_id"] = ReceiptId, ["product_id"] = ProductId, ["owner"] = Owner, ["price"] = Price, ["time"] = Time, ["signature"] = signature,
    };

    public static Receipt FromJson(JsonObject json) => new(RequestBody.Text(json, "receipt_id", 64), RequestBody.Text(json, "product_id", 128),
        RequestBody.Text(json, "owner", 128), RequestBody.Text(json, "price", 32), RequestBody.Long(json, "time"));
}
