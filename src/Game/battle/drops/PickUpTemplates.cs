using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Fx;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Drops;

/// <summary>The pick-ups of the battle map, "Prefabs/Drops/" + kind: a trigger the hero's pick-up circle meets, and a body drawn by kind.</summary>
/// <remarks>Gems show their tier by colour; each template names its row of the item battle drop table by id.</remarks>
public static class PickUpTemplates
{
    public const string Prefix = "Prefabs/Drops/";

    /// <summary>One pick-up: its template name (after <see cref="Prefix"/>), its row id, and its look.</summary>
    public sealed record Look(string Name, int ItemId, BodyShapes Shape, Color Color, float Radius);

    public static readonly IReadOnlyList<Look> Looks = new[]
    {
        new Look("exp1", 1, BodyShapes.Gem, new Color(0.35f, 0.65f, 1f, 1f), 0.22f),
        new Look("exp2", 2, BodyShapes.Gem, new Color(0.35f, 0.95f, 0.45f, 1f), 0.27f),
        new Look("exp3", 3, BodyShapes.Gem, new Color(0.9f, 0.35f, 0.95f, 1f), 0.32f),
        new Look("gold1", 9, BodyShapes.Coin, new Color(1f, 0.84f, 0.2f, 1f), 0.22f),
        new Look("gold2", 10, BodyShapes.Coin, new Color(1f, 0.65f, 0.15f, 1f), 0.3f),
        new Look("health", 15, BodyShapes.Potion, new Color(0.95f, 0.2f, 0.3f, 1f), 0.32f),
        new Look("explode", 16, BodyShapes.Disc, new Color(1f, 0.45f, 0.1f, 1f), 0.32f),
        new Look("magnet", 17, BodyShapes.Magnet, new Color(0.9f, 0.15f, 0.2f, 1f), 0.35f),
        new Look("freeze", 18, BodyShapes.Disc, new Color(0.55f, 0.9f, 1f, 1f), 0.32f),
        new Look("bosschest", 19, BodyShapes.Disc, new Color(0.65f, 0.42f, 0.2f, 1f), 0.45f),
    };

    /// <summary>The trigger's radius around a pick-up, in world units.</summary>
    public const float TriggerRadius = 0.35f;

    public static string Path(string name) => Prefix + name;

    public static void Register(TemplateRegistry templates)
    {
        foreach (var look in Looks)
        {
            var l = look;
            templates.Register(Path(l.Name), () => Build(l));
        }
    }

    private static GameObject Build(Look look)
    {
        var root = new GameObject(look.Name) { layer = (int)GameLayers.MapObject };
        var trigger = root.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = TriggerRadius;
        var body = root.AddComponent<BodyShapeRenderer>();
        body.Shape = look.Shape;
        body.BodyColor = look.Color;
        body.Radius = look.Radius;
        body.sortingOrder = -10;
        root.AddComponent<ItemDropController>()._itemId = look.ItemId;
        return root;
    }
}
