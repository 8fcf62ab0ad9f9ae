/*
 * Measures a headless frame in which 1,000 objects animate and raise events. SetUp builds one
 * controller, gives each object a Listener and an Animator that share it, and starts the second
 * clip on layer 1. The benchmark then steps the host that SetUp left behind, so clip time carries
 * on from frame to frame, and TearDown disposes that host.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Animation;

namespace Engine.Bench;

/// <summary>One headless frame of 1,000 animated objects: a looping state clip with receiver and named-method events, and a second layer's clip.</summary>
/// <remarks>Target: 0 bytes per frame.</remarks>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class AnimatorBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost();
        var controller = new AnimatorController("crowd")
            .AddState(0, new AnimatorClip("Walk", 0.25f, loop: true,
            [
                new AnimatorEvent(0f, AnimatorEventKind.Start),
                AnimatorEvent.Call(0.1f, "ActiveEvent", 3),
                new AnimatorEvent(0.25f, AnimatorEventKind.End),
            ]))
            .AddClip(new AnimatorClip("Blink", 0.2f, loop: true, [AnimatorEvent.Call(0.15f, "ActiveEvent", 1)]));
        for (int i = 0; i < 1000; i++)
        {
            var go = new GameObject($"Walker {i}");
            go.AddComponent<Listener>();
            var animator = go.AddComponent<Animator>();
            animator.runtimeAnimatorController = controller;
            animator.Play("Blink", layer: 1);
        }
        // Steps before measuring, so that first-time work such as starting the clips stays out of
        // the measured frames.
        host.Step(60);
    }

    [GlobalCleanup]
    public void TearDown() => host.Dispose();

    [Benchmark]
    public void FrameWith1000Animators() => host.Step();

    /// <summary>
    /// One pass of Walk adds 5 to Heard: 1 for the start, 3 from the named call and 1 for the end.
    /// A pass of Blink adds 1.
    /// </summary>
    private sealed class Listener : Behaviour, IAnimationEventReceiver
    {
        public int Heard;

        public void ActiveEvent(int id) => Heard += id;

        public void OnAnimStart() => Heard++;

        public void OnAnimEnd() => Heard++;

        public void OnAnimAction(int index) => Heard++;
    }
}
