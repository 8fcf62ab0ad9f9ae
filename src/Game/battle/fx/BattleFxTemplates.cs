/*
 * Builds the battle effects' line-drawn looks in code and registers a builder for each under its
 * prefab path. Each builder makes a root object, gets its line renderers from one shared helper
 * and fills in points relative to the object that carries the line. The arrow and the shock wave
 * also receive the component that drives them, and the shock wave's is handed its ring. A path
 * leads to its builder only after Register has run on the registry.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Lines;

namespace Game.Battle.Fx;

/// <summary>Placeholder looks of the battle effects the general assets name: the hero's direction arrow and the shock wave.</summary>
public static class BattleFxTemplates
{
    public const string CharacterDirectionArrow = "Prefabs/Fx/CharacterDirectionArrow";
    public const string BattleShockWaveFx = "Prefabs/Fx/BattleShockWaveFx";
    public const string BattleStunFx = "Prefabs/Fx/BattleStunFx";
    public const string BattleFreezeEffect = "Prefabs/Fx/BattleFreezeEffect";

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(CharacterDirectionArrow, BuildArrow);
        templates.Register(BattleShockWaveFx, BuildShockWave);
        templates.Register(BattleStunFx, BuildStun);
        // BuildFreeze needs a radius while the other registered builders take no argument, so the
        // lambda fixes it at 1.
        templates.Register(BattleFreezeEffect, () => BuildFreeze(1f));
    }

    // Three little stars turning over the head.
    private static GameObject BuildStun()
    {
        var root = new GameObject("BattleStunFx");
        for (int i = 0; i < 3; i++)
        {
            // Each star is its own child because a line renderer draws one connected path; three
            // stars in one would be joined.
            var star = new GameObject("Star" + i);
            star.transform.SetParent(root.transform, false);
            // Spaces the stars 120 degrees apart on a flat ellipse: star 1 sits at about (-0.175,
            // 0.104).
            float angle = MathF.Tau * i / 3f;
            star.transform.localPosition = new Vector3(0.35f * MathF.Cos(angle), 0.12f * MathF.Sin(angle), 0f);
            var line = Line(star, new Color(1f, 0.9f, 0.25f, 1f), 0.08f);
            line.loop = true;
            line.positionCount = 4;
            line.SetPosition(0, new Vector3(0f, 0.1f, 0));
            line.SetPosition(1, new Vector3(0.1f, 0f, 0));
            line.SetPosition(2, new Vector3(0f, -0.1f, 0));
            line.SetPosition(3, new Vector3(-0.1f, 0f, 0));
        }
        return root;
    }

    /// <summary>An icy ring around a body of <paramref name="radius"/>; enemy templates carry one, hidden, as their freeze visual.</summary>
    public static GameObject BuildFreeze(float radius)
    {
        var root = new GameObject("BattleFreezeEffect");
        var ring = Line(root, new Color(0.55f, 0.85f, 1f, 0.85f), 0.14f);
        ring.loop = true;
        const int points = 6;
        ring.positionCount = points;
        for (int i = 0; i < points; i++)
        {
            // The last of the six points is at 300 degrees, not 360; loop draws the closing edge,
            // so the first point is not repeated.
            float angle = MathF.Tau * i / points;
            ring.SetPosition(i, new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0));
        }
        return root;
    }

    // A chevron pointing along +x, a little ahead of the hero.
    private static GameObject BuildArrow()
    {
        var root = new GameObject("CharacterDirectionArrow");
        var line = Line(root, new Color(1f, 0.95f, 0.6f, 0.9f), 0.12f);
        line.positionCount = 3;
        // Offsets from the root's origin, so turning the root swings the chevron around that
        // origin at an unchanged distance.
        line.SetPosition(0, new Vector3(0.9f, 0.35f, 0));
        line.SetPosition(1, new Vector3(1.3f, 0f, 0));
        line.SetPosition(2, new Vector3(0.9f, -0.35f, 0));
        root.AddComponent<Hud.CharacterDirectionArrowController>();
        return root;
    }

    private static GameObject BuildShockWave()
    {
        var root = new GameObject("BattleShockWaveFx");
        var ring = Line(root, new Color(0.75f, 0.9f, 1f, 1f), 0.2f);
        ring.loop = true;
        const int points = 32;
        ring.positionCount = points;
        for (int i = 0; i < points; i++)
        {
            float angle = MathF.Tau * i / points;
            // The ring has radius 1, so the root's scale is its radius: a scale of 3 gives 3
            // units.
            ring.SetPosition(i, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0));
        }
        root.AddComponent<ShockWaveFx>().ring = ring;
        return root;
    }

    private static LineRenderer Line(GameObject root, Color color, float width)
    {
        var line = root.AddComponent<LineRenderer>();
        // Points are in the object's own space, so the look follows its position, rotation and
        // scale.
        line.useWorldSpace = false;
        line.startColor = line.endColor = color;
        line.widthMultiplier = width;
        return line;
    }
}
