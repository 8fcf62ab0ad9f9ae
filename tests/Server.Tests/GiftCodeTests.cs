/*
 * Exercises the claim and create procedures for gift codes and checks the stored documents as well
 * as the answers. Seed puts a code straight into the document store, Claim calls the procedure as
 * a signed-in player, and ClaimedTimes reads the counter back. Gift is a baseline that passes, so
 * a test changes just the field it is about. Expiry cases depend on Now matching the time the test
 * server's clock starts at.
 */
using System.Text.Json.Nodes;
using Engine.Serialization;
using Server.Documents;
using Server.Procedures;
using Server.Social;

namespace Server.Tests;

/// <summary>Gift codes are judged, counted and recorded by the server; staff alone create them.</summary>
public sealed class GiftCodeTests
{
    // The test server's clock starts at 2026-03-02 12:00:00 UTC.
    private const long Now = 1772452800;
    private const string Code = "SPRING26";

    public static TheoryData<string> Databases => TestDatabases.All();

    /// <summary>
    /// Passes as it stands: active, without limit or expiry, and with no minimum version. The
    /// reward strings are parallel lists split by semicolons: the first reward is type 1, id 2,
    /// number 100 with no custom value, the second is type 2, id 105, number 1 with custom value 4.
    /// </summary>
    private static JsonObject Gift(string code = Code) => new()
    {
        ["Id"] = code, ["ResType"] = "1;2", ["ResId"] = "2;105", ["ResNumber"] = "100;1", ["ResCustomValue"] = ";4",
        ["LimitTimes"] = 0L, ["ClaimedTimes"] = 0L, ["IsActive"] = true, ["IsLimit"] = false, ["CreatedBy"] = "staff@test.local",
        ["HaveExpired"] = false, ["ExpiredTime"] = 0L, ["MinVersion"] = "",
    };

    /// <summary>
    /// Goes through the store because the document route answers 403 for this collection, and
    /// because it can set up states such as a code already used up.
    /// </summary>
    private static Task Seed(TestServer server, JsonObject gift) =>
        new DocumentStore(server.Context).SetAsync(DocumentPath.Of(GiftCodeProcedures.Collection, gift["Id"]!.GetValue<string>()), gift);

    /// <summary>
    /// A refused claim also answers 200; the verdict is in "result", so that is what callers
    /// compare.
    /// </summary>
    private static async Task<JsonObject> Claim(ApiClient player, string code, string version = "1.10.0")
    {
        var (status, text) = await player.RpcAsync("claim_gift_code", new JsonObject { ["code"] = code, ["version"] = version });
        Assert.Equal(200, status);
        return JsonNode.Parse(text)!.AsObject();
    }

    /// <summary>
    /// Throws when the code is not stored, so a lost document fails the test rather than reading as
    /// zero.
    /// </summary>
    private static async Task<long> ClaimedTimes(TestServer server, string code = Code)
    {
        var stored = await new DocumentStore(server.Context).GetAsync(DocumentPath.Of(GiftCodeProcedures.Collection, code));
        return JsonNode.Parse(stored!.Data)!["ClaimedTimes"]!.GetValue<long>();
    }

    /// <summary>
    /// Each case patches the baseline. Versions compare by number: 1.9.5 is below 1.10.0, though as
    /// text it would sort after it. The expiry second itself still counts as valid: 1772452800
    /// equals the clock and is claimed, 1772452799 is expired. With IsLimit set, 4 of 5 uses leaves
    /// one and 5 of 5 leaves none; without it the same numbers are ignored. Two types against three
    /// ids, or an unreadable minimum version, make the code "wrong". Typed lower case still finds
    /// the code.
    /// </summary>
    [Theory]
    [InlineData("{}", Code, "1.0.0", "claimed")]
    [InlineData("{}", "NOSUCH26", "1.0.0", "wrong")]
    [InlineData("{}", "spring26", "1.0.0", "claimed")]
    [InlineData("{}", "SPR26", "1.0.0", "wrong")]
    [InlineData("{\"IsActive\":false}", Code, "1.0.0", "wrong")]
    [InlineData("{\"IsLimit\":true,\"LimitTimes\":5,\"ClaimedTimes\":5}", Code, "1.0.0", "wrong")]
    [InlineData("{\"IsLimit\":true,\"LimitTimes\":5,\"ClaimedTimes\":4}", Code, "1.0.0", "claimed")]
    [InlineData("{\"IsLimit\":false,\"LimitTimes\":5,\"ClaimedTimes\":5}", Code, "1.0.0", "claimed")]
    [InlineData("{\"MinVersion\":\"1.10.0\"}", Code, "1.9.5", "update_required")]
    [InlineData("{\"MinVersion\":\"1.10.0\"}", Code, "1.10.0", "claimed")]
    [InlineData("{\"MinVersion\":\"one\"}", Code, "1.10.0", "wrong")]
    [InlineData("{\"HaveExpired\":true,\"ExpiredTime\":1772452799}", Code, "1.0.0", "expired")]
    [InlineData("{\"HaveExpired\":true,\"ExpiredTime\":1772452800}", Code, "1.0.0", "claimed")]
    [InlineData("{\"HaveExpired\":false,\"ExpiredTime\":1}", Code, "1.0.0", "claimed")]
    [InlineData("{\"ResType\":\"1;2\",\"ResId\":\"2;105;7\"}", Code, "1.0.0", "wrong")]
    [InlineData("{\"ResId\":\"\"}", Code, "1.0.0", "wrong")]
    public async Task ACodeIsJudgedOnTheServerAndOnlyAPassingClaimIsCounted(string patch, string typed, string version, string expected)
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        var gift = Gift();
        // A JsonNode can have one parent, so a value still held by the parsed patch has to be
        // cloned before it is put into the gift.
        foreach (var (name, value) in JsonNode.Parse(patch)!.AsObject()) gift[name] = value?.DeepClone();
        // Read after the patch, because some cases start the counter at 4 or 5 instead of 0.
        long before = gift["ClaimedTimes"]!.GetValue<long>();
        await Seed(server, gift);

        var answer = await Claim(player, typed, version);

        Assert.Equal(expected, answer["result"]!.GetValue<string>());
        // Looks at the seeded code even when another one was typed. A claim at 4 must leave 5,
        // while a refusal at 5 must leave 5.
        Assert.Equal(expected == "claimed" ? before + 1 : before, await ClaimedTimes(server));
        // The rewards come back exactly as stored on a successful claim, and a refusal must not
        // reveal them.
        if (expected == "claimed")
            Assert.Equal(("1;2", "2;105", "100;1", ";4"), (answer["ResType"]!.GetValue<string>(), answer["ResId"]!.GetValue<string>(),
                answer["ResNumber"]!.GetValue<string>(), answer["ResCustomValue"]!.GetValue<string>()));
        else Assert.Null(answer["ResId"]);
    }

    /// <summary>
    /// Runs on each test database, since the overlapping claims depend on how that database handles
    /// concurrent transactions.
    /// </summary>
    [Theory]
    [MemberData(nameof(Databases))]
    public async Task AnAccountClaimsACodeOnceAndOverlappingClaimsOfTheLastUseGrantOnce(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var a = await server.SignInAsync();
        using var b = await server.SignInAsync();
        var gift = Gift();
        gift["IsLimit"] = true;
        // Two uses: the first account takes one and the other two accounts compete for the last.
        gift["LimitTimes"] = 2L;
        await Seed(server, gift);

        Assert.Equal("claimed", (await Claim(a, Code))["result"]!.GetValue<string>());
        // The repeat must not use up the second place, or neither of the later accounts could
        // claim.
        Assert.Equal("used", (await Claim(a, Code))["result"]!.GetValue<string>());

        using var c = await server.SignInAsync();
        // Either claim may win, so the answers are sorted before the comparison. The loser gets
        // "wrong", the same answer as for any used-up code.
        var both = await Task.WhenAll(Claim(b, Code), Claim(c, Code));
        Assert.Equal(new[] { "claimed", "wrong" }, both.Select(x => x["result"]!.GetValue<string>()).Order());
        // Two shows that neither the repeat nor the losing claim was counted.
        Assert.Equal(2, await ClaimedTimes(server));

        // Nobody reads or writes the codes or their claim records around the procedures.
        Assert.Equal(403, await a.StatusAsync(a.GetAsync("/docs/GiftCode/" + Code)));
        Assert.Equal(403, await a.StatusAsync(a.GetAsync("/docs/" + GiftCodeProcedures.ClaimsOf(Code))));
        Assert.Equal(403, await a.StatusAsync(a.PutAsync("/docs/GiftCode/" + Code, Gift())));
    }

    [Fact]
    public async Task NotEvenStaffWriteACodeOrItsClaimsThroughTheDocumentRoute()
    {
        await using var server = await TestServer.StartAsync();
        using var staff = await server.SignInAsync("staff-docs@test.local");
        // Gives the signed-in account staff credentials, so the refusals below cannot be put down
        // to an ordinary account.
        await server.Context.Database.InTransactionAsync(s => StaffCredentials.SetAsync(s, server.Context.Now, staff.Email, Hashing.Md5HexOfStringRecord("pw")));
        await Seed(server, Gift());

        var forged = Gift();
        forged["LimitTimes"] = 1L;
        forged["IsLimit"] = true;
        Assert.Equal(403, await staff.StatusAsync(staff.PutAsync("/docs/GiftCode/" + Code, forged)));
        Assert.Equal(403, await staff.StatusAsync(staff.PutAsync("/docs/GiftCode/FORGED26", Gift("FORGED26"))));
        Assert.Equal(403, await staff.StatusAsync(staff.PutAsync("/docs/" + GiftCodeProcedures.ClaimsOf(Code) + "/someone", new JsonObject { ["ClaimedTime"] = 1L })));
        Assert.Equal(403, await staff.StatusAsync(staff.GetAsync("/docs/GiftCode/" + Code)));
        // The control case: the same account may write a document in another collection, so the
        // 403 answers come from the gift code paths themselves.
        Assert.Equal(204, await staff.StatusAsync(staff.PutAsync("/docs/Events/Adventure", new JsonObject { ["IsOpen"] = false })));

        var codes = await new DocumentStore(server.Context).ListAsync(GiftCodeProcedures.Collection);
        var kept = JsonNode.Parse(Assert.Single(codes).Data)!;
        // The forged copy sets IsLimit to true and the seeded one has false, so false shows that
        // the overwrite did not land. Assert.Single on the list rules out FORGED26 as well.
        Assert.False(kept["IsLimit"]!.GetValue<bool>());
        Assert.Empty(await new DocumentStore(server.Context).ListAsync(GiftCodeProcedures.ClaimsOf(Code)));
    }

    [Fact]
    public async Task OnlyAStaffAccountWithItsPasswordCreatesACodeAndABadRequestWritesNothing()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        using var staff = await server.SignInAsync("staff-codes@test.local");
        string digest = Hashing.Md5HexOfStringRecord("pw");
        await server.Context.Database.InTransactionAsync(s => StaffCredentials.SetAsync(s, server.Context.Now, staff.Email, digest));
        // The password travels as the digest, the same value stored for the staff account. A null
        // code asks the server to make one up.
        JsonObject Request(string admin, string password, string? code) => new()
        {
            ["admin"] = admin, ["password"] = password, ["code"] = code, ["limit"] = 3, ["res_type"] = "1;", ["res_id"] = "2;",
            ["res_number"] = "100;", ["res_custom"] = ";", ["have_expired"] = true, ["expired_time"] = Now + 86400, ["min_version"] = "1.2",
        };
        async Task<JsonObject> Create(ApiClient caller, JsonObject request) =>
            JsonNode.Parse((await caller.RpcAsync("create_gift_code", request)).Text)!.AsObject();

        // The digest is right but belongs to the staff account; the player's own address has no
        // staff credentials.
        Assert.False((await Create(player, Request(player.Email, digest, "PLAYER01")))["written"]!.GetValue<bool>());
        Assert.False((await Create(staff, Request(staff.Email, Hashing.Md5HexOfStringRecord("wrong"), "WRONGPW1")))["written"]!.GetValue<bool>());
        // Staff and password are valid from here on, so the request itself is at fault: a code of
        // five letters, then one with dots and slashes, then one with no rewards.
        Assert.False((await Create(staff, Request(staff.Email, digest, "SHORT")))["written"]!.GetValue<bool>());
        Assert.False((await Create(staff, Request(staff.Email, digest, "../ETC/PASSWD")))["written"]!.GetValue<bool>());
        var noRewards = Request(staff.Email, digest, "EMPTY001");
        foreach (string field in new[] { "res_type", "res_id", "res_number", "res_custom" }) noRewards[field] = "";
        Assert.False((await Create(staff, noRewards))["written"]!.GetValue<bool>());
        // Checked before the first good request, so a document left by any of the five refusals
        // would show.
        Assert.Empty(await new DocumentStore(server.Context).ListAsync(GiftCodeProcedures.Collection));

        // Typed in lower case and stored in upper case, which is why the lookup below asks for
        // SUMMER26.
        var manual = await Create(staff, Request(staff.Email, digest, "summer26"));
        var random = await Create(staff, Request(staff.Email, digest, null));

        Assert.Equal((true, "SUMMER26"), (manual["written"]!.GetValue<bool>(), manual["code"]!.GetValue<string>()));
        Assert.Matches("^[A-Z0-9]{6}$", random["code"]!.GetValue<string>());
        var stored = JsonNode.Parse((await new DocumentStore(server.Context).GetAsync(DocumentPath.Of("GiftCode", "SUMMER26")))!.Data)!;
        // A limit of 3 becomes IsLimit true with LimitTimes 3. The code starts active and
        // unclaimed, with the staff address as its creator.
        Assert.Equal((true, 3L, 0L, true, staff.Email, Now + 86400, "1.2"), (stored["IsLimit"]!.GetValue<bool>(), stored["LimitTimes"]!.GetValue<long>(),
            stored["ClaimedTimes"]!.GetValue<long>(), stored["IsActive"]!.GetValue<bool>(), stored["CreatedBy"]!.GetValue<string>(),
            stored["ExpiredTime"]!.GetValue<long>(), stored["MinVersion"]!.GetValue<string>()));
        // Version 1.2.0 satisfies a minimum of 1.2, so the missing third number does not block the
        // claim.
        Assert.Equal("claimed", (await Claim(player, "SUMMER26", "1.2.0"))["result"]!.GetValue<string>());
        long audited = await server.Context.Database.ReadAsync(s => s.LongAsync("SELECT COUNT(*) FROM audit_log WHERE action = @p0", "create_gift_code"));
        // One row for each code created; the five refused requests add none under this action.
        Assert.Equal(2, audited);
    }
}
