/*
 * Checks the take of global mails and the delete of mailbox rows, each judged by the rows left
 * afterwards. Mails are inserted with SQL, which lets a test choose owner and deletability
 * directly; the actions under test go over HTTP as a signed-in player.
 */
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>A player's own mailbox: the take answers the global mails it copied, and a delete reaches only the caller's deletable rows.</summary>
public sealed class MailboxTests
{
    /// <summary>
    /// One false fills both is_read and is_claimed, and the expiry lies 1000 seconds ahead of the
    /// server clock. Rows made here differ just in id, owner and can_delete.
    /// </summary>
    private static Task AddMail(TestServer server, string id, string owner, bool canDelete) =>
        server.SqlAsync("INSERT INTO mailbox (mail_id, account_id, title, content, created_time, expired_time, res_type, res_id, res_number, res_custom_value, is_read, is_claimed, can_delete) " +
            "VALUES (@p0, @p1, 't', 'c', 0, @p2, '', '', '', '', @p3, @p3, @p4)", id, owner, server.Context.Now + 1000, false, canDelete);

    [Fact]
    public async Task TheTakeAnswersTheIdsItCopiedAndNothingTheSecondTime()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        await server.SqlAsync("INSERT INTO mailbox_global (mail_id, account_id, title, content, created_time, expired_time, res_type, res_id, res_number, res_custom_value, is_read, is_claimed, can_delete) " +
            "VALUES ('g1', '', 't', 'c', 0, @p0, '', '', '', '', @p1, @p1, @p2)", server.Context.Now + 1000, false, true);

        var first = JsonNode.Parse((await player.CallAsync(await player.PostAsync("/mail/take-global", new JsonObject()))).Text)!;
        // The same call again must find that this account already has the mail.
        var second = JsonNode.Parse((await player.CallAsync(await player.PostAsync("/mail/take-global", new JsonObject()))).Text)!;

        Assert.Equal(new[] { "g1" }, first["taken_ids"]!.AsArray().Select(n => n!.GetValue<string>()));
        Assert.Empty(second["taken_ids"]!.AsArray());
        // The copy gets an id of its own, while taken_ids names the global mail. Single also shows
        // that the second take added no second copy.
        Assert.NotEqual("g1", (await player.RowsAsync("/tables/mailbox")).Single()!["mail_id"]!.GetValue<string>());
    }

    [Fact]
    public async Task ADeleteRemovesOnlyTheCallersRowsThatMayBeDeleted()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        using var other = await server.SignInAsync();
        await AddMail(server, "mine", player.AccountId, true);
        await AddMail(server, "kept", player.AccountId, false);
        await AddMail(server, "theirs", other.AccountId, true);

        // The answer is 204 whether or not a row was removed, so the status proves nothing and the
        // remaining rows have to be read.
        foreach (var id in new[] { "mine", "kept", "theirs" })
            Assert.Equal(204, await player.StatusAsync(player.DeleteAsync("/tables/mailbox?mail_id=eq." + id)));

        // "kept" survives because of its can_delete flag, and the other player's mail below
        // because of its owner, though it is deletable.
        Assert.Equal(new[] { "kept" }, (await player.RowsAsync("/tables/mailbox")).Select(r => r!["mail_id"]!.GetValue<string>()));
        Assert.Single(await other.RowsAsync("/tables/mailbox"));
    }
}
