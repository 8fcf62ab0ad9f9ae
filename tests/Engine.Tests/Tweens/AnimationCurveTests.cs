/*
 * Checks the value helpers behind tweens: keyframe curves, quadratic Bezier arcs and a value
 * lerped over time. Each test works on plain values without a host, and compares results with
 * points worked out by hand.
 */
using System.Numerics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void AFlatEndedCurveEasesInAndOutAndHoldsOutsideItsKeys(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0, 0, 1, 1).Evaluate(time), 5);

    [Fact]
    public void TangentsShapeTheSegmentsBetweenKeys()
    {
        var line = AnimationCurve.Linear(0, 2, 4, 10);
        // The slope is (10 - 2) / 4 = 2, so time 2 gives 2 + 4 = 6.
        Assert.Equal(6f, line.Evaluate(2), 5);
        Assert.Equal(3f, line.Evaluate(0.5f), 5);

        // Keys given out of order are sorted; a steep leaving slope overshoots the next key's value.
        var curve = new AnimationCurve(new Keyframe(1, 1), new Keyframe(0, 0, 0, 4));
        Assert.Equal(1f, curve.keys[1].time);
        Assert.True(curve.Evaluate(0.5f) > 0.5f);

        // An infinite leaving slope holds the key's value until the next key's time is reached.
        var step = new AnimationCurve(new Keyframe(0, 3, 0, float.PositiveInfinity), new Keyframe(1, 7));
        Assert.Equal(3f, step.Evaluate(0.99f));
        Assert.Equal(7f, step.Evaluate(1f));

        Assert.Equal(5f, AnimationCurve.Constant(0, 2, 5).Evaluate(1.3f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
        var grown = new AnimationCurve(new Keyframe(0, 0), new Keyframe(2, 2));
        // AddKey returns the index at which the key was sorted in.
        Assert.Equal(1, grown.AddKey(1, 5));
        Assert.Equal(5f, grown.Evaluate(1));
    }

    [Fact]
    public void AQuadraticArcPassesItsEndsAndBendsTowardsItsRaisedMidpoint()
    {
        var start = new Vector2(0, 0);
        var end = new Vector2(4, 0);
        var control = Bezier.RaisedMidpoint(start, end, 2f);

        Assert.Equal(new Vector2(2, 2), control);
        Assert.Equal(start, Bezier.Quadratic(start, control, end, 0f));
        Assert.Equal(end, Bezier.Quadratic(start, control, end, 1f));
        // Halfway, the ends weigh a quarter each and the control point half, so the arc reaches
        // half the raised height.
        Assert.Equal(new Vector2(2, 1), Bezier.Quadratic(start, control, end, 0.5f));
        Assert.Equal(new Vector3(2, 1, 0), Bezier.Quadratic(new Vector3(start, 0), new Vector3(control, 0), new Vector3(end, 0), 0.5f));
    }

    [Fact]
    public void AValueLerpedOverTimeMovesOnItsFirstStepAndEndsOnTheTarget()
    {
        var radius = new LerpOverTime(0f, 2f, 0.5f);
        var seen = new List<float>();
        while (!radius.IsDone) seen.Add(radius.Advance(0.2f));

        // Each step covers 0.2 / 0.5 of the range, or 0.8; the third would reach 2.4 and is held
        // at 2.
        Assert.Equal(new[] { 0.8f, 1.6f, 2f }, seen.Select(v => MathF.Round(v, 4)));
        Assert.True(new LerpOverTime(1f, 3f, 0f).IsDone);
        Assert.Equal(3f, LerpOverTime.At(1f, 3f, 0f, 0f));
    }
}
