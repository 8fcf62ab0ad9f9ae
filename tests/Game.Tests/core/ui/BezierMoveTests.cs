/*
 * Checks flights along a quadratic curve whose control point lies off the middle of the straight
 * line. Each flight is started with MoveByTime or MoveBySpeed, then the host steps a quarter
 * second at a time while the tests read the position, the facing or the frame in which a callback
 * ran. The starting position and rotation are set by the call itself, before any step. A flight of
 * one second succeeds at frame 4.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI;

namespace Game.Tests.Core.UI;

/// <summary>Bezier flights at fixed frame steps of a quarter second.</summary>
public sealed class BezierMoveTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before this object is created;
    /// keep the two in this order.
    /// </summary>
    private readonly BezierMove mover = new GameObject("Lob").AddComponent<BezierMove>();

    public void Dispose() => host.Dispose();

    private Vector3 Position => mover.transform.position;

    [Fact]
    public void AFlightFollowsTheArcAndStopsJustShortOfTheEnd()
    {
        int successAt = -1;
        // From (0, 0) to (4, 0): the control point sits at (2, 2), half the distance above the midpoint.
        mover.MoveByTime(Vector2.Zero, new Vector2(4f, 0f), 1f, () => successAt = host.Context.Time.FrameCount);
        Assert.Equal(Vector3.Zero, Position);

        // The points at t = 0.25, 0.5 and 0.75. At 0.25 the control point weighs 2 x 0.75 x 0.25 =
        // 0.375 and the end 0.0625, so x = 0.75 + 0.25 = 1 and y = 0.75.
        var expected = new[] { new Vector3(1f, 0.75f, 0f), new Vector3(2f, 1f, 0f), new Vector3(3f, 0.75f, 0f) };
        foreach (var point in expected)
        {
            host.Step();
            Assert.Equal(point, Position);
        }
        host.Step(3);

        Assert.Equal(4, successAt);
        // The frame that reports success does not move the object, which rests at the point for t
        // = 0.75.
        Assert.Equal(expected[^1], Position);
    }

    /// <summary>
    /// The distance from (0, 0) to (6, 8) is 10, so speed 20 takes half a second or 2 frames, and
    /// speed 10 takes 4.
    /// </summary>
    [Theory]
    [InlineData(20f, 2)]
    [InlineData(10f, 4)]
    public void AFlightBySpeedLastsTheDistanceOverTheSpeed(float speed, int expectedSuccessFrame)
    {
        int successAt = -1;
        mover.MoveBySpeed(Vector2.Zero, new Vector2(6f, 8f), speed, () => successAt = host.Context.Time.FrameCount);

        host.Step(8);

        Assert.Equal(expectedSuccessFrame, successAt);
    }

    [Fact]
    public void AZeroSpeedEndsAtOnceWithAWarningInsteadOfHoveringForEver()
    {
        bool landed = false;
        mover.MoveBySpeed(Vector2.Zero, new Vector2(4f, 0f), 0f, () => landed = true);

        // No step has run, so success was reported inside the call.
        Assert.True(landed);
        Assert.True(host.Log.Contains("is not a positive number"));
    }

    [Fact]
    public void TheHalfwayActionRunsOnceAtTheFirstStepPastIt()
    {
        var ranAt = new List<int>();
        // Progress goes 0.25, 0.5, so the first step past 0.4 is frame 2; the later steps are past
        // it too but do not run the action again.
        mover.MoveByTime(Vector2.Zero, new Vector2(4f, 0f), 1f, percentActive: 0.4f,
            percentAction: () => ranAt.Add(host.Context.Time.FrameCount));

        host.Step(6);

        Assert.Equal(new[] { 2 }, ranAt);
    }

    [Fact]
    public void AFlightTurnsToFaceAlongTheArc()
    {
        mover.MoveByTime(Vector2.Zero, new Vector2(4f, 0f), 1f, isRotateToward: true);
        var rising = mover.transform.right;
        // At t = 0.75 the object is beyond the top of the arc at t = 0.5, so it faces forward and
        // down.
        host.Step(3);
        var falling = mover.transform.right;

        Assert.True(rising.X > 0f && rising.Y > 0f, $"rising {rising}");
        Assert.True(falling.X > 0f && falling.Y < 0f, $"falling {falling}");
    }

    [Fact]
    public void AUiFlightMovesTheLocalPositionInsideItsParent()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.transform.position = new Vector3(100f, 50f, 0f);
        var icon = GameObject.CreateUI("Icon", canvas.transform).AddComponent<BezierMove>();

        icon.MoveByTime(Vector2.Zero, new Vector2(4f, 0f), 1f, isUI: true);
        host.Step(2);

        // The arc applies inside the parent: local (2, 1) plus the canvas at (100, 50) gives world
        // (102, 51).
        Assert.Equal(new Vector3(2f, 1f, 0f), icon.transform.localPosition);
        Assert.Equal(new Vector3(102f, 51f, 0f), icon.transform.position);
    }

    [Fact]
    public void HidingTheObjectEndsTheFlightWithoutSuccess()
    {
        bool landed = false;
        mover.MoveByTime(Vector2.Zero, new Vector2(4f, 0f), 1f, () => landed = true);
        host.Step(1);

        // Hidden after one of four frames. The flight is dropped, not paused: eight frames after
        // being shown again, success has still not been reported.
        mover.gameObject.SetActive(false);
        host.Step(8);
        mover.gameObject.SetActive(true);
        host.Step(8);

        Assert.False(landed);
    }
}
