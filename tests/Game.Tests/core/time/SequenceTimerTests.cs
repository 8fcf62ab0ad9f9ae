/*
 * Pins down when stopwatches and threads raise their events and what survives a stop, reset, kill
 * or replay. Handlers pass a name to Note, which stores it with the current frame number, and the
 * tests compare the whole list, so both order and timing count. With steps of a quarter second, a
 * duration of n seconds at normal speed ends after 4n frames. Subscribers attached after a start
 * are heard only once a new sequence has been built.
 */
using Engine.Hosting;
using Engine.Tweens;
using Game.Core.Time;
using Game.Runtime;

namespace Game.Tests.Core.Time;

/// <summary>Stopwatches and threads on tween sequences, at fixed frame steps of a quarter second.</summary>
public sealed class SequenceTimerTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    private readonly List<string> events = new();

    public void Dispose() => host.Dispose();

    private int Frame => host.Context.Time.FrameCount;

    /// <summary>
    /// Tags the event with the frame it ran in, such as "tick@6"; an event raised between steps
    /// carries the number of the last frame run.
    /// </summary>
    private void Note(string what) => events.Add($"{what}@{Frame}");

    /// <summary>
    /// At scale 1, three seconds take 3 / 0.25 = 12 frames and ticks are 4 + 1 = 5 frames apart. At
    /// scale 2 a frame is worth half a second, so completion comes at frame 6 and ticks are 3
    /// apart. At scale 0 the start and first tick still come, but the stopwatch stays running at
    /// zero.
    /// </summary>
    [Theory]
    // The first tick comes in the first frame of play, later ones every second plus one frame of scaled time.
    [InlineData(1f, new[] { "start@1", "tick@1", "tick@6", "tick@11", "complete@12", "stop@12" })]
    [InlineData(2f, new[] { "start@1", "tick@1", "tick@4", "complete@6", "stop@6" })]
    [InlineData(0f, new[] { "start@1", "tick@1" })]
    public void AStopwatchTicksAndCompletesOnScaledTime(float timeScale, string[] expected)
    {
        host.TimeScale = timeScale;
        var stopwatch = new Stopwatch().SetDuration(3f).SetInterval(1f);
        stopwatch.OnStart += _ => Note("start");
        stopwatch.OnInterval += _ => Note("tick");
        stopwatch.OnComplete += _ => Note("complete");
        stopwatch.OnStop += _ => Note("stop");
        stopwatch.Start();

        host.Step(20);

        Assert.Equal(expected, events);
        Assert.Equal(timeScale == 0f, stopwatch.IsRunning());
        Assert.Equal(timeScale == 0f ? 0f : 3f, stopwatch.Elapsed());
    }

    /// <summary>
    /// NaN has its own case because comparisons such as NaN &lt;= 0 are false, so a plain sign
    /// check would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void AnIntervalThatIsNotPositiveBecomesOneSecond(float given, float expected)
    {
        Assert.Equal(expected, new Stopwatch().SetInterval(given).Interval);
    }

    [Fact]
    public void EachDurationLengthensTheStopwatch()
    {
        // The sequence grows with each call, 2 + 2 = 4 seconds or 16 frames, while Duration
        // reports only the last value given.
        var stopwatch = new Stopwatch().SetDuration(2f).SetDuration(2f);
        stopwatch.OnComplete += _ => Note("complete");
        stopwatch.Start();

        host.Step(20);

        Assert.Equal(new[] { "complete@16" }, events);
        Assert.Equal(2f, stopwatch.Duration);
        Assert.Equal(4f, stopwatch.Elapsed());
    }

    [Fact]
    public void AStopwatchGivenNoDurationLastsItsDefaultThreeSeconds()
    {
        var stopwatch = new Stopwatch();
        stopwatch.OnComplete += _ => Note("complete");
        stopwatch.Start();

        host.Step(20);

        Assert.Equal(new[] { "complete@12" }, events);
    }

    [Fact]
    public void StopHoldsTheTimeAndRestartPlaysFromTheStart()
    {
        var stopwatch = new Stopwatch().SetDuration(3f);
        stopwatch.OnStop += _ => Note("stop");
        stopwatch.Start();
        host.Step(4);

        // Four frames of 0.25 have passed, so the time is held at 1 second through the next four.
        stopwatch.Stop();
        host.Step(4);
        Assert.False(stopwatch.IsRunning());
        Assert.Equal(1f, stopwatch.Elapsed());

        // Reset rewinds without playing, and raises OnStop a second time although the stopwatch is
        // already stopped; that is the "stop@8" below.
        stopwatch.Reset();
        host.Step(4);
        Assert.False(stopwatch.IsRunning());
        Assert.Equal(0f, stopwatch.Elapsed());

        // Restart at frame 12 adds no stop event, and two frames bring the time to 0.5.
        stopwatch.Restart();
        host.Step(2);
        Assert.True(stopwatch.IsRunning());
        Assert.Equal(0.5f, stopwatch.Elapsed());
        Assert.Equal(new[] { "stop@4", "stop@8" }, events);
    }

    [Fact]
    public void LateSubscribersWaitForAKillAndANewStart()
    {
        var stopwatch = new Stopwatch { ID = 77 }.SetDuration(3f).SetInterval(0.5f);
        stopwatch.OnKill += _ => Note("kill");
        stopwatch.Start();
        // Attached after Start, so the running sequence does not know this handler, even though
        // several half second intervals pass.
        stopwatch.OnInterval += _ => Note("late");
        host.Step(4);
        Assert.Empty(events);

        // Killing by id raises OnKill at once, within frame 4, and puts the interval back from 0.5
        // to its default of 1.
        DOTween.Kill(77);
        Assert.Equal(new[] { "kill@4" }, events);
        Assert.Equal(3f, stopwatch.Duration);
        Assert.Equal(1f, stopwatch.Interval);
        Assert.False(stopwatch.IsRunning());

        // A killed stopwatch starts afresh, with the subscribers it has now.
        stopwatch.Start();
        host.Step(1);
        Assert.Equal(new[] { "kill@4", "late@5" }, events);
        Assert.True(stopwatch.IsRunning());
        // Kill returns how many tweens it hit: the fresh sequence still carries id 77, and there
        // is just one.
        Assert.Equal(1, DOTween.Kill(77));
    }

    [Fact]
    public void AThreadRunsItsLifeCycleEventsInOrder()
    {
        var thread = new ThreadBase();
        // Half a second is two frames, so completion and the pause after it fall in frame 2 and
        // the third step adds nothing.
        thread.SetDuration(0.5f);
        thread.OnStart += _ => Note("start");
        thread.OnPlay += _ => Note("play");
        thread.OnUpdate += _ => Note("update");
        thread.OnComplete += _ => Note("complete");
        thread.OnPause += _ => Note("pause");
        thread.OnKill += _ => Note("kill");
        thread.Play();
        Assert.True(thread.Initialized);

        host.Step(3);
        Assert.Equal(new[] { "start@1", "play@1", "update@1", "update@2", "complete@2", "pause@2" }, events);

        events.Clear();
        // Replay raises start and play directly, without waiting for a step, so they carry frame
        // 3. Kill then clears both the duration and the initialised state.
        thread.Replay();
        thread.Kill();
        Assert.Equal(new[] { "start@3", "play@3", "kill@3" }, events);
        Assert.False(thread.Initialized);
        Assert.Equal(0f, thread.Duration);
    }

    [Fact]
    public void AKilledThreadPlaysAFreshSequenceWithItsCurrentSubscribers()
    {
        var thread = new ThreadBase();
        thread.SetId(5).SetDuration(1f);
        thread.Play();
        host.Step(1);
        // Too late for the sequence already playing; it is heard only because the kill makes the
        // next Play build a new one.
        thread.OnComplete += _ => Note("complete");
        thread.Kill();

        thread.SetDuration(0.5f);
        // Played at frame 1 with half a second to run, so it completes two frames later, at frame
        // 3, and the time stays at 0.5.
        thread.Play();
        host.Step(3);

        Assert.Equal(new[] { "complete@3" }, events);
        Assert.Equal(0.5f, thread.Elapsed());
    }

    [Fact]
    public void ResetDataStartsAnEmptySequenceWithTheSubscribersAttachedAgain()
    {
        var thread = new ThreadBase();
        thread.SetId(9).SetDuration(2f);
        thread.OnKill += _ => Note("kill");
        thread.Play();
        host.Step(2);
        // Subscribed late on purpose: if ResetData paused or killed the old sequence with its
        // events on, or the new one lacked this handler, the list below would differ.
        thread.OnPause += _ => Note("pause");

        thread.ResetData();
        Assert.False(thread.IsPlaying);
        Assert.Equal(0f, thread.Elapsed());
        Assert.Equal(0f, thread.Duration);

        thread.SetDuration(0.25f);
        thread.Play();
        host.Step(2);

        // The old sequence went quietly; the late subscriber now hears the new one end.
        Assert.Equal(new[] { "pause@3" }, events);
        // The id outlives ResetData, and the count of 1 shows that the old sequence is gone while
        // the finished new one can still be killed.
        Assert.Equal(1, DOTween.Kill(9));
    }
}
