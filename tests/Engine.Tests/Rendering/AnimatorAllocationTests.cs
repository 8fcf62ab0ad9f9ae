/*
 * Checks that 100 animators sharing one controller allocate nothing per frame once warmed up. Each
 * plays looping clips on two layers, whose events call methods on a counter beside it. The
 * thread's allocated bytes are read around 300 steps, and the counters then show that events were
 * delivered.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Animation;

namespace Engine.Tests.Rendering;

[Collection(AllocationChecks.Name)]
public sealed class AnimatorAllocationTests : IDisposable
{
    /// <summary>
    /// At 60 steps a second, the 60 warm-up steps cover about four loops of Walk and five of Blink.
    /// </summary>
    private readonly HeadlessHost host = new() { DeltaTime = 1f / 60f };

    public void Dispose() => host.Dispose();

    private sealed class Counter : Behaviour, IAnimationEventReceiver
    {
        public int Heard;

        /// <summary>
        /// The clips name this method in a string, so a rename must be made there too.
        /// </summary>
        public void ActiveEvent(int id) => Heard += id;

        public void OnAnimStart() => Heard++;

        public void OnAnimEnd() => Heard++;

        public void OnAnimAction(int index) => Heard++;
    }

    [Fact]
    public void LoopingLayeredClipsCallingNamedMethodsAllocateNothingPerSteadyFrame()
    {
        var controller = new AnimatorController("crowd")
            .AddState(0, new AnimatorClip("Walk", 0.25f, loop: true,
            [
                new AnimatorEvent(0f, AnimatorEventKind.Start),
                AnimatorEvent.Call(0.1f, "ActiveEvent", 3),
                new AnimatorEvent(0.25f, AnimatorEventKind.End),
            ]))
            .AddClip(new AnimatorClip("Blink", 0.2f, loop: true, [AnimatorEvent.Call(0.15f, "ActiveEvent", 1)]));
        var counters = new List<Counter>();
        for (int i = 0; i < 100; i++)
        {
            var go = new GameObject($"walker {i}");
            counters.Add(go.AddComponent<Counter>());
            var animator = go.AddComponent<Animator>();
            animator.runtimeAnimatorController = controller;
            animator.Play("Blink", layer: 1);
        }
        host.Step(60); // warm-up: every event has fired and found its methods

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // About 24 Walk loops add 5 each and 30 Blink loops add 1, near 150 over all 360 steps.
        Assert.All(counters, c => Assert.True(c.Heard > 100));
    }
}
