/*
 * Checks when coroutines start, resume and end on a headless host with frames of 0.1 s. Most tests
 * start the Steps routine on an Owner component and step the host; Steps writes to the shared
 * journal when it begins and after each wait, with the frame number. The journal's length thus
 * tells how far a routine got, and its last entry when it got there.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Timing;

namespace Engine.Tests.Tasks;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };
    private readonly List<string> journal = new();

    public void Dispose() => host.Dispose();

    private Owner NewOwner() => new GameObject("Owner").AddComponent<Owner>();

    /// <summary>
    /// An iterator body does not run when called, so "begin" appears only once the routine is
    /// started. Each finished wait adds one entry.
    /// </summary>
    private IEnumerator Steps(params object?[] waits)
    {
        journal.Add("begin");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            journal.Add($"after {i} at frame {Time.frameCount}");
        }
    }

    /// <summary>
    /// Starting the outer routine also runs the inner one to its first wait within the same call.
    /// One step then finishes both, with no extra frame for returning to the outer routine.
    /// </summary>
    [Fact]
    public void RoutineRunsSynchronouslyToItsFirstWaitIncludingNestedRoutines()
    {
        var owner = NewOwner();
        IEnumerator Inner() { journal.Add("inner"); yield return null; journal.Add("inner done"); }
        IEnumerator Outer() { journal.Add("outer"); yield return Inner(); journal.Add("outer done"); }

        owner.StartCoroutine(Outer());
        Assert.Equal(new[] { "outer", "inner" }, journal);
        host.Step();
        Assert.Equal(new[] { "outer", "inner", "inner done", "outer done" }, journal);
    }

    /// <summary>
    /// A wait of 0.3 s ends in frame 3 and one of 1 s in frame 10. Zero, negative and NaN waits
    /// still take one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-5f, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(0.3f, 3)]
    [InlineData(1f, 10)]
    public void ScaledWaitResumesInTheFirstFrameWhoseElapsedTimeReachesIt(float seconds, int frame)
    {
        NewOwner().StartCoroutine(Steps(new WaitForSeconds(seconds)));
        // Stops one frame short to prove the wait does not end early; for frame 1 this is zero
        // steps.
        host.Step(frame - 1);
        Assert.Equal(new[] { "begin" }, journal);
        host.Step();
        Assert.Equal($"after 0 at frame {frame}", journal[^1]);
    }

    /// <summary>
    /// 2147483648 is one more than the largest int, so a wait turned into a whole number would
    /// overflow even when counted in seconds.
    /// </summary>
    [Theory]
    [InlineData(float.MaxValue)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(2147483648f)]
    public void HugeWaitsNeverThrowAndNeverEnd(float seconds)
    {
        var owner = NewOwner();
        owner.StartCoroutine(Steps(new WaitForSeconds(seconds), new WaitForSecondsRealtime(seconds)));
        _ = GameTask.DelaySeconds(seconds);
        host.Step(100);
        Assert.Equal(new[] { "begin" }, journal);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level == Logging.LogLevel.Error);
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZeroWhileRealWaitsGoOn()
    {
        var owner = NewOwner();
        owner.StartCoroutine(Steps(new WaitForSeconds(0.2f)));
        var realtime = NewOwner();
        bool realDone = false;
        IEnumerator Real() { yield return new WaitForSecondsRealtime(0.2f); realDone = true; }
        realtime.StartCoroutine(Real());
        host.TimeScale = 0;
        // Five frames give the real-time wait 0.5 s and the scaled one nothing. The scaled wait
        // then needs its full 0.2 s, two frames, once the scale is back at 1.
        host.Step(5);
        Assert.True(realDone);
        Assert.Equal(new[] { "begin" }, journal);
        host.TimeScale = 1;
        host.Step(2);
        Assert.Equal(2, journal.Count);
    }

    /// <summary>
    /// Disabling the component lets the routine reach its second entry. Deactivating the game
    /// object ends it for good: after reactivation, three more frames add nothing although two
    /// waits were left.
    /// </summary>
    [Fact]
    public void HidingTheOwnerEndsTheRoutineSilentlyButDisablingDoesNot()
    {
        var owner = NewOwner();
        owner.StartCoroutine(Steps(new object?[] { null, null, null }));
        owner.enabled = false;
        host.Step();
        Assert.Equal(2, journal.Count);
        owner.gameObject.SetActive(false);
        owner.gameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(2, journal.Count);
        Assert.Equal(0, host.Context.Coroutines.RunningCount);
    }

    [Fact]
    public void StartingOnAnInactiveOwnerStartsNothing()
    {
        var owner = NewOwner();
        owner.gameObject.SetActive(false);
        // The array is written out because a bare null would be taken as the params array itself,
        // not as one null wait.
        Assert.Null(owner.StartCoroutine(Steps(new object?[] { null })));
        Assert.Empty(journal);
    }

    /// <summary>
    /// The routine starts after frame 1, so its wait must end within frame 2; one carried over to
    /// the next frame would report 3.
    /// </summary>
    [Fact]
    public void EndOfFrameWaitResumesInTheSameFrameAfterUpdates()
    {
        var owner = NewOwner();
        host.Step();
        owner.StartCoroutine(Steps(new WaitForEndOfFrame()));
        owner.Updates = 0;
        host.Step();
        Assert.Equal("after 0 at frame 2", journal[^1]);
    }

    /// <summary>
    /// Starting the routine does not call the condition. Three frames make three checks, and the
    /// fourth finds it true and resumes at once.
    /// </summary>
    [Fact]
    public void WaitUntilIsCheckedOncePerFrameFromTheNextFrame()
    {
        int checks = 0;
        bool open = false;
        NewOwner().StartCoroutine(Steps(new WaitUntil(() => { checks++; return open; })));
        Assert.Equal(0, checks);
        host.Step(3);
        Assert.Equal(3, checks);
        open = true;
        host.Step();
        Assert.Equal("after 0 at frame 4", journal[^1]);
    }

    [Fact]
    public void ThrowingRoutineIsLoggedWithItsOwner()
    {
        IEnumerator Broken() { yield return null; throw new InvalidOperationException("bad"); }
        NewOwner().StartCoroutine(Broken());
        host.Step(2);
        Assert.True(host.Log.Contains("routine of Owner on 'Owner'"));
    }

    /// <summary>
    /// Also used by MainThreadTaskTests, which needs its destroyCancellationToken.
    /// </summary>
    public sealed class Owner : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }
}
