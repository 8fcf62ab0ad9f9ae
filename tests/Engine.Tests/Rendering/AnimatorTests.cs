/*
 * Checks an Animator whose controller is built in code, with events delivered through
 * IAnimationEventReceiver. Each test puts an EventRecorder and an Animator on one object, sets
 * State and steps the host at 0.1 s a frame. The recorder's list then tells which events fired,
 * how often and in what order.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Animation;

namespace Engine.Tests.Rendering;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    private sealed class EventRecorder : Behaviour, IAnimationEventReceiver
    {
        public readonly List<string> Calls = new();

        public void OnAnimStart() => Calls.Add("start");

        public void OnAnimEnd() => Calls.Add("end");

        public void OnAnimAction(int index) => Calls.Add($"action {index}");
    }

    /// <summary>
    /// Die lasts 0.5 s and does not loop, with an event at its very start, one inside and one at
    /// its very end, so both boundaries are covered.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController("enemy")
        .AddState(0, new AnimatorClip("Idle", 1f))
        .AddState(3, new AnimatorClip("Die", 0.5f, loop: false,
        [
            new AnimatorEvent(0f, AnimatorEventKind.Start),
            new AnimatorEvent(0.2f, AnimatorEventKind.Action, 2),
            new AnimatorEvent(0.5f, AnimatorEventKind.End),
        ]));

    [Fact]
    public void TheStateParameterPicksTheClipAndItsEventsReachTheReceivers()
    {
        var go = new GameObject("enemy");
        var recorder = go.AddComponent<EventRecorder>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        animator.SetInteger("State", 3);
        // One second is twice the length of Die; each event still appears once, and Die stays the
        // current clip after its end.
        host.Step(10);
        Assert.Equal(["start", "action 2", "end"], recorder.Calls);
        Assert.Equal("Die", animator.currentClip!.name);
    }

    [Fact]
    public void SpeedZeroPausesAndSettingTheSameStateDoesNotRestart()
    {
        var go = new GameObject("enemy");
        var recorder = go.AddComponent<EventRecorder>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        animator.SetInteger("State", 3);
        // One frame passes time 0 but not 0.2, so the clip is paused between its first two events.
        host.Step(1);
        animator.speed = 0f;
        host.Step(20);
        Assert.Equal(["start"], recorder.Calls);
        // A restart here would put a second "start" in the list; the clip has to go on from where
        // it paused.
        animator.SetInteger("State", 3);
        animator.speed = 1f;
        host.Step(10);
        Assert.Equal(["start", "action 2", "end"], recorder.Calls);
    }

    [Fact]
    public void AStateWithoutAClipLoopsTheDefaultClipAndRebindRestarts()
    {
        var go = new GameObject("card");
        var recorder = go.AddComponent<EventRecorder>();
        var animator = go.AddComponent<Animator>();
        // No controller is assigned, so state 7 has no clip to find and the default clip plays.
        animator.SetInteger("State", 7);
        host.Step(20); // two loops of the one-second default clip
        // The last "start" belongs to the third loop, which begins exactly at 2.0 s.
        Assert.Equal(["start", "action 0", "end", "start", "action 0", "end", "start"], recorder.Calls);
        animator.Rebind();
        Assert.Equal(0, animator.GetInteger("State"));
        Assert.Equal(0f, animator.normalizedTime);
    }
}
