/*
 * Builds the template object of one named obstacle: a trigger circle for hits and a
 * MapShapeRenderer that draws its parts. MapTemplates registers Build as the factory for each
 * obstacle name in its looks, so a name there must match a case in Parts to get its own drawing.
 * Parts are drawn in array order, which is why each list starts with its shadow and ends with its
 * highlights or details.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Map;

/// <summary>The obstacles' procedural look: a soft shadow, then a few flat discs and boxes, on the map-object layer that bouncing shots read.</summary>
public static class MapObstacleArt
{
    public const float BodyRadius = 0.9f;

    /// <summary>
    /// Mostly transparent black, so the ground tiles show through it.
    /// </summary>
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.22f);

    public static GameObject Build(string name)
    {
        var root = new GameObject("Obstacle_" + name) { layer = (int)GameLayers.MapObject };
        var body = root.AddComponent<CircleCollider2D>();
        body.isTrigger = true;
        body.radius = BodyRadius;
        var shape = root.AddComponent<MapShapeRenderer>();
        // Above the ground tilemap, which sorts at -1000.
        shape.sortingOrder = -500;
        // Must cover the furthest edge of any part, or culling could drop an obstacle still partly
        // in view. The largest reach now is the Bush shadow: 0.35 down plus radius 1.1 gives 1.45.
        shape.extent = 1.6f;
        shape.parts = Parts(name);
        return root;
    }

    /// <summary>
    /// A name without a case, such as "DryShrub", gets the last look instead of failing.
    /// </summary>
    private static MapShapePart[] Parts(string name) => name switch
    {
        "Bush" => new[]
        {
            Disc(0f, -0.35f, 1.1f, Shadow),
            Disc(-0.45f, 0f, 0.62f, Rgb(0.16f, 0.36f, 0.15f)), Disc(0.45f, 0f, 0.62f, Rgb(0.16f, 0.36f, 0.15f)),
            Disc(0f, 0.3f, 0.72f, Rgb(0.22f, 0.45f, 0.2f)), Disc(-0.2f, 0.45f, 0.22f, Rgb(0.35f, 0.6f, 0.3f)),
        },
        "Rock" => new[]
        {
            Disc(0.05f, -0.35f, 1f, Shadow),
            Disc(0f, 0f, 0.8f, Rgb(0.42f, 0.42f, 0.45f)), Disc(0.35f, -0.1f, 0.5f, Rgb(0.36f, 0.36f, 0.39f)),
            Disc(-0.25f, 0.25f, 0.3f, Rgb(0.58f, 0.58f, 0.6f)),
        },
        "Stump" => new[]
        {
            Disc(0f, -0.45f, 0.8f, Shadow),
            Box(0f, -0.1f, 1.1f, 0.8f, Rgb(0.42f, 0.28f, 0.16f)), Disc(0f, 0.3f, 0.55f, Rgb(0.62f, 0.46f, 0.28f)),
            Disc(0f, 0.3f, 0.28f, Rgb(0.5f, 0.36f, 0.2f)),
        },
        "Cactus" => new[]
        {
            Disc(0f, -0.7f, 0.7f, Shadow),
            Box(0f, 0.1f, 0.5f, 1.7f, Rgb(0.25f, 0.5f, 0.28f)), Disc(0f, 0.95f, 0.25f, Rgb(0.25f, 0.5f, 0.28f)),
            Box(-0.5f, 0.25f, 0.3f, 0.7f, Rgb(0.22f, 0.45f, 0.25f)), Box(0.5f, 0.45f, 0.3f, 0.6f, Rgb(0.22f, 0.45f, 0.25f)),
        },
        "Sandstone" => new[]
        {
            Disc(0.05f, -0.35f, 1.05f, Shadow),
            Box(0f, 0f, 1.6f, 1.1f, Rgb(0.6f, 0.42f, 0.28f)), Box(0f, 0.4f, 1.3f, 0.35f, Rgb(0.72f, 0.54f, 0.36f)),
            Box(0.3f, -0.3f, 0.5f, 0.25f, Rgb(0.5f, 0.34f, 0.22f)),
        },
        _ => new[]
        {
            Disc(0f, -0.3f, 0.8f, Shadow),
            Disc(-0.3f, 0f, 0.45f, Rgb(0.55f, 0.5f, 0.28f)), Disc(0.3f, 0.05f, 0.45f, Rgb(0.6f, 0.55f, 0.3f)),
            Disc(0f, 0.3f, 0.4f, Rgb(0.66f, 0.6f, 0.34f)),
        },
    };

    private static MapShapePart Disc(float x, float y, float radius, Color color) => new(new Vector2(x, y), new Vector2(radius, radius), color, true);

    /// <summary>
    /// Takes the full width and height around the centre; the renderer halves them itself.
    /// </summary>
    private static MapShapePart Box(float x, float y, float w, float h, Color color) => new(new Vector2(x, y), new Vector2(w, h), color, false);

    private static Color Rgb(float r, float g, float b) => new(r, g, b, 1f);
}
