/*
 * Checks that GameTask waits, repeating timers and posted work resume on the main thread in the
 * expected frame. The test thread plays the main thread: nothing moves until it calls Step on the
 * headless host, which runs frames of 0.1 s. An async local function therefore runs to its first
 * await when called, and its remainder runs inside a later Step. Tests compare frame numbers,
 * thread ids and the state of the returned task.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Timing;

namespace Engine.Tests.Tasks;

public sealed class MainThreadTaskTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Two frames make 200 ms and three make 300 ms, so a 250 ms delay ends in frame 3, and
    /// NextFrame then gives frame 4.
    /// </summary>
    [Fact]
    public void DelayResumesOnTheMainThreadInsideTheFrame()
    {
        int thread = Environment.CurrentManagedThreadId;
        var frames = new List<int>();
        async Task Run()
        {
            await GameTask.Delay(250);
            frames.Add(Time.frameCount);
            // A failure here is caught by the task instead of reaching the test directly; the
            // check for successful completion below brings it out.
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
        // At scale 0 scaled time stands still, while two frames still give the other clocks 200
        // ms, enough for their 100 ms.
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
            // Rethrowing matters: an async method that lets an OperationCanceledException escape
            // ends as cancelled, whereas swallowing it would end the task as successful.
            try { await GameTask.Delay(10_000, cancellation: owner.destroyCancellationToken); }
            catch (OperationCanceledException) { cancelled = true; throw; }
        }
        var task = Run();
        task.Forget();
        EngineObject.Destroy(owner.gameObject);
        host.Step(2);
        Assert.True(cancelled);
        Assert.True(task.IsCanceled);
        // Forget logs failures as errors, but a cancelled wait must not count as one.
        Assert.Equal(0, host.Log.Count(Logging.LogLevel.Error));
    }

    /// <summary>
    /// Fifty frames of 0.1 s are five seconds, so a period of 1 s gives five ticks, ten frames
    /// apart. At scale 0 the scaled clock gives none and the other two are unaffected.
    /// </summary>
    [Theory]
    [InlineData(DelayType.DeltaTime, 1f, 5)]
    [InlineData(DelayType.DeltaTime, 0f, 0)]
    [InlineData(DelayType.Realtime, 0f, 5)]
    [InlineData(DelayType.UnscaledDeltaTime, 0f, 5)]
    public void ARepeatingWaitTicksOncePerPeriodOnItsClock(DelayType clock, float timeScale, int ticksInFiveSeconds)
    {
        host.TimeScale = timeScale;
        var frames = new List<int>();
        var timer = GameTask.Every(1, clock, () => frames.Add(Time.frameCount));
        host.Step(50);
        Assert.Equal(ticksInFiveSeconds, frames.Count);
        if (frames.Count > 0) Assert.Equal(new[] { 10, 20, 30, 40, 50 }, frames);
        Assert.False(timer.IsCompleted);
    }

    [Fact]
    public void AZeroPeriodTicksEveryFrameButNotTheFrameItStarted()
    {
        int ticks = 0;
        GameTask.Every(0, DelayType.Realtime, () => ticks++);
        Assert.Equal(0, ticks);
        host.Step(3);
        Assert.Equal(3, ticks);
    }

    /// <summary>
    /// Both timers tick first in frame 5. One then loses its owner and the other has thrown, so the
    /// ten further frames, enough for two more ticks, must add nothing to either count.
    /// </summary>
    [Fact]
    public void ARepeatingWaitEndsWithItsTokenOrItsFirstFailure()
    {
        var owner = new GameObject("Home").AddComponent<RoutineTests.Owner>();
        int ticks = 0, failing = 0;
        var cancelled = GameTask.Every(0.5, DelayType.DeltaTime, () => ticks++, owner.destroyCancellationToken);
        var failed = GameTask.Every(0.5, DelayType.DeltaTime, () => throw new InvalidOperationException("tick " + ++failing));
        host.Step(5);
        EngineObject.Destroy(owner.gameObject);
        host.Step(10);

        Assert.Equal(1, ticks);
        Assert.True(cancelled.IsCanceled);
        Assert.Equal(1, failing);
        // Task.Exception wraps the failure in an AggregateException, hence the inner one.
        Assert.Equal("tick 1", failed.Exception!.InnerException!.Message);
    }

    /// <summary>
    /// The exception comes a frame after Forget was called, so Forget has to follow the task to its
    /// end.
    /// </summary>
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
        // Join makes sure the work is already posted, so the -1 below means it is waiting for a
        // frame, not that the thread was late.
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
        // The continuation needs a frame to run in, so blocking on the task here would hang. A
        // thousand quick frames may pass before the background work ends; only then does the
        // slower SpinUntil take over.
        Assert.True(host.StepUntil(() => task.IsCompleted, 1000) || SpinUntil(task));
        Assert.Equal(mainThread, resumedOn);
    }

    /// <summary>Steps frames until the task ends; the background work may wait seconds for a thread on a busy machine.</summary>
    private bool SpinUntil(Task task)
    {
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && limit.Elapsed < TimeSpan.FromSeconds(30))
        {
            // Waits up to 20 ms for work to be posted to the main thread, then steps either way,
            // so the loop neither races through frames nor misses its 30 s limit.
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
