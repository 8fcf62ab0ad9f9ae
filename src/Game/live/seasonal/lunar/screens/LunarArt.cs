using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Style;
using Game.Live.Seasonal.Screens;
using static Game.Live.Seasonal.Screens.SeasonalArt;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>The Lunar New Year's own shapes: the lucky tree in four tiers, hung with more lanterns as it grows, and the fireworks of each kind.</summary>
public static class LunarArt
{
    public static readonly Color Crimson = new(0.55f, 0.07f, 0.09f, 1f);
    public static readonly Color DeepRed = new(0.32f, 0.04f, 0.06f, 1f);
    public static readonly Color Gold = new(0.99f, 0.78f, 0.25f, 1f);
    public static readonly Color Blossom = new(1f, 0.55f, 0.65f, 1f);
    public static readonly Color Purple = new(0.7f, 0.4f, 0.95f, 1f);
    private static readonly Color Bark = new(0.42f, 0.25f, 0.14f, 1f);
    private static readonly Color Lantern = new(0.92f, 0.16f, 0.12f, 1f);

    /// <summary>The tree at a tier: 0 a sapling, then wider crowns with more blossoms and lanterns; the top one crowned in gold.</summary>
    public static GameObject Tree(Transform stage, int tier)
    {
        var root = TierRoot(stage, "TreeTier", tier);
        Shape(UiStyle.Pill(root, "Ground", new Vector2(420, 50), DeepRed), new Vector2(0, Ground));
        float trunk = 80 + 50 * tier;
        Shape(UiStyle.RoundedBox(root, "Trunk", new Vector2(30 + 10 * tier, trunk), Bark), new Vector2(0, Ground + trunk / 2));
        if (tier == 0)
        {
            Shape(UiStyle.Pill(root, "Leaf", new Vector2(60, 36), Blossom), new Vector2(24, Ground + trunk));
            return root.gameObject;
        }
        float crown = 160 + 90 * tier;
        float cy = Ground + trunk + crown * 0.3f;
        Shape(UiStyle.Pill(root, "Crown", new Vector2(crown, crown * 0.75f), Blossom), new Vector2(0, cy));
        Shape(UiStyle.Pill(root, "CrownShade", new Vector2(crown * 0.7f, crown * 0.45f), UiStyle.WithAlpha(Crimson, 0.35f)), new Vector2(crown * 0.1f, cy - crown * 0.12f));
        int lanterns = 2 * tier;
        for (int i = 0; i < lanterns; i++)
        {
            float t = (i + 0.5f) / lanterns;
            float x = (t - 0.5f) * crown * 0.8f;
            float y = cy - crown * 0.2f + (i % 2 == 0 ? 0 : crown * 0.2f);
            Shape(UiStyle.RoundedBox(root, "Lantern", new Vector2(30, 40), Lantern), new Vector2(x, y));
            Shape(UiStyle.Box(root, "LanternCap", new Vector2(20, 6), Gold), new Vector2(x, y + 22));
        }
        if (tier >= 3)
            Shape(UiStyle.Pill(root, "Crest", new Vector2(80, 80), Gold), new Vector2(0, cy + crown * 0.4f));
        return root.gameObject;
    }

    /// <summary>A firework: rays round a bright core, larger and in its own colour for each kind; hidden until played.</summary>
    public static SeasonalEffect Firework(Transform stage, string name, Color colour, int rays, float radius, Vector2 at)
    {
        var root = EffectRoot(stage, name, radius, at);
        for (int i = 0; i < rays; i++)
        {
            float angle = MathF.Tau * i / rays;
            var ray = Shape(UiStyle.Pill(root, "Ray", new Vector2(radius, 12), colour), new Vector2(MathF.Cos(angle) * radius / 2, MathF.Sin(angle) * radius / 2));
            ray.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            Shape(UiStyle.Pill(root, "Spark", new Vector2(22, 22), Gold), new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius));
        }
        Shape(UiStyle.Pill(root, "Core", new Vector2(radius * 0.5f, radius * 0.5f), UiStyle.WithAlpha(Color.white, 0.9f)), Vector2.Zero);
        // Shown through the whole wait before the popup.
        return Effect(root, 2.4f);
    }
}
