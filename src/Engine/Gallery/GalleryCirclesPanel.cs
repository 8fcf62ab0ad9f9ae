using System.Globalization;
using Engine.Objects;
using Engine.Randomness;
using Engine.Transforms;

namespace Engine.Gallery;

/// <summary>Two thousand circles bouncing in a box in the world, each a procedural round sprite.</summary>
internal static class GalleryCirclesPanel
{
    public const string Name = "CirclesPanel";
    public const string CrowdName = "Bouncing Circles";
    public const int CircleCount = 2000;
    public const float Radius = 0.032f;

    public static void Build(GalleryPanel panel)
    {
        var crowd = new GameObject(CrowdName);
        var circles = new Transform[CircleCount];
        for (int i = 0; i < CircleCount; i++)
        {
            var circle = new GameObject("Circle");
            circle.transform.SetParent(crowd.transform, false);
            var shape = circle.AddComponent<GalleryCircleRenderer>();
            shape.radius = Radius;
            shape.color = GalleryStyle.Accent(i);
            circles[i] = circle.transform;
        }
        // A fixed seed: the crowd starts the same in every run, so screenshots compare.
        var bouncers = crowd.AddComponent<GalleryBouncers>();
        bouncers.Init(circles, panel.WorldArea, Radius, new RandomSource(2000), 0.35f, 1.3f);

        panel.SetNote(CircleCount.ToString("#,0", CultureInfo.InvariantCulture) + " circles");
    }
}
