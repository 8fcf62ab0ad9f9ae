using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Randomness;
using Engine.Timing;
using Engine.Transforms;

namespace Engine.Gallery;

/// <summary>Moves a crowd of trigger circles inside a box, bouncing off its walls, and colours them by what touches them.</summary>
/// <remarks>
/// A circle lights up while its trigger touches another and turns white while the probe (a wandering
/// <see cref="Physics2D.OverlapCircle(Vector2, float, int, Collider2D[])"/> query) finds it.
/// PERF: positions, velocities and colours live in flat arrays; one Update moves the whole crowd and the
/// probe's buffer is reused, so a steady frame allocates nothing.
/// </remarks>
internal sealed class GalleryBouncers : Behaviour
{
    [NonSerialized] private Transform[] bodies = [];
    [NonSerialized] private GalleryCircleRenderer[] shapes = [];
    [NonSerialized] private GalleryTriggerCounter[] counters = [];
    [NonSerialized] private Color[] lit = [];
    [NonSerialized] private Color[] dim = [];
    [NonSerialized] private int[] probedFrame = [];
    [NonSerialized] private Vector2[] positions = [];
    [NonSerialized] private Vector2[] velocities = [];
    [NonSerialized] private readonly Collider2D[] probeHits = new Collider2D[256];
    [NonSerialized] private Rect box;
    [NonSerialized] private float radius;
    [NonSerialized] private Transform? probe;
    [NonSerialized] private float probeRadius;
    [NonSerialized] private int contacts;

    public int Count => bodies.Length;

    /// <summary>Pairs of circles whose triggers touch now (each pair is reported to both circles).</summary>
    public int TouchingPairs => contacts / 2;

    /// <summary>Trigger enters reported since the start.</summary>
    public int TriggerEnters { get; private set; }

    /// <summary>Circles the probe found in the last frame.</summary>
    public int ProbeCount { get; private set; }

    /// <summary>Takes over <paramref name="circles"/>: random start points inside <paramref name="area"/> and random headings.</summary>
    public void Init(GalleryCircleRenderer[] circles, Rect area, float circleRadius, RandomSource random, float minSpeed, float maxSpeed)
    {
        int n = circles.Length;
        shapes = circles;
        bodies = new Transform[n];
        counters = new GalleryTriggerCounter[n];
        lit = new Color[n];
        dim = new Color[n];
        probedFrame = new int[n];
        positions = new Vector2[n];
        velocities = new Vector2[n];
        box = area;
        radius = circleRadius;
        for (int i = 0; i < n; i++)
        {
            bodies[i] = circles[i].transform;
            counters[i] = circles[i].GetComponent<GalleryTriggerCounter>()!;
            counters[i].crowd = this;
            counters[i].index = i;
            lit[i] = circles[i].color;
            dim[i] = Color.Lerp(circles[i].color, GalleryStyle.Page, 0.7f);
            probedFrame[i] = -1;
            positions[i] = new Vector2(random.Range(area.xMin + radius, area.xMax - radius), random.Range(area.yMin + radius, area.yMax - radius));
            float angle = random.Range(0f, MathF.Tau);
            velocities[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(minSpeed, maxSpeed);
            bodies[i].localPosition = new Vector3(positions[i], 0);
        }
    }

    /// <summary>Sends a query circle of <paramref name="queryRadius"/> wandering over the box with <paramref name="marker"/>.</summary>
    public void SetProbe(Transform marker, float queryRadius)
    {
        probe = marker;
        probeRadius = queryRadius;
    }

    internal void ContactStarted()
    {
        contacts++;
        TriggerEnters++;
    }

    internal void ContactEnded() => contacts = Math.Max(0, contacts - 1);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt > 0f) Move(dt);
        Probe();
        int frame = Time.frameCount;
        for (int i = 0; i < shapes.Length; i++)
            shapes[i].color = probedFrame[i] == frame ? Color.white : counters[i].touching > 0 ? lit[i] : dim[i];
    }

    private void Move(float dt)
    {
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

    private void Probe()
    {
        if (probe == null) return;
        float t = Time.time;
        var centre = box.center;
        var at = centre + new Vector2(MathF.Sin(t * 0.7f) * (box.width / 2 - probeRadius), MathF.Sin(t * 1.9f) * (box.height / 2 - probeRadius));
        probe.localPosition = new Vector3(at, 0);
        int found = Physics2D.OverlapCircle(at, probeRadius, Physics2D.AllLayers, probeHits);
        int frame = Time.frameCount;
        for (int i = 0; i < found; i++)
        {
            var counter = probeHits[i].GetComponent<GalleryTriggerCounter>();
            if (counter != null && counter.crowd == this) probedFrame[counter.index] = frame;
        }
        // The buffer outlives the frame; it must not keep colliders alive.
        Array.Clear(probeHits, 0, found);
        ProbeCount = found;
    }
}
