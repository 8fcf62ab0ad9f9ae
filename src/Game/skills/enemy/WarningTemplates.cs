/*
 * Builds the three ground warnings in code and hands their builders to a template registry under
 * fixed paths. Register passes the build methods themselves, so no object is made during that
 * call. Each builder returns a new root with a sprite renderer at the shared ground order and an
 * EnemySkillPiece; the arrow and circle also get a controller of their own, while the marker only
 * spins.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Skills.Enemy;

/// <summary>The ground warnings enemy skills show from their warning slot: the red arrow, the red circle and the leap's landing marker.</summary>
public static class WarningTemplates
{
    /// <summary>
    /// The trailing slash matters, since the names are joined straight on: ArrowPath becomes
    /// "Prefabs/Skills/Warnings/WarningArrow".
    /// </summary>
    public const string Prefix = "Prefabs/Skills/Warnings/";
    public const string ArrowPath = Prefix + "WarningArrow";
    public const string CirclePath = Prefix + "WarningCircle";
    public const string MarkerPath = Prefix + "LandingMarker";

    /// <summary>Drawn over the ground and the pick-ups, under every character.</summary>
    public const int GroundOrder = -50;

    /// <summary>
    /// Alpha 0.85 keeps the ground faintly visible through the warning.
    /// </summary>
    public static readonly Color WarningRed = new(0.95f, 0.2f, 0.15f, 0.85f);
    public static readonly Color MarkerOrange = new(1f, 0.55f, 0.1f, 0.9f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(ArrowPath, BuildArrow);
        templates.Register(CirclePath, BuildCircle);
        templates.Register(MarkerPath, BuildMarker);
    }

    private static GameObject BuildArrow()
    {
        var root = new GameObject("WarningArrow");
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.sprite = EnemySkillArt.Arrow();
        renderer.drawMode = SpriteDrawMode.Sized;
        // Zero width with height 1: in Sized mode the arrow covers no area until something widens
        // this size.
        renderer.size = new System.Numerics.Vector2(0f, 1f);
        renderer.color = WarningRed;
        renderer.sortingOrder = GroundOrder;
        root.AddComponent<WarningArrowController>();
        root.AddComponent<EnemySkillPiece>();
        return root;
    }

    private static GameObject BuildCircle()
    {
        var root = new GameObject("WarningCircle");
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.sprite = EnemySkillArt.Round(EnemySkillArt.CirclePath);
        renderer.color = WarningRed;
        renderer.sortingOrder = GroundOrder;
        root.AddComponent<WarningCircleController>();
        root.AddComponent<EnemySkillPiece>();
        return root;
    }

    /// <summary>
    /// Has no warning controller, so nothing added here grows or times the marker.
    /// </summary>
    private static GameObject BuildMarker()
    {
        var root = new GameObject("LandingMarker");
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.sprite = EnemySkillArt.Round(EnemySkillArt.MarkerPath);
        renderer.color = MarkerOrange;
        renderer.sortingOrder = GroundOrder;
        root.AddComponent<EnemySkillPiece>();
        root.AddComponent<Core.UI.JustRotate>().speed = 60f;
        return root;
    }
}
