/*
 * Takes one account's file through missing, stored, refused and deleted over HTTP; each step
 * relies on the state the step before it left.
 */
namespace Server.Tests;

/// <summary>Cloud-save objects: up to 1 MiB both ways, a missing one is 404.</summary>
public sealed class FileTests
{
    [Fact]
    public async Task OneMebibyteRoundTripsOneMoreIsRefusedAndAMissingFileIs404()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        string path = "/files/PlayersData/" + player.AccountId;
        Assert.Equal(404, await player.StatusAsync(player.GetAsync(path)));

        var full = new byte[1_048_576];
        // The fixed seed gives the same varied bytes on each run, so a cut or shifted copy shows
        // in the comparison.
        new Random(7).NextBytes(full);
        Assert.Equal(204, await player.StatusAsync(player.Http.PutAsync(path, new ByteArrayContent(full))));
        Assert.Equal(full, await player.Http.GetByteArrayAsync(path));

        Assert.Equal(413, await player.StatusAsync(player.Http.PutAsync(path, new ByteArrayContent(new byte[1_048_577]))));
        // The refused upload, one byte over, must leave the earlier content whole.
        Assert.Equal(full, await player.Http.GetByteArrayAsync(path));

        // Too large to hand out, however it got there.
        await server.SqlAsync("UPDATE stored_file SET content = @p0", new byte[1_048_577]);
        Assert.Equal(413, await player.StatusAsync(player.GetAsync(path)));

        // A row too large to read can still be deleted.
        Assert.Equal(204, await player.StatusAsync(player.DeleteAsync(path)));
        Assert.Equal(404, await player.StatusAsync(player.GetAsync(path)));
    }
}
