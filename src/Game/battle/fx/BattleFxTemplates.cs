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

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(CharacterDirectionArrow, BuildArrow);
        templates.Register(BattleShockWaveFx, BuildShockWave);
    }

    // A chevron pointing along +x, a little ahead of the hero.
    private static GameObject BuildArrow()
    {
        var root = new GameObject("CharacterDirectionArrow");
        var line = Line(root, new Color(1f, 0.95f, 0.6f, 0.9f), 0.12f);
        line.positionCount = 3;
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
            ring.SetPosition(i, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0));
        }
        root.AddComponent<ShockWaveFx>().ring = ring;
        return root;
    }

    private static LineRenderer Line(GameObject root, Color color, float width)
    {
        var line = root.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.startColor = line.endColor = color;
        line.widthMultiplier = width;
        return line;
    }
}
