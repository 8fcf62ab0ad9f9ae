using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    [Fact]
    public void HostBindsItsContextToTheThread()
    {
        using var host = new HeadlessHost();
        Assert.Same(host.Context, EngineContext.Current);
    }

    /// <summary>
    /// A test runner installs its own context around a test and waits, after the test, for everything posted to it;
    /// work awaited from a frame must come back through the host's queue, never through the runner's.
    /// </summary>
    [Fact]
    public void WorkAwaitedFromAFrameResumesInAFrameWhateverContextTheCallerInstalled()
    {
        using var host = new HeadlessHost();
        var foreign = new CountingContext();
        SynchronizationContext.SetSynchronizationContext(foreign);
        var reply = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        bool resumed = false;
        host.Context.MainThread.Post(() => AwaitReply());

        host.Step();
        reply.SetResult();
        Assert.True(SpinWait.SpinUntil(() => host.Context.MainThread.Count > 0, TimeSpan.FromSeconds(30)));
        host.Step();

        Assert.True(resumed);
        Assert.Equal(0, foreign.Posted);

        async void AwaitReply()
        {
            await reply.Task;
            resumed = true;
        }
    }

    private sealed class CountingContext : SynchronizationContext
    {
        public int Posted;

        public override void Post(SendOrPostCallback d, object? state) => Interlocked.Increment(ref Posted);
    }
}
