/*
 * Checks when tweens start, what they write on each frame and when they finish, by running a
 * headless host one frame at a time. A test creates tweens, advances the clock with host.Step and
 * then compares the written value or the callback counts with numbers worked out by hand. At the
 * default DeltaTime of 0.25 a one-second tween takes four steps, so two steps are its halfway
 * point. Many tests use Ease.Linear because a tween without an ease follows OutQuad, which would
 * change the numbers in between.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenTimingTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    /// <summary>
    /// Shared target of the tweens made by ValueTo. A test may write to it directly to set a start
    /// value or to change it while a tween is waiting.
    /// </summary>
    private float value;

    public void Dispose() => host.Dispose();

    private Tween ValueTo(float end, float duration) => DOTween.To(() => value, v => value = v, end, duration);

    /// <summary>
    /// The second number is the expected value at half time of a tween from 0 to 1, so it equals
    /// the eased progress itself. For example, InCubic gives 0.5³ = 0.125 and InExpo gives 2^-5 =
    /// 0.03125. The Back and Elastic rows may leave the 0 to 1 range on the way.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    public void EasesShapeTheProgressAndAlwaysEndOnTheEndValue(Ease ease, float atHalfway)
    {
        var tween = ValueTo(1f, 1f);
        // Unset means SetEase is not called, so that row tests the default, which gives 1 - 0.5² =
        // 0.75 at half time.
        if (ease != Ease.Unset) tween.SetEase(ease);

        host.Step(2);
        Assert.Equal(atHalfway, value, 5);

        host.Step(2);
        // Compared without a tolerance: the last frame must write the end value itself, not a
        // rounded result of the curve.
        Assert.Equal(1f, value);
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 6);
    }

    [Fact]
    public void ADefaultTweenEasesOutQuad()
    {
        var go = new GameObject("Panel");
        go.transform.DOScale(2f, 1f);
        host.Step(2);
        // 1 + (2 - 1) × OutQuad(0.5)
        Assert.Equal(1.75f, go.transform.localScale.X, 5);
    }

    /// <summary>
    /// The frame count is the duration divided by the frame time, such as 0.3 s at 1/60 s giving
    /// 18. These frame times have no exact float form, so the rows guard against a tween ending a
    /// frame early or late through rounding.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 60)]
    [InlineData(0.3f, 1f / 60f, 18)]
    [InlineData(0.5f, 0.1f, 5)]
    [InlineData(2f, 0.25f, 8)]
    public void ATweenEndsOnTheFrameItsDurationIsUp(float duration, float deltaTime, int frames)
    {
        host.DeltaTime = deltaTime;
        int completions = 0;
        var tween = ValueTo(10f, duration).OnComplete(() => completions++);

        host.Step(frames - 1);
        Assert.True(value < 10f);
        Assert.True(tween.IsActive());

        host.Step();
        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive());

        // Steps past the end show that a finished tween does not complete a second time.
        host.Step(3);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// From 0 to 4 in four frames, the value moves by 1 a frame. With Restart, the frame that ends
    /// the first loop already shows the next loop's start, so 0 appears where 4 would be; only the
    /// last loop rests on 4. An even number of Yoyo loops ends back at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, "1 2 3 0 1 2 3 4", 2)]
    [InlineData(LoopType.Yoyo, 2, "1 2 3 4 3 2 1 0", 2)]
    [InlineData(LoopType.Yoyo, 3, "1 2 3 4 3 2 1 0 1 2 3 4", 3)]
    [InlineData(LoopType.Yoyo, -1, "1 2 3 4 3 2 1 0 1 2 3 4", 3)]
    public void LoopsRestartOrGoBackAndForth(LoopType type, int loops, string expected, int stepCompletes)
    {
        int steps = 0, completions = 0;
        var tween = ValueTo(4f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);

        var seen = new List<string>();
        for (int i = 0; i < expected.Split(' ').Length; i++)
        {
            host.Step();
            seen.Add(value.ToString("0.##"));
        }

        Assert.Equal(expected, string.Join(" ", seen));
        Assert.Equal(stepCompletes, steps);
        // A loop count of -1 never completes: after 12 frames it has reported three finished
        // loops, no completion, and is still active.
        bool endless = loops < 0;
        Assert.Equal(endless ? 0 : 1, completions);
        Assert.Equal(endless, tween.IsActive());
    }

    [Fact]
    public void ADelayWaitsOnTheTweensOwnClockAndTheStartValueIsReadWhenItEnds()
    {
        value = 10f;
        int starts = 0;
        ValueTo(20f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        host.Step();
        Assert.Equal(0, starts);
        value = 0f; // changed during the delay: the tween starts from here

        // The second step uses up the 0.5 s delay exactly. The tween starts in that frame but has
        // no time left to move, so the value is still 0.
        host.Step();
        Assert.Equal(1, starts);
        Assert.Equal(0f, value);

        host.Step();
        // A quarter of the way from 0 to 20 is 5. Had the start value been read at creation, this
        // would be 12.5.
        Assert.Equal(5f, value);
    }

    [Fact]
    public void UnscaledTweensAndTheirDelaysRunWhileTimeIsStopped()
    {
        float scaled = 0f, unscaled = 0f, sequenced = 0f;
        DOTween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        DOTween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetUpdate(true);
        // The inner tween does not ask for unscaled time itself; it runs because the sequence that
        // holds it does.
        DOTween.Sequence()
            .Append(DOTween.To(() => sequenced, v => sequenced = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetUpdate(true);
        host.TimeScale = 0f;

        // These 0.5 s finish the sequence but only use up the delay of the unscaled tween, which
        // therefore still reads 0.
        host.Step(2);
        Assert.Equal(0f, unscaled);
        Assert.Equal(1f, sequenced);

        host.Step(2);
        Assert.Equal(0.5f, unscaled);
        Assert.Equal(0f, scaled);

        host.Step(2);
        Assert.Equal(1f, unscaled);
        Assert.Equal(0f, scaled);

        host.TimeScale = 1f;
        host.Step(4);
        Assert.Equal(1f, scaled);
    }

    [Fact]
    public void AZeroLengthTweenTakesEffectAtTheNextUpdateBeforeALaterTweenStarts()
    {
        var element = new GameObject("Element").transform;
        bool jumped = false;

        element.DOLocalMoveX(5f, 0f).OnComplete(() => jumped = true);
        element.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear);
        // Creating a tween writes nothing, not even one of zero length; the jump waits for the
        // next update.
        Assert.Equal(0f, element.localPosition.X);
        Assert.False(jumped);

        host.Step();
        Assert.True(jumped);
        // The second tween started from the jump, not from 0.
        Assert.Equal(6.25f, element.localPosition.X, 5);
    }

    [Fact]
    public void RelativeAndSnappedTweensWriteWhatTheyPromise()
    {
        value = 3f;
        ValueTo(2f, 1f).SetRelative().SetEase(Ease.Linear);
        var panel = new GameObject("Content").transform;
        var snapped = new List<float>();
        panel.DOLocalMoveY(7f, 1f, snapping: true).SetEase(Ease.Linear).OnUpdate(() => snapped.Add(panel.localPosition.Y));

        // Unsnapped, the panel would pass 1.75, 3.5, 5.25 and 7; the recorded values are these
        // rounded to whole numbers. The relative tween ends at its start plus the given amount, 3
        // + 2 = 5.
        host.Step(4);

        Assert.Equal(5f, value);
        Assert.Equal(new[] { 2f, 4f, 5f, 7f }, snapped);
    }

    [Fact]
    public void ARelativeFullTurnSpinsForeverWhileFastRotationTakesTheShortWay()
    {
        var spinner = new GameObject("Spinner").transform;
        spinner.DORotate(new Vector3(0, 0, 360), 1f, RotateMode.FastBeyond360).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
        var dial = new GameObject("Dial").transform;
        dial.eulerAngles = new Vector3(0, 0, 350);
        dial.DORotate(new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear);

        // In a quarter of a second the spinner turns 90 degrees. The dial goes from 350 to 10
        // through 360, a way of 20 degrees, so it has moved 5 and stands at 355.
        host.Step();
        Assert.Equal(90f, spinner.eulerAngles.Z, 3);
        Assert.Equal(355f, dial.eulerAngles.Z, 3);

        // Five steps make 450 degrees in all, which reads as 90 again because the spinner keeps
        // looping. The dial has ended at 10.
        host.Step(4);
        Assert.Equal(90f, spinner.eulerAngles.Z, 3);
        Assert.Equal(10f, dial.eulerAngles.Z, 3);
    }

    [Fact]
    public void PunchesAndShakesMoveAwayAndEndExactlyWhereTheyStarted()
    {
        host.DeltaTime = 1f / 60f;
        var counter = new GameObject("Counter").transform;
        var chest = new GameObject("Chest").transform;
        chest.localPosition = new Vector3(3, 4, 0);
        float largestScale = 0f, largestShake = 0f;
        counter.DOPunchScale(new Vector3(0.3f), 0.5f).OnUpdate(() => largestScale = MathF.Max(largestScale, counter.localScale.X));
        chest.DOShakePosition(0.5f, 0.2f).OnUpdate(() =>
            largestShake = MathF.Max(largestShake, Vector3.Distance(chest.localPosition, new Vector3(3, 4, 0))));

        // 30 frames of 1/60 s cover the full 0.5 s, so both effects are over when the checks run.
        host.Step(30);

        Assert.InRange(largestScale, 1.1f, 1.3f);
        // The upper limit is the length of an offset of 0.2 on two axes at once, about 0.283.
        Assert.InRange(largestShake, 0.01f, 0.2f * MathF.Sqrt(2f));
        Assert.Equal(Vector3.One, counter.localScale);
        Assert.Equal(new Vector3(3, 4, 0), chest.localPosition);
    }

    [Fact]
    public void ACurveEasesByItsValueOverItsOwnTimeSpan()
    {
        // Goes to 0.8 halfway through a curve that lasts 2 time units, then back to 0.
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 0.8f), new Keyframe(2, 0));
        // The curve's time span is stretched over the tween's duration, so half a second reads the
        // key at time 1 and gives 0.8 × 10 = 8. The tween finishes on the curve's last key, here
        // 0, and not on its end value of 10.
        ValueTo(10f, 1f).SetEase(curve);

        host.Step(2);
        Assert.Equal(8f, value, 4);

        host.Step(2);
        Assert.Equal(0f, value, 4);
    }
}
