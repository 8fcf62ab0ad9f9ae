using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Randomness;
using Engine.Timing;
using Engine.Transforms;

namespace Engine.Gallery;

/// <summary>Moves a crowd of circles in straight lines inside a box, bouncing off its walls.</summary>
/// <remarks>PERF: positions and velocities live in flat arrays; one Update moves the whole crowd, not one per circle.</remarks>
internal sealed class GalleryBouncers : Behaviour
{
    [NonSerialized] private Transform[] bodies = [];
    [NonSerialized] private Vector2[] positions = [];
    [NonSerialized] private Vector2[] velocities = [];
    [NonSerialized] private Rect box;
    [NonSerialized] private float radius;

    public int Count => bodies.Length;

    /// <summary>Takes over <paramref name="circles"/>: random start points inside <paramref name="area"/> and random headings.</summary>
    public void Init(Transform[] circles, Rect area, float circleRadius, RandomSource random, float minSpeed, float maxSpeed)
    {
        bodies = circles;
        box = area;
        radius = circleRadius;
        positions = new Vector2[circles.Length];
        velocities = new Vector2[circles.Length];
        for (int i = 0; i < circles.Length; i++)
        {
            positions[i] = new Vector2(random.Range(area.xMin + radius, area.xMax - radius), random.Range(area.yMin + radius, area.yMax - radius));
            float angle = random.Range(0f, MathF.Tau);
            velocities[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(minSpeed, maxSpeed);
            circles[i].localPosition = new Vector3(positions[i], 0);
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        float x0 = box.xMin + radius, x1 = box.xMax - radius, y0 = box.yMin + radius, y1 = box.yMax - radius;
        for (int i = 0; i < bodies.Length; i++)
        {
            var p = positions[i] + velocities[i] * dt;
            var v = velocities[i];
            if (p.X < x0) { p.X = 2 * x0 - p.X; v.X = MathF.Abs(v.X); }
            else if (p.X > x1) { p.X = 2 * x1 - p.X; v.X = -MathF.Abs(v.X); }
            if (p.Y < y0) { p.Y = 2 * y0 - p.Y; v.Y = MathF.Abs(v.Y); }
            else if (p.Y > y1) { p.Y = 2 * y1 - p.Y; v.Y = -MathF.Abs(v.Y); }
            positions[i] = p;
            velocities[i] = v;
            bodies[i].localPosition = new Vector3(p, 0);
        }
    }
}
