using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Style;
using Game.Live.Seasonal.Screens;
using static Game.Live.Seasonal.Screens.SeasonalArt;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>The Xmas event's own shapes: the snowman in four tiers, from a heap of snow to a hatted, scarfed figure, and the snowball bursts.</summary>
public static class XmasArt
{
    public static readonly Color Pine = new(0.06f, 0.3f, 0.2f, 1f);
    public static readonly Color Night = new(0.05f, 0.14f, 0.2f, 1f);
    public static readonly Color Frost = new(0.75f, 0.92f, 1f, 1f);
    public static readonly Color Snow = new(0.96f, 0.98f, 1f, 1f);
    public static readonly Color Berry = new(0.85f, 0.13f, 0.2f, 1f);
    private static readonly Color Coal = new(0.1f, 0.1f, 0.12f, 1f);
    private static readonly Color Carrot = new(0.98f, 0.55f, 0.15f, 1f);

    /// <summary>The snowman at a tier: 0 a heap, 1 one ball, 2 two with a face, 3 three with a hat and a scarf.</summary>
    public static GameObject Snowman(Transform stage, int tier)
    {
        var root = TierRoot(stage, "SnowmanTier", tier);
        Shape(UiStyle.Pill(root, "Drift", new Vector2(480, 70), Frost), new Vector2(0, Ground));
        if (tier == 0)
        {
            Shape(UiStyle.Pill(root, "Heap", new Vector2(200, 90), Snow), new Vector2(0, Ground + 30));
            return root.gameObject;
        }
        float[] sizes = [240, 180, 130];
        float y = Ground;
        float headY = 0, headSize = 0;
        for (int i = 0; i < tier && i < sizes.Length; i++)
        {
            float d = sizes[i];
            y += d / 2 - (i == 0 ? 10 : 20);
            Shape(UiStyle.Pill(root, "Ball" + SeasonalScreenTemplate.Number(i), new Vector2(d, d), Snow), new Vector2(0, y));
            headY = y;
            headSize = d;
            y += d / 2;
        }
        if (tier >= 2)
        {
            Shape(UiStyle.Pill(root, "EyeL", new Vector2(16, 16), Coal), new Vector2(-headSize * 0.18f, headY + headSize * 0.12f));
            Shape(UiStyle.Pill(root, "EyeR", new Vector2(16, 16), Coal), new Vector2(headSize * 0.18f, headY + headSize * 0.12f));
            Shape(UiStyle.Pill(root, "Nose", new Vector2(44, 14), Carrot), new Vector2(20, headY - 4));
        }
        if (tier >= 3)
        {
            Shape(UiStyle.RoundedBox(root, "Scarf", new Vector2(headSize + 20, 26), Berry), new Vector2(0, headY - headSize / 2 + 6));
            Shape(UiStyle.Box(root, "HatBrim", new Vector2(headSize * 0.9f, 16), Coal), new Vector2(0, headY + headSize / 2 - 4));
            Shape(UiStyle.Box(root, "HatTop", new Vector2(headSize * 0.6f, 70), Coal), new Vector2(0, headY + headSize / 2 + 36));
        }
        return root.gameObject;
    }

    /// <summary>Snowballs bursting outwards from a point: one big ball for a single draw, a ring of ten for ten; hidden until played.</summary>
    public static SeasonalEffect Balls(Transform stage, string name, int balls, float radius, Vector2 at)
    {
        var root = EffectRoot(stage, name, radius, at);
        if (balls == 1) Shape(UiStyle.Pill(root, "Ball", new Vector2(radius, radius), Snow), Vector2.Zero);
        for (int i = 0; i < balls && balls > 1; i++)
        {
            float angle = MathF.Tau * i / balls;
            Shape(UiStyle.Pill(root, "Ball", new Vector2(56, 56), Snow), new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius));
        }
        Shape(UiStyle.Pill(root, "Glow", new Vector2(radius * 0.6f, radius * 0.6f), UiStyle.WithAlpha(Frost, 0.7f)), Vector2.Zero);
        // Shown through the whole wait before the popup.
        return Effect(root, balls == 1 ? 1.2f : 2f);
    }
}
