/*
 * Covers GameObject templates, which are built by registered functions instead of being read from
 * files, and the two operations that finish only as frames advance. Frames move only when a test
 * calls host.Step, so the state before and after a frame can be checked exactly.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Assets;

public sealed class AsyncLoadTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task TemplatesLoadByPathAndAsyncLoadsFinishNoEarlierThanTheNextFrame()
    {
        TemplateRegistry.Current.Register("screen_home", () => new GameObject("Home"));
        Assert.Equal("Home", Resources.Load<GameObject>("screen_home")!.name);

        var pending = Resources.LoadAsync<GameObject>("screen_home");
        // The template has already been loaded above, and still the asynchronous load must not
        // finish within the call.
        Assert.False(pending.IsCompleted);
        host.Step();
        Assert.True(pending.IsCompletedSuccessfully);
        Assert.Equal("Home", (await pending)!.name);
        Assert.Null(Resources.Load<GameObject>("screen_missing"));
    }

    [Fact]
    public void UnloadingUnusedAssetsFinishesOnALaterFrameAndRebuildsTemplates()
    {
        int builds = 0;
        TemplateRegistry.Current.Register("Prefabs/Coin", () => { builds++; return new GameObject("Coin"); });
        var first = Resources.Load<GameObject>("Prefabs/Coin");
        var unload = Resources.UnloadUnusedAssets();
        Assert.False(unload.IsCompleted);
        host.Step();
        Assert.True(unload.IsCompleted);
        // The variable is never reassigned, so the check goes through == and not Assert.Null,
        // which looks at the bare reference.
        Assert.True(first == null);
        Assert.NotNull(Resources.Load<GameObject>("Prefabs/Coin"));
        // One build belongs to the first load and one to the load after the unload; a template
        // that stayed cached would leave the count at 1.
        Assert.Equal(2, builds);
    }
}
