/*
 * Covers the life of a purchase receipt: the server signs it, lists it while open and consumes it
 * for its owner, writing a document when the product is a duration pack. SignAsync and
 * ConsumeAsync are the two HTTP steps the tests build on. xUnit creates an instance for each test,
 * so InitializeAsync gives each one its own assets folder, StartAsync points the server at it, and
 * DisposeAsync removes it.
 */
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>Receipts: signed unconsumed, consumed once by their owner for a listed product, and duration packs written with the consume.</summary>
public sealed class PurchaseTests : IAsyncLifetime
{
    private string assets = "";

    public Task InitializeAsync()
    {
        // A small pack table: a 30-day pack renewed by row 4, and a lifetime pack.
        assets = Path.Combine(Path.GetTempPath(), "server-tests", "assets-" + Guid.NewGuid().ToString("N"));
        string shop = Path.Combine(assets, "Collection", "Features", "Shop");
        Directory.CreateDirectory(shop);
        // Row 1 names row 4 as its renewal, so buying either one acts on the pack of row 1. A
        // duration of 0 stands for a lifetime pack, and 30000 days tests the range of the expiry.
        File.WriteAllText(Path.Combine(shop, "DurationPack.json"), """
            {"dataGroups":[
              {"id":1,"googleProductId":"pack_month","duration":30,"renewPackId":4},
              {"id":4,"googleProductId":"pack_month_renew","duration":30,"renewPackId":0},
              {"id":6,"googleProductId":"pack_forever","duration":0,"renewPackId":0},
              {"id":7,"googleProductId":"pack_ages","duration":30000,"renewPackId":0}]}
            """);
        // The row has no product id of its own; the tests buy it as coin_pack_model_3, which ends
        // in the row's id.
        File.WriteAllText(Path.Combine(shop, "CoinPack.json"), """{"dataGroups":[{"id":3,"googleProductId":"","rewards":[]}]}""");
        return Task.CompletedTask;
    }

    public Task DisposeAsync()
    {
        Directory.Delete(assets, true);
        return Task.CompletedTask;
    }

    private Task<TestServer> StartAsync() => TestServer.StartAsync(configure: o => o.AssetsDirectory = assets);

    /// <summary>
    /// Signing succeeds even for a product that no table lists. That check comes at the consume,
    /// which is why the test can get a receipt for "not_sold_here".
    /// </summary>
    private static async Task<JsonObject> SignAsync(ApiClient client, string product, string price = "4.99")
    {
        using var reply = await client.PostAsync("/store/receipts", new JsonObject { ["product_id"] = product, ["price"] = price });
        Assert.Equal(200, (int)reply.StatusCode);
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!.AsObject();
    }

    private static async Task<int> ConsumeAsync(ApiClient client, JsonObject receipt) => await client.StatusAsync(client.PostAsync("/store/consume", receipt));

    [Fact]
    public async Task AReceiptIsConsumedOnceAndEveryForgeryIsRefusedAndLogged()
    {
        await using var server = await StartAsync();
        using var player = await server.SignInAsync();
        using var other = await server.SignInAsync();
        var receipt = await SignAsync(player, "coin_pack_model_3");
        var unlisted = await SignAsync(player, "not_sold_here");

        // Each forgery is a deep copy with one field changed, so one check at a time is tried and
        // the real receipt stays usable.
        var altered = receipt.DeepClone().AsObject();
        altered["price"] = "0.01";
        var forged = receipt.DeepClone().AsObject();
        // Overwrites the first four characters and keeps the length, so the signature is wrong but
        // not cut short.
        forged["signature"] = "AAAA" + forged["signature"]!.GetValue<string>()[4..];
        var invented = receipt.DeepClone().AsObject();
        invented["receipt_id"] = "made-up";

        Assert.Equal(409, await ConsumeAsync(player, altered));
        Assert.Equal(409, await ConsumeAsync(player, forged));
        Assert.Equal(409, await ConsumeAsync(player, invented));
        Assert.Equal(409, await ConsumeAsync(other, receipt));
        Assert.Equal(409, await ConsumeAsync(player, unlisted));
        // Comes after the refusals on purpose: none of those attempts, the other player's
        // included, may use up the receipt.
        Assert.Equal(200, await ConsumeAsync(player, receipt));
        Assert.Equal(409, await ConsumeAsync(player, receipt));

        long refusals = await server.Context.Database.ReadAsync(s => s.LongAsync("SELECT COUNT(*) FROM audit_log WHERE action = 'receipt refused'"));
        // Five refusals before the good consume and one for the repeat.
        Assert.Equal(6, refusals);
        string log = string.Join('\n', await server.Context.Database.ReadAsync(s => s.ListAsync("SELECT detail FROM audit_log", r => r.GetString(0))));
        // Joins the details of the whole audit log, so a signature written under any action would
        // be found.
        Assert.DoesNotContain(receipt["signature"]!.GetValue<string>(), log);
    }

    [Fact]
    public async Task TheUnconsumedListHoldsOnlyTheCallersOpenReceiptsAndADeviceOwnsItsOwn()
    {
        await using var server = await StartAsync();
        using var player = await server.SignInAsync();
        using var device = await server.DeviceAsync("device-abc");
        var first = await SignAsync(player, "coin_pack_model_3");
        var second = await SignAsync(player, "pack_month");
        var devices = await SignAsync(device, "coin_pack_model_3");
        Assert.Equal(200, await ConsumeAsync(player, first));

        var open = await player.RowsAsync("/store/receipts");
        Assert.Equal(second["receipt_id"]!.GetValue<string>(), open.Single()!["receipt_id"]!.GetValue<string>());
        // The listed row is sent back as it is, so it must carry everything a consume needs, the
        // signature included.
        Assert.Equal(200, await ConsumeAsync(player, open.Single()!.AsObject()));
        // The refused try by the player must leave the device's receipt open, as the next call
        // shows.
        Assert.Equal(409, await ConsumeAsync(player, devices));
        Assert.Equal(200, await ConsumeAsync(device, devices));
    }

    [Fact]
    public async Task ADurationPackReceiptWritesItsDocumentInTheConsume()
    {
        await using var server = await StartAsync();
        var player = await server.SignInAsync();
        long start = server.Context.Now;
        const long Month = 30 * 86400L;

        // Reads the captured player variable at each call, so after the new sign-in below it uses
        // the new client.
        async Task<(long Purchase, long Expired)> Pack(int id)
        {
            var doc = JsonNode.Parse(await (await player.GetAsync($"/docs/Players/{player.AccountId}/DurationPack/{id}")).Content.ReadAsStringAsync())!["data"]!;
            return (doc["PurchaseTime"]!.GetValue<long>(), doc["ExpiredTime"]!.GetValue<long>());
        }

        Assert.Equal(200, await ConsumeAsync(player, await SignAsync(player, "pack_month")));
        Assert.Equal((start, start + Month), await Pack(1));

        server.Clock.Advance(TimeSpan.FromDays(10));
        Assert.Equal(200, await ConsumeAsync(player, await SignAsync(player, "pack_month_renew")));
        // The renewal adds to the time still left: 10 days in, the expiry is 60 days from the
        // start, not 40. The purchase time keeps its first value.
        Assert.Equal((start, start + 2 * Month), await Pack(1));

        // Now 110 days from the start and past the expiry at 60, so the next purchase counts its
        // 30 days from the present.
        server.Clock.Advance(TimeSpan.FromDays(100));
        player.Dispose();
        // The same address leads to the same account, so Pack(1) still reads the earlier document.
        player = await server.SignInAsync(player.Email);
        Assert.Equal(200, await ConsumeAsync(player, await SignAsync(player, "pack_month")));
        Assert.Equal((start, server.Context.Now + Month), await Pack(1));

        Assert.Equal(200, await ConsumeAsync(player, await SignAsync(player, "pack_forever")));
        Assert.Equal(200, await ConsumeAsync(player, await SignAsync(player, "pack_forever")));
        // A lifetime pack expires at int.MaxValue, and buying it twice must not push that further.
        Assert.Equal(int.MaxValue, (await Pack(6)).Expired);
        // 30000 days are past 32-bit seconds.
        Assert.Equal(200, await ConsumeAsync(player, await SignAsync(player, "pack_ages")));
        // The duration alone is 2,592,000,000 seconds, above int.MaxValue at 2,147,483,647. The
        // expiry must be neither wrapped nor capped at the value used for lifetime packs.
        Assert.Equal(server.Context.Now + 30000 * 86400L, (await Pack(7)).Expired);
        player.Dispose();
    }

    [Fact]
    public async Task TheSigningKeyIsMadeOnceInTheDataFolderAndKeptAcrossStarts()
    {
        string folder = Path.Combine(Path.GetTempPath(), "server-tests", "key-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = Store.ReceiptSigner.LoadOrCreate(folder);
            var again = Store.ReceiptSigner.LoadOrCreate(folder);
            var receipt = new Store.Receipt("r", "p", "o", "1", 5);
            // The two signers were loaded separately, so one accepting the other's signature shows
            // that the second load read the stored key instead of making a new one.
            Assert.True(again.Verify(receipt, first.Sign(receipt)));
            Assert.Equal(32, new FileInfo(Path.Combine(folder, Store.ReceiptSigner.KeyFileName)).Length);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
