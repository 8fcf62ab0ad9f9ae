/*
 * Compares circle queries and rays with plain searches over the full list of circles. The
 * constructor sets up layers that meet differently, BuildCrowd fills the scene and steps it once,
 * and a test then fires 300 seeded queries, cycling through Masks. InMask, Center and RayT do the
 * expected side by simple geometry, without asking the physics code.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// Queries over a crowd spread across layers that meet differently (so the grid keeps them apart),
/// checked against brute force: the same colliders, in creation order, whatever the mask.
/// </summary>
public sealed class LayeredCrowdQueryTests : IDisposable
{
    private static readonly int[] Layers = { 0, 9, 10, 11, 12 };
    /// <summary>
    /// The last two entries must find nothing: no body is placed on layer 3, and 0 names no layer.
    /// </summary>
    private static readonly int[] Masks =
        { Physics2D.DefaultRaycastLayers, 1 << 9, (1 << 10) | 1, 1 << 11, (1 << 12) | (1 << 9), 1 << 3, 0 };

    private readonly PhysicsScene scene = new();
    private readonly List<CircleCollider2D> circles = new();

    public LayeredCrowdQueryTests()
    {
        Physics2D.IgnoreLayerCollision(9, 9);
        for (int other = 0; other < 32; other++)
            if (other != 11) Physics2D.IgnoreLayerCollision(10, other);
        Physics2D.IgnoreLayerCollision(12, 0);
    }

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(30f, 1)]
    [InlineData(400f, 2)]
    public void CircleQueriesFindWhatBruteForceFinds(float spread, int seed)
    {
        var random = BuildCrowd(spread, seed);
        var found = new List<Collider2D>();
        for (int q = 0; q < 300; q++)
        {
            var point = new Vector2(random.NextSingle() * spread, random.NextSingle() * spread);
            // The first query covers the whole crowd: no two points of the square are further
            // apart than about 1.41 times spread, and the radius is twice spread.
            float radius = q == 0 ? spread * 2 : random.NextSingle() * 6f;
            int mask = Masks[q % Masks.Length];
            Physics2D.OverlapCircle(point, radius, mask, found);
            // The list is in creation order and Where keeps it, so the comparison below checks the
            // order of results as well as their content.
            var expected = circles.Where(c => InMask(c, mask) && Vector2.Distance(Center(c), point) <= radius + c.radius);
            Assert.Equal(expected.Select(c => c.name), found.Select(c => c.name));
        }
    }

    [Theory]
    [InlineData(30f, 3)]
    [InlineData(400f, 4)]
    public void RaysHitTheNearestColliderOfTheirMask(float spread, int seed)
    {
        var random = BuildCrowd(spread, seed);
        for (int q = 0; q < 300; q++)
        {
            var origin = new Vector2(random.NextSingle() * spread, random.NextSingle() * spread);
            float angle = random.NextSingle() * MathF.Tau;
            // A unit vector, so the values from RayT are true distances and can be compared with
            // spread and hit.distance.
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            int mask = Masks[q % Masks.Length];
            var hit = Physics2D.Raycast(origin, direction, spread, mask);
            // Circles the ray misses have an infinite T and drop out with those beyond the ray's
            // length.
            var along = circles.Where(c => InMask(c, mask)).Select(c => (Circle: c, T: RayT(origin, direction, c))).Where(h => h.T <= spread).OrderBy(h => h.T).ToList();
            if (along.Count == 0)
            {
                Assert.Null(hit.collider);
                continue;
            }
            // Near ties are left to rounding, which grows with the distance.
            float tolerance = 1e-3f + along[0].T * 1e-4f;
            if (along.Count > 1 && along[1].T - along[0].T < tolerance) continue;
            Assert.Equal(along[0].Circle.name, hit.collider?.name);
            Assert.Equal(along[0].T, hit.distance, tolerance);
        }
    }

    private System.Random BuildCrowd(float spread, int seed)
    {
        var random = new System.Random(seed);
        for (int i = 0; i < 500; i++)
        {
            var go = scene.Add("c" + i, "circle", random.NextSingle() * spread, random.NextSingle() * spread, layer: Layers[random.Next(Layers.Length)], record: false);
            var circle = go.GetComponent<CircleCollider2D>()!;
            // A few far bigger than the crowd, which the grid keeps apart from the small ones.
            circle.radius = i % 97 == 5 ? 4f : 0.2f + random.NextSingle() * 0.4f;
            circles.Add(circle);
        }
        scene.Step();
        // Handed on so the queries continue the same seeded sequence.
        return random;
    }

    private static bool InMask(Collider2D c, int mask) => (mask & (1 << c.gameObject.layer)) != 0;

    private static Vector2 Center(Collider2D c) => new(c.transform.position.X, c.transform.position.Y);

    /// <summary>Where the ray first meets the circle (0 from inside), or infinity.</summary>
    private static float RayT(Vector2 origin, Vector2 direction, CircleCollider2D c)
    {
        var toCenter = Center(c) - origin;
        float r = c.radius;
        if (toCenter.LengthSquared() <= r * r) return 0f;
        float along = Vector2.Dot(toCenter, direction);
        float offSquared = toCenter.LengthSquared() - along * along;
        // A negative along means the circle lies behind the origin, the inside case having
        // returned already. The second test also keeps the root below from going negative.
        if (along < 0f || offSquared > r * r) return float.PositiveInfinity;
        return along - MathF.Sqrt(r * r - offSquared);
    }
}
