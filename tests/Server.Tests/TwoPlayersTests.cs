using System.Text.Json.Nodes;
using Engine.Serialization;
using Server.Procedures;

namespace Server.Tests;

/// <summary>Two players on one server: chat between them, one global mail taken and claimed once each, one gift code claimed once each, one shared board.</summary>
public sealed class TwoPlayersTests
{
    public static TheoryData<string> Databases => TestDatabases.All();

    [Theory]
    [MemberData(nameof(Databases))]
    public async Task ChatGlobalMailAndABoardAreSharedAndEachMailIsClaimedOnce(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var a = await server.SignInAsync(name: "Alice");
        using var b = await server.SignInAsync(name: "Bob");
        using var staff = await server.SignInAsync("staff@test.local");
        string digest = Hashing.Md5HexOfStringRecord("pw");
        await server.Context.Database.InTransactionAsync(s => StaffCredentials.SetAsync(s, server.Context.Now, staff.Email, digest));

        await using var bListens = await EventStream.OpenAsync(b, "/listen/ChatBox/GlobalMessage/vi");
        await a.PostAsync("/chat/ChatBox/GlobalMessage/vi", new JsonObject { ["Message"] = "hello", ["Name"] = "Mallory", ["UserId"] = "forged" });
        var heard = (await bListens.NextAsync()).Document["data"]!;
        Assert.Equal(("Alice", a.AccountId, "hello"), (heard["Name"]!.GetValue<string>(), heard["UserId"]!.GetValue<string>(), heard["Message"]!.GetValue<string>()));

        long now = server.Context.Now;
        var mail = new JsonObject
        {
            ["admin"] = staff.Email, ["password"] = digest, ["title"] = "For all", ["content"] = "Gems", ["created_time"] = now,
            ["expired_time"] = now + 7 * 86400, ["res_type"] = "1", ["res_id"] = "2", ["res_number"] = "50", ["res_custom"] = "",
        };
        Assert.Equal((200, "3"), await staff.RpcAsync("send_email_global", mail));
        foreach (var player in new[] { a, b })
        {
            var taken = await Task.WhenAll(player.CallAsync(await player.PostAsync("/mail/take-global", new JsonObject())),
                player.CallAsync(await player.PostAsync("/mail/take-global", new JsonObject())));
            Assert.Equal(1, taken.Sum(t => JsonNode.Parse(t.Text)!["taken"]!.GetValue<int>()));
            var box = await player.RowsAsync("/tables/mailbox");
            string id = box.Single()!["mail_id"]!.GetValue<string>();
            var first = JsonNode.Parse((await player.CallAsync(await player.PostAsync("/mail/claim", new JsonObject { ["mail_id"] = id }))).Text)!;
            var second = JsonNode.Parse((await player.CallAsync(await player.PostAsync("/mail/claim", new JsonObject { ["mail_id"] = id }))).Text)!;
            Assert.Equal((true, "50"), (first["claimed"]!.GetValue<bool>(), first["res_number"]!.GetValue<string>()));
            Assert.False(second["claimed"]!.GetValue<bool>());
            Assert.Null(second["res_number"]);
        }
        var bMail = (await b.RowsAsync("/tables/mailbox")).Single()!["mail_id"]!.GetValue<string>();
        Assert.False(JsonNode.Parse((await a.CallAsync(await a.PostAsync("/mail/claim", new JsonObject { ["mail_id"] = bMail }))).Text)!["claimed"]!.GetValue<bool>());

        var code = JsonNode.Parse((await staff.RpcAsync("create_gift_code", new JsonObject
        {
            ["admin"] = staff.Email, ["password"] = digest, ["limit"] = 2, ["res_type"] = "1;", ["res_id"] = "2;", ["res_number"] = "100;",
            ["res_custom"] = "", ["have_expired"] = false, ["min_version"] = "",
        })).Text)!;
        var gift = new JsonObject { ["code"] = code["code"]!.GetValue<string>(), ["version"] = "1.0.0" };
        foreach (var (player, expected) in new[] { (a, "claimed"), (b, "claimed"), (a, "used") })
            Assert.Equal(expected, JsonNode.Parse((await player.RpcAsync("claim_gift_code", gift)).Text)!["result"]!.GetValue<string>());

        foreach (var (player, points) in new[] { (a, 40L), (b, 90L) })
        {
            Assert.Equal(204, await player.StatusAsync(player.PostAsync("/tables/ranking", new JsonObject
            {
                ["account_id"] = player.AccountId, ["account_name"] = "x", ["ranking_mode"] = 0, ["stage"] = 7, ["points"] = points, ["hero_id"] = 1, ["pet_id"] = 0,
            })));
        }
        var board = await a.RowsAsync("/tables/ranking?ranking_mode=eq.0&stage=eq.7&order=points.desc&limit=100");
        Assert.Equal(new[] { b.AccountId, a.AccountId }, board.Select(r => r!["account_id"]!.GetValue<string>()));
    }
}
