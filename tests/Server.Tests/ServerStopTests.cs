using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>A server hosted in the game stops with it: open listeners end cleanly, and what was written stays.</summary>
public sealed class ServerStopTests
{
    private const string Chat = "ChatBox/GlobalMessage/en";

    [Fact]
    public async Task StoppingEndsAnOpenListenerCleanlyAndKeepsTheWritesItAccepted()
    {
        await using var server = await TestServer.StartAsync(configure: options => options.OwnsConsoleSignals = false);
        using var player = await server.SignInAsync(name: "Ann");
        using (var said = await player.PostAsync("/chat/" + Chat, new JsonObject { ["Message"] = "last words" }))
            Assert.Equal(200, (int)said.StatusCode);
        await using var stream = await EventStream.OpenAsync(player, "/listen/" + Chat);
        Assert.Equal(["last words"], await stream.NextMessagesAsync(1));

        await server.Server.DisposeAsync();

        // A listener the stop has to wait out would be cut off when the stop gives up, failing this read.
        Assert.DoesNotContain("data:", await stream.RestAsync());
        var (context, store) = await GameServer.OpenAsync(new ServerOptions
        {
            DataDirectory = server.Folder,
            AssetsDirectory = TestServer.RepositoryAssets(),
            Clock = server.Clock,
        });
        Assert.Single(await store.ChangesAsync(Chat, 0, null));
    }
}
