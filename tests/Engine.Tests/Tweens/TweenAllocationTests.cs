/*
 * Measures the memory behaviour of the tween system under load: running tweens must not allocate
 * per frame, and pools that outgrow their capacity must warn a single time. StartManyTweens builds
 * the load, and the host then steps through warm-up frames before the measured ones. The
 * collection attribute places the class in a named xUnit collection, whose tests don't run in
 * parallel with each other.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

[Collection(AllocationChecks.Name)]
public sealed class TweenAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly float[] values = new float[380];

    public void Dispose() => host.Dispose();

    /// <summary>1,500 endless tweens (120 of them inside 40 sequences) of every kind: moves, scales, fades, colours, rotations, getter/setter values and sequences.</summary>
    private void StartManyTweens()
    {
        // Room for the whole load, 200 × 5 + 380 + 40 × 3 = 1500 tweens, so no pool has to grow.
        DOTween.SetTweensCapacity(1500, 50);
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject($"Mover {i}");
            go.transform.DOMove(new Vector3(i, 5, 0), 1f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
            go.transform.DOScale(2f, 0.7f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
            go.transform.DORotate(new Vector3(0, 0, 360), 2f, RotateMode.FastBeyond360).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
            var tint = go.AddComponent<TintedStub>();
            tint.DOFade(0f, 0.9f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            tint.DOColor(Color.red, 1.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
        }
        for (int i = 0; i < values.Length; i++)
        {
            // A copy for each pass: the lambdas would otherwise share i, which ends at 380, past
            // the array's last index.
            int index = i;
            DOTween.To(() => values[index], v => values[index] = v, 10f, 0.5f).SetLoops(-1).SetDelay(0.1f);
        }
        for (int i = 0; i < 40; i++)
        {
            var rect = GameObject.CreateUI($"Row {i}", null).GetComponent<Engine.Transforms.RectTransform>()!;
            DOTween.Sequence()
                .Append(rect.DOAnchorPosY(100f, 0.3f))
                .Join(rect.DOSizeDelta(new Vector2(50, 20), 0.3f))
                .AppendInterval(0.1f)
                .AppendCallback(() => { })
                .Append(rect.DOAnchorPosY(0f, 0.3f).SetEase(Ease.OutBounce))
                .SetLoops(-1, LoopType.Yoyo);
        }
    }

    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        StartManyTweens();
        host.Step(30); // warm up: first updates read their start values

        // The counter covers the current thread alone, and nothing but the stepping stands between
        // its two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(200);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(1500, TweenManager.Current.LiveTweeners);
        Assert.Equal(40, TweenManager.Current.LiveSequences);
        // Guards against an empty measurement, since tweens that never ran would also allocate
        // nothing.
        Assert.NotEqual(0f, values[0]);
    }

    [Fact]
    public void GoingPastTheCapacityGrowsThePoolsAndWarnsOnce()
    {
        DOTween.SetTweensCapacity(10, 2);
        float x = 0f;
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 30; i++) DOTween.To(() => x, v => x = v, 1f, 0.5f);
            for (int i = 0; i < 5; i++) DOTween.Sequence().AppendInterval(0.5f);
            // Sequences count as well: 30 tweens and 5 sequences make 35.
            Assert.Equal(35, DOTween.TotalActiveTweens());
            host.Step(40);
            Assert.Equal(0, DOTween.TotalActiveTweens());
        }

        // The second round goes past the configured limits again, yet the grown pools add no
        // further warning.
        Assert.Equal(1, host.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("capacity")));
        Assert.Equal(1f, x);
    }
}
