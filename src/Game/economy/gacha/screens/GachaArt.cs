/*
 * Builds the reveal's glow effects from plain kit shapes, so no effect asset is loaded.
 * RarityEffect makes one root per rarity holding two groups, the halo and the rays, all tinted by
 * RarityColor and passed through Shape to let pointer input by. Everything is returned inactive,
 * and the caller decides when each group appears.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha.Screens;

/// <summary>The reveal's effects, drawn from the kit's shapes in the rarity's colour: a halo before the item lights, rays after.</summary>
public static class GachaArt
{
    public const string BeforeName = "fx_before_gacha";
    public const string AfterName = "fx_after_gacha";

    /// <summary>The effect object of one rarity, hidden, with its two children hidden.</summary>
    public static GameObject RarityEffect(RectTransform stage, string prefix, ItemRarities rarity)
    {
        var color = RarityColor(rarity);
        // The name is the prefix plus the rarity's number, written the same in every culture, so
        // it can be looked up by name.
        var root = (RectTransform)GameObject.CreateUI(prefix + ((int)rarity).ToString(System.Globalization.CultureInfo.InvariantCulture), stage).transform;
        UiStyle.Place(root, new Vector2(700, 700), new Vector2(0, 120));

        var before = (RectTransform)GameObject.CreateUI(BeforeName, root).transform;
        UiStyle.Place(before, new Vector2(700, 700), Vector2.Zero);
        for (int ring = 0; ring < 3; ring++)
        {
            // The rings measure 640, 490 and 340 with alpha 0.18, 0.30 and 0.42, so the halo grows
            // denser towards its middle.
            float size = 640 - ring * 150;
            Shape(UiStyle.Pill(before, "Halo" + ring, new Vector2(size, size), UiStyle.WithAlpha(color, 0.18f + ring * 0.12f)));
        }

        var after = (RectTransform)GameObject.CreateUI(AfterName, root).transform;
        UiStyle.Place(after, new Vector2(700, 700), Vector2.Zero);
        // Higher rarities get more rays: a rarity numbered 3 gives 4 + 2 * 3 = 10.
        int rays = 4 + 2 * (int)rarity;
        for (int i = 0; i < rays; i++)
        {
            var ray = Shape(UiStyle.Box(after, "Ray" + i, new Vector2(26, 660), UiStyle.WithAlpha(color, 0.45f)));
            // The rays share half a turn, because a centred bar reaches out both ways: 10 rays
            // stand 18 degrees apart, from 0 to 162, and one at 180 would cover the first.
            ray.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * i / rays);
        }
        Shape(UiStyle.Pill(after, "Glow", new Vector2(420, 420), UiStyle.WithAlpha(color, 0.5f)));

        // Root and groups are switched off separately, so showing a group takes activating both it
        // and the root.
        before.gameObject.SetActive(false);
        after.gameObject.SetActive(false);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// These colours are set apart from the general assets' rarity colours that ChestGacha uses for
    /// its pity text; changing one does not change the other.
    /// </summary>
    public static Color RarityColor(ItemRarities rarity) => rarity switch
    {
        ItemRarities.Common => new Color(0.75f, 0.78f, 0.82f, 1f),
        ItemRarities.Uncommon => new Color(0.35f, 0.85f, 0.4f, 1f),
        ItemRarities.Rare => new Color(0.3f, 0.6f, 1f, 1f),
        ItemRarities.Epic => new Color(0.72f, 0.38f, 0.95f, 1f),
        ItemRarities.Legend => new Color(1f, 0.72f, 0.2f, 1f),
        ItemRarities.Divine => new Color(1f, 0.3f, 0.35f, 1f),
        _ => UiStyle.TextLight,
    };

    private static RectTransform Shape(RectTransform rect)
    {
        if (rect.gameObject.GetComponent<Image>() is { } image) image.raycastTarget = false;
        return rect;
    }
}
