using Game.Battle;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Shell.Home;

/// <summary>Home left alone: after it has settled, its frames allocate nothing on the headless host.</summary>
[Collection(AllocationChecks.Name)]
public sealed class HomeFrameAllocationTests : IDisposable
{
    private readonly GameTestHost game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void SteadyHomeFramesAllocateNothing()
    {
        // A new account's first home sends it into the first battle; "GiveUp" on its pause leads home.
        game.BootToHome();
        game.GiveUpBattle();
        Assert.NotNull(HomeSceneManager.Controller);
        // Warm-up: the delayed home services (analytics, cloud sync, the banner carousel) have started and every
        // once-a-second wait has come round a few times.
        game.StepSeconds(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Step(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
