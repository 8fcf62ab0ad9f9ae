/*
 * Checks who may read, write or call what, by sending real HTTP requests from differently
 * privileged clients and comparing status codes. Each server-backed test starts its own
 * `TestServer`, signs its callers in and, where the API offers no way to reach a state, seeds it
 * with SQL. Refused writes are often followed by a read, which proves that the stored row did not
 * change. `StaffAsync` and `Mail` supply the staff caller and request body that the procedure
 * tests share.
 */
using System.Text.Json.Nodes;
using Engine.Serialization;
using Server.Documents;
using Server.Procedures;

namespace Server.Tests;

/// <summary>Every write is the caller's own; staff steps need a staff token and password; dev steps need --dev and a tester.</summary>
public sealed class AuthorisationTests
{
    private const string StaffPassword = "staff-pass";

    /// <summary>
    /// Signs in as an ordinary account first, then stores a staff password for the same email. The
    /// two are separate: the returned client carries the sign-in token, while procedures also
    /// expect the staff password's digest in their arguments.
    /// </summary>
    private static async Task<ApiClient> StaffAsync(TestServer server, string email = "staff@test.local")
    {
        var staff = await server.SignInAsync(email);
        await server.Context.Database.InTransactionAsync(session =>
            StaffCredentials.SetAsync(session, server.Context.Now, email, Hashing.Md5HexOfStringRecord(StaffPassword)));
        return staff;
    }

    /// <summary>
    /// Describes two rewards as parallel semicolon lists, read by position: type 1, id 1, number
    /// 100, then type 1, id 2, number 5. The lists must have equal lengths. `password` takes the
    /// digest, not the plain text.
    /// </summary>
    private static JsonObject Mail(string admin, string password, string target) => new()
    {
        ["admin"] = admin, ["password"] = password, ["target_mail"] = target, ["title"] = "Hi", ["content"] = "Gift",
        ["created_time"] = 0, ["res_type"] = "1;1", ["res_id"] = "1;2", ["res_number"] = "100;5", ["res_custom"] = "",
    };

    [Fact]
    public async Task RowsAreWrittenOnlyAsTheirAccountAndNeverByABlockedOne()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        var foreign = new JsonObject { ["account_id"] = "someone-else", ["tier"] = 1, ["league"] = 1, ["is_promote"] = false };
        // The other columns are filled in plausibly, so that the foreign `account_id` is the
        // reason for the 403.
        Assert.Equal(403, await player.StatusAsync(player.PostAsync("/tables/dungeon", foreign)));

        var profile = new JsonObject { ["account_id"] = player.AccountId, ["name"] = "Ann", ["is_locked"] = false, ["created_time"] = 5 };
        Assert.Equal(204, await player.StatusAsync(player.PostAsync("/tables/account", profile)));
        var stored = (await player.RowsAsync("/tables/account?account_id=eq." + player.AccountId)).Single()!;
        // The client sent 5, yet the stored time is the server's. The exact comparison relies on
        // the test clock standing still between the write and this line.
        Assert.Equal(server.Context.Now, stored["created_time"]!.GetValue<long>());

        // Locks the account behind the API's back, then lets the player post `is_locked = false`
        // to try to unlock itself.
        await server.SqlAsync("UPDATE account SET is_locked = @p0 WHERE account_id = @p1", true, player.AccountId);
        profile["is_locked"] = false;
        Assert.Equal(403, await player.StatusAsync(player.PostAsync("/tables/account", profile)));
        // Reading still answers 200 for a locked account, as `RowsAsync` requires; the lock stops
        // its writes, including the chat message below.
        var stillLocked = (await player.RowsAsync("/tables/account?account_id=eq." + player.AccountId)).Single()!;
        Assert.True(stillLocked["is_locked"]!.GetValue<bool>());
        Assert.Equal(403, (await player.CallAsync(await player.PostAsync("/chat/ChatBox/GlobalMessage/vi", new JsonObject { ["Message"] = "hi" }))).Status);
    }

    [Fact]
    public async Task MailIsReadOnlyForItsOwnerAndItsClaimIsTheServers()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        using var other = await server.SignInAsync();
        await server.SqlAsync("INSERT INTO mailbox (mail_id, account_id, title, content, created_time, expired_time, res_type, res_id, res_number, res_custom_value, is_read, is_claimed, can_delete) " +
            "VALUES ('m1', @p0, 't', 'c', 0, @p1, '1', '1', '50', '', @p2, @p2, @p3)", player.AccountId, server.Context.Now + 1000, false, true);

        // Another account's mail is filtered out: the reply is 200 with no rows, not a 403 that
        // would reveal the mail exists.
        Assert.Empty(await other.RowsAsync("/tables/mailbox?mail_id=eq.m1"));
        var mail = (await player.RowsAsync("/tables/mailbox?mail_id=eq.m1")).Single()!.AsObject();

        // The whole row is posted back with one change at a time. Marking it read is accepted,
        // claiming it is refused.
        mail["is_read"] = true;
        Assert.Equal(204, await player.StatusAsync(player.PostAsync("/tables/mailbox", mail)));
        mail["is_claimed"] = true;
        Assert.Equal(403, await player.StatusAsync(player.PostAsync("/tables/mailbox", mail)));
        // Puts the claim flag back, so the next refusal can come only from the changed reward
        // amount.
        mail["is_claimed"] = false;
        mail["res_number"] = "5000";
        Assert.Equal(403, await player.StatusAsync(player.PostAsync("/tables/mailbox", mail)));

        // Reads the row again to show that the accepted flag was kept and neither refused post was
        // partly applied.
        var after = (await player.RowsAsync("/tables/mailbox?mail_id=eq.m1")).Single()!;
        Assert.True(after["is_read"]!.GetValue<bool>());
        Assert.False(after["is_claimed"]!.GetValue<bool>());
        Assert.Equal("50", after["res_number"]!.GetValue<string>());
    }

    [Fact]
    public async Task FilesAndDocumentsOfAnotherOwnerAndServerCollectionsAreClosed()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        using var other = await server.SignInAsync();
        var content = new ByteArrayContent([1, 2, 3]);
        Assert.Equal(403, await player.StatusAsync(player.Http.PutAsync("/files/PlayersData/" + other.AccountId, content)));
        Assert.Equal(403, await player.StatusAsync(player.GetAsync("/files/PlayersData/" + other.AccountId)));
        Assert.Equal(403, await player.StatusAsync(player.GetAsync($"/docs/Players/{other.AccountId}/DurationPack")));
        // The same path with the caller's own id succeeds, which shows that the 403 above comes
        // from ownership and not from the path.
        Assert.Equal(200, await player.StatusAsync(player.GetAsync($"/docs/Players/{player.AccountId}/DurationPack")));
        Assert.Equal(403, await player.StatusAsync(player.PutAsync("/docs/Events/Adventure", new JsonObject { ["IsOpen"] = false })));
        // Owning the subtree does not make it writable: a player could otherwise extend its own
        // pack.
        Assert.Equal(403, await player.StatusAsync(player.PutAsync($"/docs/Players/{player.AccountId}/DurationPack/1", new JsonObject { ["ExpiredTime"] = 1 })));
        Assert.Equal(403, await player.StatusAsync(player.GetAsync("/docs/GiftCode")));
        // Writing the chat document directly is refused, so messages have to pass through the chat
        // route and its checks.
        Assert.Equal(403, await player.StatusAsync(player.PutAsync("/docs/ChatBox/GlobalMessage/vi/1", new JsonObject { ["Message"] = "forged" })));
        // Events can be read by a player, although the write to the same document was refused
        // above.
        Assert.Equal(200, await player.StatusAsync(player.GetAsync("/docs/Events/Adventure")));
    }

    /// <summary>
    /// Covers parent segments, a dot inside a name, and empty segments, which arise from a double
    /// slash, a trailing slash or an empty path.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("Players/../Events")]
    [InlineData("Players//x")]
    [InlineData("Players/a.b")]
    [InlineData("")]
    [InlineData("Players/x/")]
    public void PathsAreCheckedSegmentBySegment(string path)
    {
        Assert.Equal(400, Assert.Throws<Http.ApiException>(() => DocumentPath.Parse(path)).Status);
    }

    /// <summary>
    /// `%2F` keeps the dots and slashes inside one segment on the client, so `Uri` does not
    /// collapse them and the server receives the traversal as written. It answers 400, a malformed
    /// path, before ownership matters.
    /// </summary>
    [Fact]
    public async Task EncodedTraversalInFileAndDocumentPathsIsRefused()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        Assert.Equal(400, await player.StatusAsync(player.GetAsync("/files/PlayersData/..%2F..%2Fserver.db")));
        Assert.Equal(400, await player.StatusAsync(player.GetAsync("/docs/Events%2F..%2FPlayers")));
    }

    /// <summary>
    /// The procedures answer 200 and put the outcome in the text: "0" for a refused caller or
    /// password, "1" for an unknown recipient, "3" for success. Malformed rewards give a 400
    /// instead.
    /// </summary>
    [Fact]
    public async Task StaffProceduresAnswerTheirCodesOnlyToStaffWithTheRightPassword()
    {
        await using var server = await TestServer.StartAsync();
        using var staff = await StaffAsync(server);
        using var player = await server.SignInAsync();
        string digest = Hashing.Md5HexOfStringRecord(StaffPassword);

        Assert.Equal((200, "0"), await player.RpcAsync("send_email", Mail(player.Email, digest, staff.Email)));
        // A correct staff email and digest still yield "0" when sent with a player's token, so
        // knowing the password is not enough.
        Assert.Equal((200, "0"), await player.RpcAsync("send_email", Mail(staff.Email, digest, player.Email)));
        Assert.Equal((200, "1"), await staff.RpcAsync("send_email", Mail(staff.Email, digest, "nobody@test.local")));
        Assert.Equal((200, "0"), await staff.RpcAsync("send_email", Mail(staff.Email, Hashing.Md5HexOfStringRecord("wrong"), player.Email)));
        Assert.Equal((200, "0"), await staff.RpcAsync("admin_login", new JsonObject { ["admin"] = staff.Email, ["password"] = Hashing.Md5HexOfStringRecord("wrong") }));
        Assert.Equal((200, "3"), await staff.RpcAsync("admin_login", new JsonObject { ["admin"] = staff.Email, ["password"] = digest }));

        // One amount for two types and ids breaks the equal-length rule.
        var badRewards = Mail(staff.Email, digest, player.Email);
        badRewards["res_number"] = "100";
        Assert.Equal(400, (await staff.RpcAsync("send_email", badRewards)).Status);
        // None of the failed sends above may have left mail behind; it also makes `Single` below a
        // check on the one successful send.
        Assert.Empty(await player.RowsAsync("/tables/mailbox"));

        Assert.Equal((200, "3"), await staff.RpcAsync("send_email", Mail(staff.Email, digest, player.Email)));
        var mail = (await player.RowsAsync("/tables/mailbox")).Single()!;
        Assert.Equal("100;5", mail["res_number"]!.GetValue<string>());
        // `Mail` sends no expiry, so the server must have set one in the future.
        Assert.True(mail["expired_time"]!.GetValue<long>() > server.Context.Now);
    }

    /// <summary>
    /// Amounts are probed at 0 and at 2147483648, one more than `int.MaxValue`; lifetimes at 0 and
    /// 366 days, just outside the accepted 1 to 365.
    /// </summary>
    [Theory]
    [InlineData("1;9", "1;1", "5;5", 1)]
    [InlineData("1", "1", "0", 1)]
    [InlineData("1", "1", "2147483648", 1)]
    [InlineData("1", "1", "2147483647", 0)]
    [InlineData("1", "1", "5", 366)]
    public async Task GlobalMailRewardsAndLifeAreChecked(string types, string ids, string amounts, int lifeDays)
    {
        await using var server = await TestServer.StartAsync();
        using var staff = await StaffAsync(server);
        long now = server.Context.Now;
        // Times are in seconds. The `L` suffix makes the multiplication a long one: 366 days gives
        // 31,622,400 seconds after `now`.
        var mail = new JsonObject
        {
            ["admin"] = staff.Email, ["password"] = Hashing.Md5HexOfStringRecord(StaffPassword), ["title"] = "All", ["content"] = "Gift",
            ["created_time"] = now, ["expired_time"] = now + lifeDays * 86400L, ["res_type"] = types, ["res_id"] = ids, ["res_number"] = amounts, ["res_custom"] = "",
        };
        // For the row with 2147483647 and 0 days the amount matches but the lifetime does not, so
        // a 400 is expected.
        bool valid = lifeDays is >= 1 and <= 365 && amounts == "2147483647";
        Assert.Equal(valid ? (200, "3") : (400, null), await Short(staff.RpcAsync("send_email_global", mail)));
    }

    /// <summary>
    /// Drops the body of any reply other than 200, so the test does not depend on the wording of an
    /// error.
    /// </summary>
    private static async Task<(int, string?)> Short(Task<(int Status, string Text)> call)
    {
        var (status, text) = await call;
        return (status, status == 200 ? text : null);
    }

    [Fact]
    public async Task EmailLookupIsForStaffAndNeverGivesAnAccountId()
    {
        await using var server = await TestServer.StartAsync();
        using var staff = await StaffAsync(server);
        using var player = await server.SignInAsync();
        Assert.Equal(403, (await player.CallAsync(await player.PostAsync("/functions/checkEmailExists", new JsonObject { ["email"] = staff.Email }))).Status);
        var (status, text) = await staff.CallAsync(await staff.PostAsync("/functions/checkEmailExists", new JsonObject { ["email"] = player.Email }));
        Assert.Equal(200, status);
        // Comparing the whole body means that any field added to the reply fails the test, not
        // just an account id.
        Assert.Equal("{\"found\":true}", text);
        Assert.DoesNotContain(player.AccountId, text);
    }

    [Fact]
    public async Task DevProceduresNeedADevServerAndAStaffOrTestDeviceCaller()
    {
        // Without the dev option even staff get a 404, as if the procedure did not exist. The
        // block disposes this server before the dev one starts.
        await using (var plain = await TestServer.StartAsync())
        {
            using var staff = await StaffAsync(plain);
            Assert.Equal(404, (await staff.RpcAsync("travel_end_season_test", new JsonObject())).Status);
        }
        await using var dev = await TestServer.StartAsync(configure: o => o.Dev = true);
        using var player = await dev.SignInAsync();
        // On a dev server the procedure exists, so an ordinary player now gets 403 rather than
        // 404.
        Assert.Equal(403, (await player.RpcAsync("travel_end_season_test", new JsonObject())).Status);
        using var devStaff = await StaffAsync(dev);
        Assert.Equal(200, (await devStaff.RpcAsync("travel_end_season_test", new JsonObject())).Status);
        // The row in `test_device` is what gives this device's account access; it has no staff
        // password.
        await dev.SqlAsync("INSERT INTO test_device (device) VALUES ('tester-device')");
        using var tester = await dev.DeviceAsync("tester-device");
        Assert.Equal(200, (await tester.RpcAsync("dev_account_count", new JsonObject())).Status);
    }

    [Fact]
    public async Task SignInChecksThePasswordAndSignOutRevokesTheToken()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync("same@test.local", password: "right-one");
        using var anonymous = server.Anonymous();
        var wrong = await anonymous.PostAsync("/auth/sign-in", new JsonObject { ["email"] = "same@test.local", ["password"] = "wrong-one" });
        Assert.Equal(401, (int)wrong.StatusCode);
        // The different letter case must lead to the same account, so emails are matched without
        // regard to case.
        using var again = await server.SignInAsync("SAME@test.local", password: "right-one");
        Assert.Equal(player.AccountId, again.AccountId);
        Assert.Equal(28, player.AccountId.Length);
        Assert.True(player.AccountId.All(char.IsAsciiLetterOrDigit));

        var me = JsonNode.Parse(await (await player.GetAsync("/auth/me")).Content.ReadAsStringAsync())!;
        Assert.Equal(player.AccountId, me["id"]!.GetValue<string>());
        // Signs out one of two sessions of the same account. The first token then gets 401 while
        // the second still works, so revocation is per token, not per account.
        Assert.Equal(204, await player.StatusAsync(player.Http.PostAsync("/auth/sign-out", null)));
        Assert.Equal(401, await player.StatusAsync(player.GetAsync("/auth/me")));
        Assert.Equal(200, await again.StatusAsync(again.GetAsync("/auth/me")));

        // Moves the server's clock instead of waiting; a token that was never signed out has
        // expired after 31 days.
        server.Clock.Advance(TimeSpan.FromDays(31));
        Assert.Equal(401, await again.StatusAsync(again.GetAsync("/auth/me")));
    }

    /// <summary>
    /// With a limit of 3, the first three attempts pass, the fourth gets 429, and one minute later
    /// the same email is let in again. The first attempt on an unknown email also succeeds, since
    /// signing in creates the account.
    /// </summary>
    [Fact]
    public async Task SignInAttemptsAreRateLimitedPerEmail()
    {
        await using var server = await TestServer.StartAsync(configure: o => o.SignInPerMinute = 3);
        using var anonymous = server.Anonymous();
        var statuses = new List<int>();
        for (int i = 0; i < 4; i++)
            statuses.Add(await anonymous.StatusAsync(anonymous.PostAsync("/auth/sign-in", new JsonObject { ["email"] = "limited@test.local", ["password"] = "secret-1" })));
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        statuses.Add(await anonymous.StatusAsync(anonymous.PostAsync("/auth/sign-in", new JsonObject { ["email"] = "limited@test.local", ["password"] = "secret-1" })));
        Assert.Equal(new[] { 200, 200, 200, 429, 200 }, statuses);
    }
}
