/*
 * Checks delays tied to an owner component, and a move towards a target, by the frame in which
 * their callbacks run. Record notes the current frame number, so the expected lists hold frame
 * numbers, not counts. With quarter-second frames, one second of unscaled time takes four steps.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

/// <summary>Owner-bound delays at fixed frame steps of a quarter second.</summary>
public sealed class DelayTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    private readonly List<int> firedAt = new();
    /// <summary>
    /// Field initialisers run in textual order, so the host already exists when this object is
    /// created.
    /// </summary>
    private readonly Owner owner = new GameObject("Screen").AddComponent<Owner>();

    public void Dispose() => host.Dispose();

    private void Record() => firedAt.Add(host.Context.Time.FrameCount);

    /// <summary>
    /// At scale 2 a frame counts as half a second, so one second ends at frame 2. At scale 0 the
    /// scaled delay never advances, written as -1 for an empty list, while the real-time one still
    /// ends at frame 4.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 4)]
    [InlineData(2f, false, 2)]
    [InlineData(0f, false, -1)]
    [InlineData(0f, true, 4)]
    [InlineData(2f, true, 4)]
    public void ADelayCountsScaledOrRealTime(float timeScale, bool realTime, int expectedFrame)
    {
        host.TimeScale = timeScale;
        if (realTime) Delays.DelayRealTimeMethod(owner, 1f, Record);
        else Delays.DelayMethod(owner, 1f, Record);

        host.Step(12);

        Assert.Equal(expectedFrame < 0 ? Array.Empty<int>() : new[] { expectedFrame }, firedAt);
    }

    [Fact]
    public void AZeroDelayRunsOnTheNextFrameNotAtOnce()
    {
        Delays.DelayMethod(owner, 0f, Record);
        Assert.Empty(firedAt);

        host.Step(3);

        Assert.Equal(new[] { 1 }, firedAt);
    }

    [Fact]
    public void ADelayedRoutineStartsOnTheOwner()
    {
        // Half a second is two frames: the routine records frame 2, yields once and records frame
        // 3.
        Delays.DelayMethod(owner, 0.5f, Routine());

        host.Step(6);

        Assert.Equal(new[] { 2, 3 }, firedAt);
    }

    [Theory]
    [InlineData("hidden before")]
    [InlineData("hidden during")]
    [InlineData("parent hidden")]
    [InlineData("destroyed during")]
    public void ADelayOfAHiddenOwnerIsDroppedSilently(string when)
    {
        var parent = new GameObject("Panel");
        // Made a child, so that hiding the panel deactivates the owner without touching the
        // owner's own flag.
        owner.transform.SetParent(parent.transform);
        if (when == "hidden before") owner.gameObject.SetActive(false);
        if (when == "parent hidden") parent.SetActive(false);

        Delays.DelayMethod(owner, 1f, Record);
        host.Step(2);
        if (when == "hidden during") owner.gameObject.SetActive(false);
        if (when == "destroyed during") EngineObject.Destroy(owner.gameObject);
        host.Step(2);
        if (when != "destroyed during")
        {
            // Showing the owner again proves that the delay was dropped and not merely paused; the
            // ten frames that follow are more than it needed. A destroyed owner cannot be shown
            // again.
            owner.gameObject.SetActive(true);
            parent.SetActive(true);
        }
        host.Step(10);

        Assert.Empty(firedAt);
        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void AMoveFollowsItsTargetAndLandsOnIt()
    {
        var target = new GameObject("Target").transform;
        target.position = new Vector3(4, 0, 0);
        var mover = new GameObject("Coin");
        owner.StartCoroutine(MotionRoutines.DoMove(mover, target, 1f, Record));
        Assert.Equal(Vector3.Zero, mover.transform.position);

        // Each step places first and counts the frame after, so frame 1 still shows the start.
        host.Step(2);
        Assert.Equal(new Vector3(1, 0, 0), mover.transform.position);

        // The move blends from its original start to wherever the target is now: at frame 4, three
        // quarters of the second have counted, and 0.75 × 8 = 6.
        target.position = new Vector3(8, 0, 0);
        host.Step(2);
        Assert.Equal(new Vector3(6, 0, 0), mover.transform.position);
        Assert.Empty(firedAt);

        // The full second is reached in the fifth frame, which puts the object exactly on the
        // target and runs the callback.
        host.Step();
        Assert.Equal(new Vector3(8, 0, 0), mover.transform.position);
        Assert.Equal(new[] { 5 }, firedAt);
    }

    private System.Collections.IEnumerator Routine()
    {
        Record();
        yield return null;
        Record();
    }

    private sealed class Owner : Behaviour
    {
    }
}
