/*
 * Drives coroutines started through StartUnheldCoroutine, which reports success as a bool, on a
 * headless host at 0.1 s a frame. One test compares their waits with those of a StartCoroutine
 * run; the others count the steps and releases of a reusable routine however its run ends.
 * LateStarter supplies the owner and can start a routine from LateUpdate, while CountingRoutine
 * records what the scheduler does to it. The host field is created before each test body and must
 * exist before a GameObject is made.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Timing;

namespace Engine.Tests.Tasks;

public sealed class UnheldRoutineTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    private static LateStarter NewOwner() => new GameObject("Owner").AddComponent<LateStarter>();

    [Fact]
    public void AnUnheldRoutineKeepsTheWaitsOfAHeldOne()
    {
        var journal = new List<string>();
        IEnumerator Steps(string who)
        {
            // The frame number is part of each entry, so equal journals mean equal timing as well
            // as equal order.
            journal.Add($"{who} begin at {Time.frameCount}");
            yield return new WaitForSeconds(0.3f);
            journal.Add($"{who} timed at {Time.frameCount}");
            yield return new WaitForEndOfFrame();
            journal.Add($"{who} frame end at {Time.frameCount}");
            yield return null;
            journal.Add($"{who} next at {Time.frameCount}");
        }
        var owner = NewOwner();
        owner.StartCoroutine(Steps("held"));
        Assert.True(owner.StartUnheldCoroutine(Steps("unheld")));
        host.Step(5);

        // Cutting off the name, 4 or 6 characters, leaves texts that can be compared directly.
        var held = journal.Where(j => j.StartsWith("held")).Select(j => j[4..]);
        var unheld = journal.Where(j => j.StartsWith("unheld")).Select(j => j[6..]);
        Assert.Equal(held, unheld);
        Assert.Equal(4, unheld.Count());
    }

    public enum Ending { Ends, Stopped, Hidden, Destroyed, Throws, Nested, Refused }

    [Theory]
    [InlineData(Ending.Ends)]
    [InlineData(Ending.Stopped)]
    [InlineData(Ending.Hidden)]
    [InlineData(Ending.Destroyed)]
    [InlineData(Ending.Throws)]
    [InlineData(Ending.Nested)]
    [InlineData(Ending.Refused)]
    public void AReusedRoutineIsReleasedOnceHoweverItsRunEndsAndIsNeverSteppedAfter(Ending ending)
    {
        var owner = NewOwner();
        // Starting runs the first step at once and the next frame the second, so throwAt 2 fails
        // on the third call, after the switch below.
        var routine = new CountingRoutine(frames: 3, throwAt: ending == Ending.Throws ? 2 : -1);
        if (ending == Ending.Refused) owner.gameObject.SetActive(false);
        // The long second wait keeps the outer routine alive, so the release has to come from the
        // nested routine's own end.
        IEnumerator Outer() { yield return routine; yield return new WaitForSeconds(100f); }
        bool started = ending == Ending.Nested ? owner.StartUnheldCoroutine(Outer()) : owner.StartUnheldCoroutine(routine);
        Assert.Equal(ending != Ending.Refused, started);
        host.Step();
        switch (ending)
        {
            case Ending.Stopped: owner.StopAllCoroutines(); break;
            case Ending.Hidden: owner.gameObject.SetActive(false); break;
            case Ending.Destroyed: EngineObject.DestroyImmediate(owner.gameObject); break;
        }
        host.Step(6);
        // Taken after enough frames for the longest run to end; six more frames must not change
        // it.
        int steps = routine.Steps;
        host.Step(6);

        Assert.Equal(1, routine.Releases);
        Assert.Equal(steps, routine.Steps);
        // Three waits plus the final call returning false make 4 steps. A run cut short has the
        // starting step and one frame's step, and a refused one has none, yet is still released.
        int expected = ending switch { Ending.Ends or Ending.Nested => 4, Ending.Refused => 0, _ => 2 };
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void ARoutineStoppedWhileWaitingForTheFrameEndLeavesNothingThatStepsTheNextOne()
    {
        var owner = NewOwner();
        var first = new CountingRoutine(frames: 5, wait: new WaitForEndOfFrame());
        owner.StartUnheldCoroutine(first);
        owner.StopAllCoroutines(); // still listed for this frame's end
        // Started after the routines' pass of the next frame and before its end.
        var second = new CountingRoutine(frames: 5, wait: new WaitForSeconds(10f));
        owner.StartInLateUpdate = second;
        host.Step();

        Assert.Equal(1, first.Steps);
        // Starting accounts for the single step. The 10 s wait outlasts the test's frames, so a
        // count of 2 would mean that the first routine's end-of-frame entry had stepped this one.
        Assert.Equal(1, second.Steps);
        host.Step(3);
        Assert.Equal(1, second.Steps);
    }

    public sealed class LateStarter : Behaviour
    {
        public IEnumerator? StartInLateUpdate;

        protected override void LateUpdate()
        {
            if (StartInLateUpdate == null) return;
            StartUnheldCoroutine(StartInLateUpdate);
            // Cleared so that later frames don't start the same routine again.
            StartInLateUpdate = null;
        }
    }

    // Waits a frame (or the given wait) between steps; ends after its last.
    private sealed class CountingRoutine(int frames, int throwAt = -1, object? wait = null) : IReusableRoutine
    {
        public int Steps, Releases;

        public object? Current => wait;

        public bool MoveNext()
        {
            // Thrown before the count goes up, so a failing call leaves Steps at throwAt; the
            // default -1 can't match a count that starts at 0.
            if (Steps == throwAt) throw new InvalidOperationException("planned failure");
            return ++Steps <= frames;
        }

        public void Released() => Releases++;

        public void Reset() { }
    }
}
