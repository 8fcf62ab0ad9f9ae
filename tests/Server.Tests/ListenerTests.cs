/*
 * Posts chat messages over HTTP and reads them back through listener streams, checking order, the
 * "last" limit and resuming from a cursor. SayAsync moves the server's manual clock before each
 * post, so no test has to wait in real time. The cursor of the last event read from one stream is
 * handed to later streams, by header or by query, and must bring just what followed. The final
 * test spreads writer and listener over two servers that share a database.
 */
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>Collection listeners: existing documents oldest first, then new ones; "last"; a resumed stream repeats nothing.</summary>
public sealed class ListenerTests
{
    public static TheoryData<string> Databases => TestDatabases.All();

    private const string Chat = "ChatBox/GlobalMessage/vi";

    // One message a second per account: each message waits out the last on the server clock.
    private static async Task SayAsync(TestServer server, ApiClient client, string message)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        using var reply = await client.PostAsync("/chat/" + Chat, new JsonObject { ["Message"] = message });
        Assert.Equal(200, (int)reply.StatusCode);
    }

    [Theory]
    [MemberData(nameof(Databases))]
    public async Task ExistingDocumentsComeOldestFirstThenNewOnesAndAResumeRepeatsNothing(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var player = await server.SignInAsync(name: "Ann");
        for (int i = 1; i <= 5; i++) await SayAsync(server, player, "m" + i);

        await using (var all = await EventStream.OpenAsync(player, "/listen/" + Chat))
        {
            Assert.Equal(new[] { "m1", "m2", "m3", "m4", "m5" }, await all.NextMessagesAsync(5));
        }

        string cursor;
        await using (var newest = await EventStream.OpenAsync(player, "/listen/" + Chat + "?last=2"))
        {
            Assert.Equal(new[] { "m4", "m5" }, await newest.NextMessagesAsync(2));
            // Sent after the two stored messages were read, so it has to arrive over the stream
            // that is already open.
            await SayAsync(server, player, "m6");
            var live = await newest.NextAsync();
            Assert.Equal("added", live.Kind);
            Assert.Equal("m6", live.Document["data"]!["Message"]!.GetValue<string>());
            Assert.Equal("Ann", live.Document["data"]!["Name"]!.GetValue<string>());
            Assert.Equal(player.AccountId, live.Document["data"]!["UserId"]!.GetValue<string>());
            // Marks m6, the last event read, so a resume from here must begin with m7.
            cursor = live.Cursor;
        }

        // Written while no stream is open; the resumed one has to fetch it from what is stored.
        await SayAsync(server, player, "m7");
        await using (var resumed = await EventStream.OpenAsync(player, "/listen/" + Chat, lastEventId: cursor))
        {
            Assert.Equal(new[] { "m7" }, await resumed.NextMessagesAsync(1));
            // Shows that a resumed stream goes on to live messages after its catch-up.
            await SayAsync(server, player, "m8");
            Assert.Equal(new[] { "m8" }, await resumed.NextMessagesAsync(1));
        }
        // The query form takes the same cursor as the header. By now m7 and m8 are both stored,
        // and m6 is not repeated because the cursor itself is excluded.
        await using var byQuery = await EventStream.OpenAsync(player, "/listen/" + Chat + "?after=" + cursor);
        Assert.Equal(new[] { "m7", "m8" }, await byQuery.NextMessagesAsync(2));
    }

    [Fact]
    public async Task TwoServersOnOnePostgresDatabaseFeedTheSameListeners()
    {
        // Without a PostgreSQL connection the test returns early and counts as passed.
        if (TestDatabases.PostgresConnection == null) return;
        string shared = TestDatabases.NewPostgresSchema();
        await using var first = await TestServer.StartAsync(TestDatabases.Postgres, postgres: shared);
        await using var second = await TestServer.StartAsync(TestDatabases.Postgres, postgres: shared);
        using var writer = await first.SignInAsync("shared@test.local");
        using var reader = await second.SignInAsync("shared@test.local");
        // The listener is open on the second server before the first one writes, so the message
        // has to cross between them through the database.
        await using var stream = await EventStream.OpenAsync(reader, "/listen/" + Chat);
        await SayAsync(first, writer, "across");
        Assert.Equal(new[] { "across" }, await stream.NextMessagesAsync(1));
    }
}
