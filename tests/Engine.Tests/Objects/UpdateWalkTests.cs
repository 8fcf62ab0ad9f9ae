/*
 * Checks which behaviours are updated in each frame, and in what order, while objects are
 * switched, destroyed or added. Make numbers the probes in creation order and StepAndTake returns
 * the numbers updated in one frame. Tests keep the expected numbers in a sorted set next to the
 * real switches, so comparing the two checks both membership and order. Two tests change things
 * from inside an Update, through the probe's callback.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Objects;

/// <summary>The per-frame walk visits exactly the enabled behaviours, in creation order, however they were switched.</summary>
public sealed class UpdateWalkTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<int> updated = new();

    public void Dispose() => host.Dispose();

    private List<StepProbe> Make(int count)
    {
        var probes = new List<StepProbe>();
        for (int i = 0; i < count; i++)
        {
            var probe = new GameObject("P" + i).AddComponent<StepProbe>();
            // Needed before the first step, because Update writes to the journal and it starts as
            // null.
            probe.Journal = updated;
            probe.Number = i;
            probes.Add(probe);
        }
        return probes;
    }

    private int[] StepAndTake()
    {
        // Drops numbers left by steps taken outside this method, so the result covers one frame
        // only.
        updated.Clear();
        host.Step();
        return updated.ToArray();
    }

    [Fact]
    public void SwitchedObjectsAcrossManyEntriesUpdateOnlyWhileOn()
    {
        // More than one word of entries, switched by object and by behaviour, then some destroyed.
        var probes = Make(150);
        host.Step();
        var expected = new SortedSet<int>(Enumerable.Range(0, 150));
        // The first and last entries and those on both sides of the multiples of 64, where an
        // index into 64-bit words moves to the next word.
        foreach (int i in new[] { 0, 63, 64, 65, 127, 128, 149 })
        {
            probes[i].gameObject.SetActive(false);
            expected.Remove(i);
        }
        // The object stays active here; only the behaviour's own switch is off, which must silence
        // it just the same.
        probes[70].enabled = false;
        expected.Remove(70);
        Assert.Equal(expected, StepAndTake());

        probes[64].gameObject.SetActive(true);
        probes[70].enabled = true;
        expected.Add(64);
        expected.Add(70);
        foreach (int i in new[] { 1, 66, 100 }) EngineObject.Destroy(probes[i].gameObject);
        Assert.Equal(expected, StepAndTake()); // destroyed at the end of this frame
        expected.ExceptWith(new[] { 1, 66, 100 });
        Assert.Equal(expected, StepAndTake());

        // After the destroyed entries are gone, the later ones keep their switches.
        probes[149].gameObject.SetActive(true);
        // Both 99 and 149 lie behind destroyed entries, so a switch that used an outdated place
        // would affect a different probe.
        probes[99].gameObject.SetActive(false);
        expected.Add(149);
        expected.Remove(99);
        Assert.Equal(expected, StepAndTake());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(60)]
    public void AfterManyAreDestroyedTheRestKeepTheirOrderAndSwitches(int destroyed)
    {
        // A few destroyed leave holes; many close them up, so the rest move to new places.
        var probes = Make(130);
        var expected = new SortedSet<int>(Enumerable.Range(0, 130));
        for (int i = 0; i < destroyed; i++)
        {
            // Takes even numbers only: 5 removes 0 to 8, while 60 removes 0 to 118 and leaves 70
            // of the 130.
            EngineObject.Destroy(probes[i * 2].gameObject);
            expected.Remove(i * 2);
        }
        // The destroyed probes still update in this step and go at its end, so the comparison
        // starts with the next one.
        host.Step();
        Assert.Equal(expected, StepAndTake());

        // Odd and above 118, so these probes are alive in both rows.
        foreach (int i in new[] { 121, 125, 129 })
        {
            probes[i].gameObject.SetActive(false);
            expected.Remove(i);
        }
        probes[127].enabled = false;
        expected.Remove(127);
        Assert.Equal(expected, StepAndTake());
        probes[125].gameObject.SetActive(true);
        probes[127].enabled = true;
        expected.Add(125);
        expected.Add(127);
        Assert.Equal(expected, StepAndTake());
        EngineObject.Destroy(probes[127].gameObject);
        host.Step();
        expected.Remove(127);
        Assert.Equal(expected, StepAndTake());
    }

    [Fact]
    public void AnUpdateSwitchingLaterOnesIsSeenInTheSameFrame()
    {
        var probes = Make(80);
        host.Step();
        probes[75].gameObject.SetActive(false);
        // Probe 3 changes one probe before it and two after it, which shows that the walk reads
        // each switch on arrival rather than from a list fixed at the start of the frame.
        probes[3].OnUpdate = () =>
        {
            probes[75].gameObject.SetActive(true); // later in the walk: runs this frame
            probes[70].gameObject.SetActive(false); // later in the walk: skipped this frame
            probes[1].gameObject.SetActive(false); // already updated this frame
        };

        var first = StepAndTake();

        Assert.Contains(75, first);
        Assert.DoesNotContain(70, first);
        Assert.Contains(1, first);
        // Probe 75 must appear in its usual place, not at the end for having been switched on
        // late.
        Assert.Equal(first.OrderBy(i => i), first);
        Assert.DoesNotContain(1, StepAndTake());
    }

    [Fact]
    public void BehavioursAddedDuringTheWalkUpdateFromTheNextFrameAndFollowTheirSwitch()
    {
        var probes = Make(3);
        host.Step();
        StepProbe? added = null;
        probes[1].OnUpdate = () =>
        {
            // Clears itself first, so that one extra object is made rather than one in every
            // frame.
            probes[1].OnUpdate = null;
            added = new GameObject("Late").AddComponent<StepProbe>();
            added.Journal = updated;
            added.Number = 99;
        };

        // The late probe is enabled already but is left out of the walk that created it.
        Assert.Equal(new[] { 0, 1, 2 }, StepAndTake());
        Assert.Equal(new[] { 0, 1, 2, 99 }, StepAndTake());
        added!.gameObject.SetActive(false);
        Assert.Equal(new[] { 0, 1, 2 }, StepAndTake());
        added.gameObject.SetActive(true);
        Assert.Equal(new[] { 0, 1, 2, 99 }, StepAndTake());
    }
}

public sealed class StepProbe : Behaviour
{
    public List<int> Journal = null!;
    public int Number;
    public Action? OnUpdate;

    protected override void Update()
    {
        Journal.Add(Number);
        // Runs after the number is noted, so a probe is recorded before its callback changes
        // anything.
        OnUpdate?.Invoke();
    }
}
