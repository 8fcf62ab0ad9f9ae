/*
 * Measures the tween system with a fixed, endless load. SetUp starts tweens on transforms, a
 * colour component, plain floats and UI sequences, all looping for ever so that none ends and the
 * load stays level. It then steps the host 30 times and checks the live count. One benchmark runs
 * a whole frame; the other calls the same manager's Run directly.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;

namespace Engine.Bench;

/// <summary>One frame with 1,500 running tweens: moves, scales, rotations, fades, colours, getter/setter values and sequences.</summary>
/// <remarks>Target: under 0.3 ms and 0 bytes per frame.</remarks>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class TweenBenchmarks
{
    private HeadlessHost host = null!;
    private TweenManager tweens = null!;
    private readonly float[] values = new float[380];

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost();
        DOTween.SetTweensCapacity(1500, 50);
        // Five tweens on each of 200 objects make 1,000 of the 1,500.
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject($"Mover {i}");
            // Durations run from 1 to 2.99 seconds, so the moves do not all turn round in the same
            // frame.
            go.transform.DOMove(new Vector3(i, 5, 0), 1f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
            go.transform.DOScale(2f, 0.7f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
            // A relative, linear full turn ends where it began, so restarting the loop causes no
            // jump.
            go.transform.DORotate(new Vector3(0, 0, 360), 2f, RotateMode.FastBeyond360).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
            var tint = go.AddComponent<Tint>();
            tint.DOFade(0f, 0.9f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            tint.DOColor(Color.red, 1.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
        }
        for (int i = 0; i < values.Length; i++)
        {
            // Each pair of lambdas needs its own copy. Capturing i would make them all share the
            // loop variable, which ends at 380, past the end of the array.
            int index = i;
            DOTween.To(() => values[index], v => values[index] = v, 10f, 0.5f).SetLoops(-1);
        }
        for (int i = 0; i < 40; i++)
        {
            var rect = GameObject.CreateUI($"Row {i}").GetComponent<RectTransform>()!;
            // Each sequence holds three tweens, so 40 of them add 120. Join starts the resize
            // together with the first move, so one pass lasts 0.3 + 0.1 + 0.3 = 0.7 seconds.
            DOTween.Sequence()
                .Append(rect.DOAnchorPosY(100f, 0.3f))
                .Join(rect.DOSizeDelta(new Vector2(50, 20), 0.3f))
                .AppendInterval(0.1f)
                .Append(rect.DOAnchorPosY(0f, 0.3f).SetEase(Ease.OutBounce))
                .SetLoops(-1, LoopType.Yoyo);
        }
        tweens = TweenManager.Current;
        host.Step(30);
        // 1,000 object tweens, 380 values and 120 sequence children make 1,500; the sequences
        // themselves are not in this count. The check stops the run if the load differs from what
        // the benchmark names promise.
        if (tweens.LiveTweeners != 1500) throw new InvalidOperationException($"Expected 1500 tweens, got {tweens.LiveTweeners}.");
    }

    [GlobalCleanup]
    public void TearDown() => host.Dispose();

    /// <summary>A whole headless frame of an otherwise empty scene.</summary>
    [Benchmark]
    public void FrameWith1500Tweens() => host.Step();

    /// <summary>The tween pass alone.</summary>
    [Benchmark]
    public void TweenPass() => tweens.Run();

    /// <summary>
    /// A bare colour holder, so the fade and colour tweens have a target without the cost of a
    /// renderer.
    /// </summary>
    private sealed class Tint : Component, Engine.Graphics.IColorTarget
    {
        public Color color { get; set; } = Color.white;
    }
}
