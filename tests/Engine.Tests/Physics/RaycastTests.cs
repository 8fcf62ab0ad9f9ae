/*
 * Casts rays at colliders of known shape and place and compares the hit with fixed expected
 * values. The cases cover single shapes, the nearest of many colliders, misses, and a path
 * reflected again and again inside a closed border. The single-shape test casts straight after
 * placing its target, while the others step the scene first, so both situations are queried. A hit
 * converts to true; a miss converts to false and has a null collider.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Directions need not have unit length, yet distances are in world units. For the box turned
    /// by 45 degrees, the centre lies 7.0711 along (1, 1) and the face 0.5 nearer, giving 6.5711
    /// and a point at 6.5711 / √2 = 4.6464 on each axis. The capsule is 1 by 2, so turning it by 90
    /// degrees brings its surface from 4.5 to 4. An edge's normal faces the side the ray comes
    /// from. A ray starting inside a circle hits at distance 0, with a normal opposite to its
    /// direction.
    /// </summary>
    [Theory]
    // shape at (x, y) turned by angle; ray from (ox, oy) along (dx, dy); expected point, normal and distance
    [InlineData("circle", 5, 0, 0, 0, 0, 1, 0, 4.5f, 0, -1, 0, 4.5f)]
    [InlineData("box", 0, 5, 0, 0, 0, 0, 1, 0, 4.5f, 0, -1, 4.5f)]
    [InlineData("box", 0, 5, 0, 0, 10, 0, -1, 0, 5.5f, 0, 1, 4.5f)]
    [InlineData("box", 5, 5, 45, 0, 0, 1, 1, 4.6464467f, 4.6464467f, -0.70710677f, -0.70710677f, 6.5710678f)]
    [InlineData("capsule", 5, 0, 0, 0, 0, 1, 0, 4.5f, 0, -1, 0, 4.5f)]
    [InlineData("capsule", 5, 0, 90, 0, 0, 1, 0, 4f, 0, -1, 0, 4f)]
    [InlineData("edge", 0, 3, 0, 0, 0, 0, 1, 0, 3, 0, -1, 3)]
    [InlineData("edge", 0, 3, 0, 1, 6, 0, -1, 1, 3, 0, 1, 3)]
    [InlineData("circle", 0, 0, 0, 0.2f, 0, 1, 0, 0.2f, 0, -1, 0, 0)]
    public void RayReportsThePointNormalAndDistanceOfTheFirstHit(string shape, float x, float y, float angle,
        float ox, float oy, float dx, float dy, float px, float py, float nx, float ny, float distance)
    {
        var target = scene.Add("target", shape, x, y, record: false);
        target.transform.eulerAngles = new Vector3(0, 0, angle);
        target.tag = "ScreenLine";

        var hit = Physics2D.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), 100f);

        Assert.True(hit);
        Assert.Equal("ScreenLine", hit.collider!.tag);
        Assert.Same(target.transform, hit.transform);
        Assert.Equal(px, hit.point.X, 1e-4f);
        Assert.Equal(py, hit.point.Y, 1e-4f);
        Assert.Equal(nx, hit.normal.X, 1e-4f);
        Assert.Equal(ny, hit.normal.Y, 1e-4f);
        Assert.Equal(distance, hit.distance, 1e-4f);
        // The fraction is the distance as a share of the cast length, here 100.
        Assert.Equal(distance / 100f, hit.fraction, 1e-5f);
    }

    [Fact]
    public void TheNearestOfSeveralCollidersAlongTheRayIsHit()
    {
        scene.Add("far", "circle", 20, 0, record: false);
        scene.Add("near", "box", 8, 0, record: false);
        scene.Add("behind", "circle", -5, 0, record: false);
        // The crowd starts at x = 30 and y = 5, clear of the ray along y = 0; it only fills the
        // world. "far" was added before "near", so taking the first collider added would fail.
        for (int i = 0; i < 200; i++) scene.Add("crowd" + i, "circle", 30 + i % 20, 5 + i / 20, record: false);
        scene.Step();

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX);
        Assert.Equal("near", hit.collider!.name);
        Assert.Equal(7.5f, hit.distance, 1e-4f);
        Assert.Equal(0f, hit.fraction);
    }

    /// <summary>
    /// The rows miss in turn because the near side at 4.5 lies beyond a length of 3, the mask
    /// selects layer 3 while the target is on layer 0, the ray points away, and a zero direction
    /// hits nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3f, 1 << 0)]
    [InlineData(1, 0, 100f, 1 << 3)]
    [InlineData(-1, 0, 100f, 1 << 0)]
    [InlineData(0, 0, 100f, 1 << 0)]
    public void RayMissesWhatIsTooFarMaskedOutOrBehind(float dx, float dy, float distance, int mask)
    {
        scene.Add("target", "circle", 5, 0, record: false);
        scene.Step();
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(dx, dy), distance, mask);
        Assert.False(hit);
        Assert.Null(hit.collider);
    }

    [Fact]
    public void AProjectileBouncesInsideTheScreenBorderEdge()
    {
        var border = new GameObject("ScreenLine") { tag = "ScreenLine" };
        var edge = border.AddComponent<EdgeCollider2D>();
        // The first point is repeated at the end to close the loop; without it the left and right
        // sides would have no bottom between them.
        edge.SetPoints(new[] { new Vector2(-4, -8), new Vector2(-4, 8), new Vector2(4, 8), new Vector2(4, -8), new Vector2(-4, -8) });
        scene.Step();

        var position = new Vector2(0, 0);
        var direction = Vector2.Normalize(new Vector2(1, 1));
        for (int bounce = 0; bounce < 5; bounce++)
        {
            var hit = Physics2D.Raycast(position, direction, 50f);
            Assert.True(hit);
            Assert.True(hit.collider!.CompareTag("ScreenLine"));
            position = hit.point;
            // Reflects the direction about the normal. The first ray meets the right side at (4,
            // 4), where the normal (-1, 0) turns (0.707, 0.707) into (-0.707, 0.707). With unit
            // normals the length stays 1, which the last assertion checks. The next ray starts on
            // the edge just hit.
            direction -= 2 * Vector2.Dot(direction, hit.normal) * hit.normal;
            Assert.InRange(position.X, -4.001f, 4.001f);
            Assert.InRange(position.Y, -8.001f, 8.001f);
        }
        Assert.True(Mathf.Approximately(direction.Length(), 1f));
    }
}
