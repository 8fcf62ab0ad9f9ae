using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Randomness;

namespace Engine.Gallery;

/// <summary>Two thousand trigger circles bouncing in a box in the world, with a live count of touching pairs and a wandering overlap probe.</summary>
internal static class GalleryCirclesPanel
{
    public const string Name = "CirclesPanel";
    public const string CrowdName = "Bouncing Circles";
    public const string ProbeName = "Overlap Probe";
    public const int CircleCount = 2000;
    public const float Radius = 0.032f;
    public const float ProbeRadius = 0.38f;

    /// <summary>The panel's title, with the crowd's size.</summary>
    public static string Title => CircleCount.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture) + " trigger circles";

    public static void Build(GalleryPanel panel)
    {
        var crowd = new GameObject(CrowdName);
        var circles = new GalleryCircleRenderer[CircleCount];
        for (int i = 0; i < CircleCount; i++)
        {
            var circle = new GameObject("Circle");
            circle.transform.SetParent(crowd.transform, false);
            var shape = circle.AddComponent<GalleryCircleRenderer>();
            shape.radius = Radius;
            shape.color = GalleryStyle.Accent(i);
            var collider = circle.AddComponent<CircleCollider2D>();
            collider.radius = Radius;
            collider.isTrigger = true;
            circle.AddComponent<GalleryTriggerCounter>();
            circles[i] = shape;
        }
        var bouncers = crowd.AddComponent<GalleryBouncers>();
        // A fixed seed: the crowd starts the same in every run, so screenshots compare.
        bouncers.Init(circles, panel.WorldArea, Radius, new RandomSource(2000), 0.35f, 1.3f);

        var probe = new GameObject(ProbeName);
        probe.transform.SetParent(crowd.transform, false);
        var marker = probe.AddComponent<GalleryCircleRenderer>();
        marker.radius = ProbeRadius;
        marker.color = new Color(1f, 1f, 1f, 0.16f);
        marker.sortingOrder = -1;
        bouncers.SetProbe(probe.transform, ProbeRadius);

        var note = panel.SetNote("");
        GalleryTicker.Every(panel.Root, 0f, 0.2f,
            () => note.text = $"{bouncers.TouchingPairs} pairs touch · probe finds {bouncers.ProbeCount}", unscaled: true);
    }
}
