using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Timing;

namespace Engine.Tests.Tasks;

public sealed class MainThreadTaskTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void DelayResumesOnTheMainThreadInsideTheFrame()
    {
        int thread = Environment.CurrentManagedThreadId;
        var frames = new List<int>();
        async Task Run()
        {
            await GameTask.Delay(250);
            frames.Add(Time.frameCount);
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            await GameTask.NextFrame();
            frames.Add(Time.frameCount);
        }
        var task = Run();
        host.Step(4);
        Assert.Equal(new[] { 3, 4 }, frames);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void UnscaledAndRealDelaysIgnoreTheTimeScale()
    {
        host.TimeScale = 0;
        var scaled = GameTask.Delay(100);
        var unscaled = GameTask.Delay(100, DelayType.UnscaledDeltaTime);
        var real = GameTask.Delay(100, DelayType.Realtime);
        host.Step(2);
        Assert.False(scaled.IsCompleted);
        Assert.True(unscaled.IsCompleted);
        Assert.True(real.IsCompleted);
    }

    [Fact]
    public void CancellationEndsAWaitQuietly()
    {
        var owner = new GameObject("Screen").AddComponent<RoutineTests.Owner>();
        bool cancelled = false;
        async Task Run()
        {
            try { await GameTask.Delay(10_000, cancellation: owner.destroyCancellationToken); }
            catch (OperationCanceledException) { cancelled = true; throw; }
        }
        var task = Run();
        task.Forget();
        EngineObject.Destroy(owner.gameObject);
        host.Step(2);
        Assert.True(cancelled);
        Assert.True(task.IsCanceled);
        Assert.Equal(0, host.Log.Count(Logging.LogLevel.Error));
    }

    [Fact]
    public void ForgottenTaskThatFailsIsLogged()
    {
        async Task Fail() { await GameTask.NextFrame(); throw new InvalidOperationException("lost reply"); }
        Fail().Forget();
        host.Step(2);
        Assert.True(host.Log.Contains("lost reply", Logging.LogLevel.Error));
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheMainThreadNextFrame()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        var queue = host.Context.MainThread;
        var worker = new Thread(() => queue.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        worker.Join();
        Assert.Equal(-1, ranOn);
        host.Step();
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void AwaitAfterBackgroundWorkComesBackToTheMainThread()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        async Task Run()
        {
            await Task.Run(() => Thread.Sleep(10));
            resumedOn = Environment.CurrentManagedThreadId;
        }
        var task = Run();
        Assert.True(host.StepUntil(() => task.IsCompleted, 1000) || SpinUntil(task));
        Assert.Equal(mainThread, resumedOn);
    }

    /// <summary>Steps frames until the task ends; the background work may wait seconds for a thread on a busy machine.</summary>
    private bool SpinUntil(Task task)
    {
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && limit.Elapsed < TimeSpan.FromSeconds(30))
        {
            SpinWait.SpinUntil(() => host.Context.MainThread.Count > 0, 20);
            host.Step();
        }
        return task.IsCompleted;
    }

    [Fact]
    public void EndOfFrameCompletesBeforeTheNextFrame()
    {
        var task = GameTask.WaitForEndOfFrame();
        Assert.False(task.IsCompleted);
        host.Step();
        Assert.True(task.IsCompleted);
    }
}
