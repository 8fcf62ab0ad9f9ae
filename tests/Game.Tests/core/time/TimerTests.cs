/*
 * Checks when interval and one-shot timers fire, and what ends them. Record stores the frame
 * number of each callback, so the expected arrays are frame numbers at a quarter second per step.
 * A period of n seconds first fires at frame 4n + 1 at normal speed, and later periods follow 4n
 * frames apart.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

/// <summary>Timers at fixed frame steps of a quarter second.</summary>
public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    private readonly List<int> firedAt = new();

    public void Dispose() => host.Dispose();

    private void Record() => firedAt.Add(host.Context.Time.FrameCount);

    /// <summary>
    /// Two seconds are 8 frames at scale 1, giving 9, 17, 25 and 33, and 4 frames at scale 2,
    /// giving 5, 9, 13 and so on. Scale 0 stops the timer unless its type ignores the scale.
    /// </summary>
    [Theory]
    [InlineData(1f, ThreadType.ChangeTimeScale, new[] { 9, 17, 25, 33 })]
    [InlineData(2f, ThreadType.ChangeTimeScale, new[] { 5, 9, 13, 17, 21, 25, 29, 33, 37 })]
    [InlineData(0f, ThreadType.ChangeTimeScale, new int[0])]
    [InlineData(0f, ThreadType.IgnoreTimeScale, new[] { 9, 17, 25, 33 })]
    public void AnIntervalFollowsTheTimeScale(float timeScale, ThreadType type, int[] expectedFrames)
    {
        host.TimeScale = timeScale;
        ThreadService.Interval(null, 2f, threadType: type).Subscribe(Record).Start();

        host.Step(40);

        // The observer sees the elapsed time up to the previous frame, so the first period ends a frame late.
        Assert.Equal(expectedFrames, firedAt);
    }

    [Fact]
    public void AOneShotTimerCompletesOnceUntilRestarted()
    {
        var timer = ThreadService.Timer(null, 3f).Subscribe(Record).Start();
        host.Step(40);
        Assert.Equal(new[] { 13 }, firedAt);
        Assert.False(timer.IsRunning());

        // Restarted after frame 40, it needs the same 13 frames again: 40 + 13 = 53.
        timer.Restart();
        host.Step(40);
        Assert.Equal(new[] { 13, 53 }, firedAt);
    }

    [Fact]
    public void AOneShotTimerWithADirectCallbackAlsoCompletesOnce()
    {
        var timer = ThreadService.Timer(null, 1f);
        // Assigned directly instead of through Subscribe; the timing is the same, 4 + 1 = frame 5.
        timer.CallBack = Record;
        timer.Start();

        host.Step(40);

        Assert.Equal(new[] { 5 }, firedAt);
    }

    [Fact]
    public void ANegativeDurationNeverStarts()
    {
        var timer = ThreadService.Timer(null, -1f).Subscribe(Record).Start();

        host.Step(10);

        Assert.False(timer.IsRunning());
        Assert.Empty(firedAt);
    }

    [Fact]
    public void ATimerDiesWithItsOwnerBeforeItsCallbackRuns()
    {
        var owner = new GameObject("Owner").AddComponent<Marker>();
        var timer = ThreadService.Interval(null, 1f).Subscribe(Record).AddTo(owner).Start();
        host.Step(5);
        Assert.Equal(new[] { 5 }, firedAt);

        // Hidden exactly when the next period ends: the guard runs first, so the callback never does.
        host.Step(3);
        // After frame 8, with the next callback due at frame 9.
        owner.enabled = false;
        host.Step(20);
        // Enabling the owner again does not revive the timer, which is already disposed.
        owner.enabled = true;
        host.Step(20);

        Assert.True(timer.IsDisposed);
        Assert.Equal(new[] { 5 }, firedAt);
    }

    [Fact]
    public void BuildingATimerDisposesTheCallersPreviousOne()
    {
        var first = ThreadService.Interval(null, 1f).Subscribe(Record).Start();
        host.Step(5);

        // Passing the first timer in disposes it. The second records negative frames to tell the
        // two apart: started after frame 5, it fires at 10 and 14, while a surviving first would
        // have added 9 and 13.
        var second = ThreadService.Interval(first, 1f).Subscribe(() => firedAt.Add(-host.Context.Time.FrameCount)).Start();
        host.Step(9);

        Assert.True(first.IsDisposed);
        Assert.False(second.IsDisposed);
        Assert.Equal(new[] { 5, -10, -14 }, firedAt);
    }

    /// <summary>
    /// An owner with no behaviour of its own, there to be enabled and disabled.
    /// </summary>
    private sealed class Marker : Behaviour
    {
    }
}
