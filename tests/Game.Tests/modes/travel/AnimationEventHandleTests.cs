/*
 * Plays a short animator clip whose events call AnimationEventHandle with integer ids, and records
 * which registered actions run and in what order.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Animation;
using Game.Modes.Travel;

namespace Game.Tests.Modes.Travel;

public sealed class AnimationEventHandleTests : IDisposable
{
    /// <summary>
    /// Each step advances 0.1 seconds, so the 12 steps below cover 1.2 seconds and pass the end of
    /// the one-second clip.
    /// </summary>
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClipsEventsRunWhatIsRegisteredUnderTheirIdsInRegistrationOrderAndUnknownIdsDoNothing()
    {
        var go = new GameObject("journey");
        var handle = go.AddComponent<AnimationEventHandle>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = new AnimatorController("journey")
            .AddState(10, new AnimatorClip("Meet", 1f, loop: false,
            [
                AnimatorEvent.Call(0.2f, AnimationEventHandle.EventMethod, 100),
                AnimatorEvent.Call(0.4f, AnimationEventHandle.EventMethod, 7), // nothing registered
                AnimatorEvent.Call(0.6f, AnimationEventHandle.EventMethod, 101),
            ]));
        var heard = new List<string>();
        // Id 100 is registered twice with 101 between, so the expected order shows both rules:
        // event time first, then registration order within an id.
        handle.RegisterAnimAction(100, () => heard.Add("sound"));
        handle.RegisterAnimAction(101, () => heard.Add("speed"));
        handle.RegisterAnimAction(100, () => heard.Add("flight"));

        animator.SetInteger("State", 10);
        host.Step(12);

        Assert.Equal(["sound", "flight", "speed"], heard);
        Assert.False(host.Log.Contains("failed"));
        // A direct call with an unregistered id must also leave the count at 3.
        handle.ActiveEvent(int.MinValue);
        Assert.Equal(3, heard.Count);
    }
}
