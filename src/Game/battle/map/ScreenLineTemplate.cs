using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Map;

/// <summary>"ScreenLine": the closed edge round the camera's view that bouncing shots reflect from, tagged "ScreenLine".</summary>
public static class ScreenLineTemplate
{
    public const string Path = "ScreenLine";

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    /// <summary>Sets the edge to the rectangle of <paramref name="worldSize"/> around its object, closed back to its first corner.</summary>
    public static void Fit(EdgeCollider2D edge, Vector2 worldSize)
    {
        var half = worldSize / 2f;
        edge.SetPoints(new[]
        {
            new Vector2(-half.X, -half.Y), new Vector2(-half.X, half.Y), new Vector2(half.X, half.Y),
            new Vector2(half.X, -half.Y), new Vector2(-half.X, -half.Y),
        });
    }

    private static GameObject Build()
    {
        // On the map-object layer: the bouncing shots' ray looks for the edge there only.
        var root = new GameObject(Path) { tag = nameof(GameTags.ScreenLine), layer = (int)GameLayers.MapObject };
        Fit(root.AddComponent<EdgeCollider2D>(), new Vector2(1f, 1f));
        return root;
    }
}
