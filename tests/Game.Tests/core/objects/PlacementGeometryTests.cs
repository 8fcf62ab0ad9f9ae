/*
 * Checks the geometry helpers that place objects around a centre: points at an angle, points
 * spread over an arc, fanned-out rotations and random positions. Angles are in degrees, with 0
 * pointing up and positive values turning clockwise. The host has a fixed random seed, so a
 * failing random draw can be repeated.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class PlacementGeometryTests : IDisposable
{
    private readonly HeadlessHost host = new(new EngineOptions { RandomSeed = 7 });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(90f, 2f, 0f)]
    [InlineData(180f, 0f, -2f)]
    [InlineData(-90f, -2f, 0f)]
    public void AnglesRunClockwiseFromStraightUp(float angle, float x, float y)
    {
        var p = PlacementGeometry.GetPosInCircle(new Vector3(10, 10, 5), 2f, angle);

        Assert.Equal(10 + x, p.X, 4);
        Assert.Equal(10 + y, p.Y, 4);
        Assert.Equal(5, p.Z);
    }

    /// <summary>
    /// Three points divide 120 degrees into steps of 40, so index 2 lands on 80 and the end of the
    /// arc stays free.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 40f)]
    [InlineData(2, 80f)]
    public void SpreadPointsShareA120DegreeArc(int index, float expectedAngle)
    {
        var spread = PlacementGeometry.GetPosInCircle(Vector3.Zero, 1f, index, 3, 0f);

        Assert.Equal(PlacementGeometry.GetPosInCircle(Vector3.Zero, 1f, expectedAngle), spread);
    }

    /// <summary>
    /// The middle index keeps angle 0 and its neighbours turn one step each way: (0 - 1) * 10 =
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(0, -10f)]
    [InlineData(1, 0f)]
    [InlineData(2, 10f)]
    public void ThreeObjectsFanOutSymmetrically(int index, float expectedTurn)
    {
        var t = new GameObject("Blade").transform;

        PlacementGeometry.UpdateAngleCircle(t, 10f, index, 3);

        // Angles above 180 are brought back to negative ones, so 350 compares as -10.
        float z = t.eulerAngles.Z > 180 ? t.eulerAngles.Z - 360 : t.eulerAngles.Z;
        Assert.Equal(expectedTurn, z, 3);
    }

    [Fact]
    public void RandomPlacementsStayInTheirRing()
    {
        var t = new GameObject("Hero").transform;
        t.position = new Vector3(3, 4, 1);

        for (int i = 0; i < 50; i++)
        {
            var edge = PlacementGeometry.GetRandomPosInRadius(t, 2f);
            var inside = PlacementGeometry.GetRandomPosInCircle(t, 2f);
            Assert.Equal(2f, Vector2.Distance(new Vector2(edge.X, edge.Y), new Vector2(3, 4)), 3);
            // The small excess over 2 allows for float rounding.
            Assert.InRange(Vector2.Distance(new Vector2(inside.X, inside.Y), new Vector2(3, 4)), 0f, 2.0001f);
            Assert.Equal(1f, inside.Z);
        }
    }
}
