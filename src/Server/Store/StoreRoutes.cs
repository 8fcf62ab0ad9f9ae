using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Server.Auth;
using Server.Data;
using Server.Documents;
using Server.Http;

namespace Server.Store;

/// <summary>
/// Receipts of purchases the local store confirmed: signed into the ledger unconsumed, consumed once after the
/// signature, product, owner and ledger agree. A refused consume is 409 and logged. A duration pack's document is
/// written in the consume's transaction.
/// </summary>
public static partial class StoreRoutes
{
    public const int LifetimeExpiry = int.MaxValue;

    [GeneratedRegex(@"^[A-Za-z0-9_.-]{1,128}$")]
    private static partial Regex ProductPattern();

    [GeneratedRegex(@"^[0-9]{1,9}(\.[0-9]{1,4})?$")]
    private static partial Regex PricePattern();

    public static void Map(WebApplication app, ServerContext server, DocumentStore store)
    {
        app.MapPost("/store/receipts", context => SignReceipt(context, server));
        app.MapGet("/store/receipts", context => ListReceipts(context, server));
        app.MapPost("/store/consume", context => Consume(context, server, store));
    }

    private static async Task<string> Owner(HttpContext context, ServerContext server) =>
        (await server.Callers.GetAsync(context)).Owner ?? throw ApiException.Unauthorized();

    private static async Task SignReceipt(HttpContext context, ServerContext server)
    {
        string owner = await Owner(context, server);
        var body = await RequestBody.ReadObjectAsync(context);
        string product = RequestBody.Text(body, "product_id", 128);
        string price = RequestBody.Text(body, "price", 32);
        if (!ProductPattern().IsMatch(product) || !PricePattern().IsMatch(price)) throw ApiException.BadRequest("not a product or price");
        var receipt = new Receipt(Secrets.NewId(24), product, owner, price, server.Now);
        await server.Database.InTransactionAsync(session => session.ExecuteAsync(
            "INSERT INTO receipt_ledger (receipt_id, product_id, owner, price, created_time, consumed) VALUES (@p0, @p1, @p2, @p3, @p4, @p5)",
            receipt.ReceiptId, receipt.ProductId, receipt.Owner, receipt.Price, receipt.Time, false));
        await context.Response.WriteAsJsonAsync(receipt.ToJson(server.Signer.Sign(receipt)));
    }

    private static async Task ListReceipts(HttpContext context, ServerContext server)
    {
        string owner = await Owner(context, server);
        var receipts = await server.Database.ReadAsync(session => session.ListAsync(
            "SELECT receipt_id, product_id, owner, price, created_time FROM receipt_ledger WHERE owner = @p0 AND consumed = @p1 ORDER BY created_time, receipt_id",
            r => new Receipt(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), Convert.ToInt64(r.GetValue(4))), owner, false));
        await context.Response.WriteAsJsonAsync(new JsonArray(receipts.Select(r => (JsonNode)r.ToJson(server.Signer.Sign(r))).ToArray()));
    }

    private static async Task Consume(HttpContext context, ServerContext server, DocumentStore store)
    {
        var caller = await server.Callers.GetAsync(context);
        string owner = caller.Owner ?? throw ApiException.Unauthorized();
        var body = await RequestBody.ReadObjectAsync(context);
        var receipt = Receipt.FromJson(body);
        string? signature = RequestBody.OptionalText(body, "signature", 128);
        string? refusal = null;
        DocumentPath? packPath = null;
        if (!server.Signer.Verify(receipt, signature)) refusal = "forged or altered";
        else if (receipt.Owner != owner) refusal = "another owner's receipt";
        else if (!server.Products.IsListed(receipt.ProductId)) refusal = "unlisted product";
        if (refusal == null)
        {
            refusal = await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync<string?>(async session =>
            {
                var stored = await session.ListAsync("SELECT product_id, owner, price, created_time FROM receipt_ledger WHERE receipt_id = @p0",
                    r => new Receipt(receipt.ReceiptId, r.GetString(0), r.GetString(1), r.GetString(2), Convert.ToInt64(r.GetValue(3))), receipt.ReceiptId);
                if (stored.Count == 0 || stored[0] != receipt) return "not in the ledger";
                int consumed = await session.ExecuteAsync("UPDATE receipt_ledger SET consumed = @p0, consumed_time = @p1 WHERE receipt_id = @p2 AND consumed = @p3",
                    true, server.Now, receipt.ReceiptId, false);
                if (consumed == 0) return "already consumed";
                if (server.Products.DurationPackOf(receipt.ProductId) is { } pack)
                {
                    packPath = DocumentPath.Of(DocumentAccess.Players, owner, "DurationPack", pack.Id.ToString(CultureInfo.InvariantCulture));
                    await WriteDurationPack(session, server, store, packPath, pack);
                }
                await server.AuditAsync(session, caller.ToString(), "receipt consumed", receipt.ReceiptId + " " + receipt.ProductId);
                return null;
            }));
        }
        if (refusal != null)
        {
            await server.AuditAsync(caller.ToString(), "receipt refused", refusal + ": " + receipt.ReceiptId);
            context.RequestServices.GetRequiredService<ILogger<ReceiptSigner>>().LogWarning("Receipt {Receipt} refused: {Reason}", receipt.ReceiptId, refusal);
            throw ApiException.Conflict(refusal);
        }
        if (packPath != null) server.Feed.Signal(packPath.Collection);
        await context.Response.WriteAsJsonAsync(new JsonObject { ["consumed"] = true, ["product_id"] = receipt.ProductId });
    }

    /// <summary>Activates or extends the pack: a running pack gains its days from its end, an ended one starts now, a new one
    /// starts now and lasts its days (lifetime when below one); the purchase time of a known pack stays.</summary>
    private static async Task WriteDurationPack(DbSession session, ServerContext server, DocumentStore store, DocumentPath path, DurationPackRow pack)
    {
        long now = server.Now;
        long days = (long)pack.Duration * 86400;
        var existing = await session.ScalarAsync("SELECT data FROM document WHERE collection = @p0 AND id = @p1", path.Collection, path.Id) as string;
        long purchase = now, expired;
        if (existing != null && JsonNode.Parse(existing) is JsonObject old && old["ExpiredTime"] is JsonValue oldEnd && old["PurchaseTime"] is JsonValue oldStart)
        {
            purchase = oldStart.GetValue<long>();
            long end = oldEnd.GetValue<long>();
            expired = now < end ? end + days : now + days;
        }
        else
        {
            expired = pack.Duration >= 1 ? now + days : LifetimeExpiry;
        }
        await store.SetAsync(session, path, new JsonObject { ["PurchaseTime"] = purchase, ["ExpiredTime"] = expired });
    }
}
