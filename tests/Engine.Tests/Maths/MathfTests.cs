/*
 * Checks the float maths helpers: stepping, interpolation, wrapping, angles, damping, noise and
 * rounding. Most tests compare one call with a known value, with a tolerance where rounding can
 * creep in. The damping tests instead run a loop of frames that feeds position and velocity back
 * in, because what matters there is the whole path and not one result.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Tests.Maths;

public sealed class MathfTests
{
    private const float Tolerance = 1e-5f;

    [Theory]
    [InlineData(4f, 4f, 0f)]    // the whole way
    [InlineData(10f, 5f, 0f)]   // a step past the target stops on it
    [InlineData(1f, 5f, 4f)]    // one unit closer
    [InlineData(-1f, 5f, 6f)]   // a negative step backs away
    public void MoveTowardsSteps3DAtMostTheMaximum(float step, float distanceBefore, float distanceAfter)
    {
        var target = new Vector3(1, 2, 3);
        // The direction is slanted so that all three axes take part, and normalised so that the
        // start lies exactly distanceBefore from the target.
        var start = target + Vector3.Normalize(new Vector3(1, -2, 2)) * distanceBefore;

        var moved = Mathf.MoveTowards(start, target, step);

        Assert.Equal(distanceAfter, Vector3.Distance(moved, target), Tolerance);
    }

    [Fact]
    public void MoveTowards2DBehavesLikeTheLine()
    {
        Assert.Equal(new Vector2(1, 0), Mathf.MoveTowards(Vector2.Zero, new Vector2(3, 0), 1));
        Assert.Equal(new Vector2(-1, 0), Mathf.MoveTowards(Vector2.Zero, new Vector2(3, 0), -1));
        // Already on the target there is no direction to back away in, so even a negative step
        // stays put.
        Assert.Equal(new Vector2(3, 0), Mathf.MoveTowards(new Vector2(3, 0), new Vector2(3, 0), -1));
        Assert.Equal(4.5f, Mathf.MoveTowards(5f, 0f, 0.5f));
    }

    [Fact]
    public void InterpolationHelpers()
    {
        Assert.Equal(7.5f, Mathf.Lerp(5, 10, 0.5f));
        Assert.Equal(10f, Mathf.Lerp(5, 10, 2f));
        Assert.Equal(15f, Mathf.LerpUnclamped(5, 10, 2f));
        Assert.Equal(0.25f, Mathf.InverseLerp(0, 8, 2));
        Assert.Equal(1f, Mathf.InverseLerp(0, 8, 20));
        // An empty range would mean 0 / 0, so the result is fixed at 0 instead of NaN.
        Assert.Equal(0f, Mathf.InverseLerp(3, 3, 3));
        Assert.Equal(3, Mathf.Clamp(7, 0, 3));
        Assert.Equal(-1f, Mathf.Clamp(-4f, -1f, 1f));
        Assert.Equal(1f, Mathf.Clamp01(1.2f));
    }

    /// <summary>
    /// Near 1,000,000 neighbouring floats are 0.0625 apart, so the second pair differs by a single
    /// step and counts as equal.
    /// </summary>
    [Theory]
    [InlineData(0.1f + 0.2f, 0.3f, true)]
    [InlineData(1_000_000f, 1_000_000.06f, true)]
    [InlineData(1f, 1.001f, false)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 1e-30f, false)]   // the allowance is relative, so near zero it is tiny
    [InlineData(0f, 0.001f, false)]
    public void ApproximatelyAllowsOnlyRoundingNoise(float a, float b, bool expected)
    {
        Assert.Equal(expected, Mathf.Approximately(a, b));
    }

    /// <summary>
    /// The result includes 0 but not the length: 720 gives 0, not 360. Negative input wraps
    /// upwards, so -10 gives 350.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(720f, 360f, 0f)]
    public void RepeatWrapsIntoTheLength(float t, float length, float expected)
    {
        Assert.Equal(expected, Mathf.Repeat(t, length), Tolerance);
    }

    /// <summary>
    /// With a length of 2 the pattern repeats every 4: 3 is on the way back at 1, and 4 is at 0
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(3f, 1f)]
    [InlineData(4f, 0f)]
    [InlineData(5f, 1f)]
    public void PingPongBouncesBetweenZeroAndLength(float t, float expected)
    {
        Assert.Equal(expected, Mathf.PingPong(t, 2f), Tolerance);
    }

    /// <summary>
    /// The difference is wrapped into half a turn either way: 10 - 350 = -340 becomes 20. An exact
    /// half turn comes out as +180, and extra full turns drop out, as 540 shows.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    public void DeltaAngleTakesTheShortWayRound(float current, float target, float expected)
    {
        Assert.Equal(expected, Mathf.DeltaAngle(current, target), Tolerance);
    }

    [Fact]
    public void MoveTowardsAngleCrossesZeroTheShortWay()
    {
        // The short way from 350 to 10 is 20 degrees upwards. A step of 5 gives 355, while a step
        // of 30 would pass the target and returns 10 itself, not 370.
        Assert.Equal(355f, Mathf.MoveTowardsAngle(350f, 10f, 5f), Tolerance);
        Assert.Equal(10f, Mathf.MoveTowardsAngle(350f, 10f, 30f), Tolerance);
    }

    /// <summary>
    /// A vector of length zero has no direction and gives 0. Opposite vectors give +180, and length
    /// does not matter, as (1, 1) and (2, 2) show.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, 0f, -1f, -90f)]
    [InlineData(1f, 0f, -1f, 0f, 180f)]
    [InlineData(1f, 1f, 2f, 2f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    public void SignedAngleIsPositiveCounterClockwise(float fx, float fy, float tx, float ty, float expected)
    {
        Assert.Equal(expected, Mathf.SignedAngle(new Vector2(fx, fy), new Vector2(tx, ty)), 1e-4f);
    }

    [Fact]
    public void AnglesAndRotations()
    {
        // The arguments are y, then x, so (1, 0) points straight up.
        Assert.Equal(90f, Mathf.Atan2Deg(1, 0), Tolerance);
        Assert.Equal(180f, Mathf.Atan2Deg(0, -1), Tolerance);
        Assert.Equal(MathF.PI, 180f * Mathf.Deg2Rad, Tolerance);

        var turned = Vector3.Transform(Vector3.UnitX, Mathf.QuaternionFromEulerZ(90f));
        Assert.Equal(0f, turned.X, Tolerance);
        Assert.Equal(1f, turned.Y, Tolerance);

        var rotated = Mathf.Rotate(new Vector2(2, 0), 90f);
        Assert.Equal(0f, rotated.X, Tolerance);
        Assert.Equal(2f, rotated.Y, Tolerance);
    }

    [Fact]
    public void SmoothDampSettlesOnTheTargetWithoutOvershooting()
    {
        float position = 0f, velocity = 0f, previous = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            // The velocity is passed by reference and must be kept between calls, since each frame
            // continues from the speed the last one left.
            position = Mathf.SmoothDamp(position, 10f, ref velocity, 0.3f, float.PositiveInfinity, 1f / 60f);
            Assert.True(position >= previous && position <= 10f, $"frame {frame}: {position}");
            previous = position;
        }
        // 120 frames are two seconds, several times the smoothing time of 0.3.
        Assert.Equal(10f, position, 0.01f);
    }

    [Fact]
    public void SmoothDampNeverExceedsItsMaximumSpeed()
    {
        float position = 0f, velocity = 0f;
        const float Dt = 1f / 60f;
        for (int frame = 0; frame < 30; frame++)
        {
            float next = Mathf.SmoothDamp(position, 100f, ref velocity, 0.5f, 2f, Dt);
            // At 2 units per second a frame may cover 2 / 60, about 0.033. The small extra allows
            // for float rounding.
            Assert.True(next - position <= 2f * Dt + 1e-4f);
            position = next;
        }
    }

    [Fact]
    public void SmoothDampHoldsStillOnAPausedFrame()
    {
        // A frame time of zero must change neither value. Dividing by it would spoil the velocity
        // for the frames that follow.
        float velocity = 3f;

        Assert.Equal(4f, Mathf.SmoothDamp(4f, 10f, ref velocity, 0.3f, float.PositiveInfinity, 0f));
        Assert.Equal(3f, velocity);
    }

    [Fact]
    public void SmoothDampTreatsBothDirectionsAlike()
    {
        // Both start on the target with opposite speeds, so the results have to be exact mirror
        // images, and the stop at the target must not favour one side.
        float up = 5f, down = -5f;

        float a = Mathf.SmoothDamp(0f, 0f, ref up, 0.3f, float.PositiveInfinity, 0.02f);
        float b = Mathf.SmoothDamp(0f, 0f, ref down, 0.3f, float.PositiveInfinity, 0.02f);

        Assert.Equal(a, -b);
        Assert.Equal(up, -down);
    }

    [Fact]
    public void SmoothDamp2DArrivesAlongTheLine()
    {
        var position = Vector2.Zero;
        var velocity = Vector2.Zero;
        var target = new Vector2(3, 4);
        for (int frame = 0; frame < 200; frame++)
        {
            position = Mathf.SmoothDamp(position, target, ref velocity, 0.2f, float.PositiveInfinity, 1f / 60f);
            // The product turns negative once the target lies behind the position.
            Assert.True(Vector2.Dot(target - position, target) >= -1e-4f, "overshot the target");
            // On the line from the origin through (3, 4), x * 4 equals y * 3, so any other value
            // means the path has bent sideways.
            Assert.Equal(0f, position.X * 4 - position.Y * 3, 1e-3f);
        }
        Assert.True(Vector2.Distance(position, target) < 0.01f);
    }

    [Fact]
    public void PerlinNoiseIsSmoothRepeatableAndInRange()
    {
        float min = 1f, max = 0f;
        for (int i = 0; i < 2000; i++)
        {
            // The factors keep samples mostly off whole numbers, and y starts at -5 so that
            // negative coordinates are covered too.
            float x = i * 0.037f, y = i * 0.011f - 5f;
            float value = Mathf.PerlinNoise(x, y);
            Assert.InRange(value, 0f, 1f);
            Assert.Equal(value, Mathf.PerlinNoise(x, y));
            // A step of 0.001 may change the value by less than 0.01, which rules out jumps at
            // cell borders along the sampled path.
            Assert.True(MathF.Abs(Mathf.PerlinNoise(x + 0.001f, y) - value) < 0.01f);
            min = MathF.Min(min, value);
            max = MathF.Max(max, value);
        }
        Assert.True(max - min > 0.4f, "noise should vary");
        // At whole-number coordinates gradient noise is zero, which lands in the middle of the 0
        // to 1 range.
        Assert.Equal(0.5f, Mathf.PerlinNoise(3f, 7f));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 goes down to 2 while 3.5 goes up to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-1.5f, -2)]
    public void RoundToIntGoesHalfToEven(float value, int expected)
    {
        Assert.Equal(expected, Mathf.RoundToInt(value));
    }
}
