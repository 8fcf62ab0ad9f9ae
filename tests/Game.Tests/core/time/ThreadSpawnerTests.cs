/*
 * Exercises the spawner as the registry of the threads and stopwatches it hands out: ids must be
 * distinct, killed items must leave the counts, and application events must reach the items still
 * held. The host plays the application's part, sending pause, focus, quit and scene changes
 * between steps. Pause and quit also make the singleton return null, whereas losing focus does
 * not.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweens;
using Game.Core.Time;
using Game.Runtime;

namespace Game.Tests.Core.Time;

/// <summary>The spawner's ids and how it follows the application's pause, focus and quit.</summary>
public sealed class ThreadSpawnerTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };

    public ThreadSpawnerTests()
    {
        host.RegisterScene("Battle", 0, _ => { });
        host.RegisterScene("Home", 1, _ => { });
        host.Start("Battle");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up at each use, so it gives the current instance; it is null while the application is
    /// paused or after it quits.
    /// </summary>
    private static ThreadSpawner Spawner => ThreadSpawner.Instance!;

    [Fact]
    public void ThreadsAndStopwatchesNeverShareAnIdSoKillingOneSparesTheOther()
    {
        var thread = Spawner.GetAThread();
        var stopwatch = Spawner.GetAStopwatch();
        var ids = new[] { thread.ID, stopwatch.ID, Spawner.GetAThread().ID, Spawner.GetAStopwatch().ID };
        Assert.Equal(ids.Length, ids.Distinct().Count());

        thread.SetDuration(5f);
        thread.Play();
        stopwatch.SetDuration(5f).Start();
        host.Step(1);
        // Should the two share an id, this kill would also end the stopwatch, which instead goes
        // on to 2 x 0.25 = 0.5 seconds.
        thread.Kill();
        host.Step(1);

        Assert.True(stopwatch.IsRunning());
        Assert.Equal(0.5f, stopwatch.Elapsed());
        // Two of each were handed out and one thread was killed. The ones not yet started count
        // too.
        Assert.Equal(1, Spawner.ThreadCount);
        Assert.Equal(2, Spawner.StopwatchCount);
    }

    [Fact]
    public void IdsStayUniqueAcrossScenes()
    {
        int first = Spawner.GetAStopwatch().ID;
        host.Context.Scenes.LoadScene("Home");
        host.Step();

        Assert.NotEqual(first, Spawner.GetAStopwatch().ID);
    }

    [Fact]
    public void PausingTheApplicationHoldsEverythingAndResumingStartsEverything()
    {
        var played = Spawner.GetAThread();
        played.SetDuration(5f);
        played.Play();
        // Not started by the test: resuming starts whatever is registered, so this one runs as
        // well.
        var neverStarted = Spawner.GetAStopwatch().SetDuration(5f);
        var killedBeforePlay = Spawner.GetAThread();
        killedBeforePlay.SetDuration(5f);
        killedBeforePlay.Kill();
        host.Step(2);

        host.Loop.SetPaused(true);
        host.Step(4);
        Assert.False(played.IsPlaying);
        // Two frames before the pause give 0.5, and the four paused steps add nothing.
        Assert.Equal(0.5f, played.Elapsed());
        // This read while paused writes the log line checked next, so it has to come first.
        Assert.Null(ThreadSpawner.Instance);
        Assert.True(host.Log.Contains("[Singleton] Instance '" + typeof(ThreadSpawner).FullName + "' already destroyed. Returning null."));

        host.Loop.SetPaused(false);
        host.Step(2);
        Assert.Equal(1f, played.Elapsed());
        Assert.True(neverStarted.IsRunning());
        Assert.Equal(0.5f, neverStarted.Elapsed());
        // A thread killed outside its callbacks is not brought back.
        Assert.False(killedBeforePlay.IsPlaying);
        // Only the played thread is left, since the kill before the pause took the other out of
        // the registry.
        Assert.Equal(1, Spawner.ThreadCount);
    }

    [Fact]
    public void LosingFocusHoldsEverythingWithoutRefusingAccess()
    {
        var stopwatch = Spawner.GetAStopwatch().SetDuration(5f);
        stopwatch.Start();
        host.Step(2);

        host.Loop.SetFocused(false);
        host.Step(4);
        Assert.False(stopwatch.IsRunning());
        // Unlike a pause, lost focus holds the stopwatch but leaves the singleton reachable.
        Assert.NotNull(ThreadSpawner.Instance);

        host.Loop.SetFocused(true);
        host.Step(2);
        // Two frames before and two after, 4 x 0.25 = 1 second; the four without focus are not
        // counted.
        Assert.Equal(1f, stopwatch.Elapsed());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpawnerKillsEverythingItHandedOutWhenItGoes(bool byQuitting)
    {
        var killed = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            var thread = Spawner.GetAThread();
            thread.SetDuration(5f);
            thread.OnKill += t => killed.Add(t.ID);
            thread.Play();
            var stopwatch = Spawner.GetAStopwatch();
            stopwatch.OnKill += s => killed.Add(s.ID);
            stopwatch.Start();
        }
        // Kept in a local because Instance is null after a quit, and the counts of this very
        // spawner are checked afterwards.
        var spawner = Spawner;
        host.Step(1);

        if (byQuitting) host.Loop.Quit();
        else
        {
            host.Context.Scenes.LoadScene("Home");
            host.Step();
        }

        // Three threads and three stopwatches make six ids, which also relies on the two kinds not
        // sharing any.
        Assert.Equal(6, killed.Distinct().Count());
        Assert.Equal(0, spawner.ThreadCount + spawner.StopwatchCount);
        Assert.Equal(0, DOTween.TotalActiveTweens());
        Assert.Equal(byQuitting, ThreadSpawner.Instance == null);
    }

    [Fact]
    public void AKilledStopwatchLeavesTheRegistry()
    {
        var stopwatch = Spawner.GetAStopwatch();
        stopwatch.Start();
        host.Step(1);

        // Killed through the tween library, not the spawner, so the registry has to notice it by
        // itself.
        DOTween.Kill(stopwatch.ID);

        Assert.Equal(0, Spawner.StopwatchCount);
    }
}
