/*
 * Draws a chest and a jewel out of simple boxes. Each method puts one main shape in the cell and
 * hangs the details on it, so position, scale and rotation are set once on the main shape and
 * carry over to the rest. Every piece passes through Shape, which keeps it from catching taps.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;

namespace Game.Economy.Gacha.Screens;

/// <summary>The gacha cells' pictures, drawn from the kit's shapes: a silver or golden chest and a cut jewel.</summary>
public static class GachaShopArt
{
    private static readonly Color Silver = new(0.78f, 0.82f, 0.88f, 1f);
    private static readonly Color SilverDark = new(0.45f, 0.5f, 0.58f, 1f);
    private static readonly Color Gold = new(1f, 0.8f, 0.28f, 1f);
    private static readonly Color GoldDark = new(0.72f, 0.46f, 0.12f, 1f);
    private static readonly Color JewelLight = new(0.55f, 0.9f, 1f, 1f);
    private static readonly Color JewelDark = new(0.2f, 0.45f, 0.85f, 1f);

    /// <summary>
    /// Sizes and offsets are in unscaled units: at scale 0.3 the 190 by 130 body covers 57 by 39.
    /// </summary>
    public static void Chest(RectTransform cell, bool golden, Vector2 at, float scale)
    {
        var (light, dark) = golden ? (Gold, GoldDark) : (Silver, SilverDark);
        var body = Shape(UiStyle.RoundedBox(cell, "ChestArt", new Vector2(190, 130), dark));
        body.anchoredPosition = at;
        body.localScale = new Vector3(scale, scale, 1);
        Shape(UiStyle.RoundedBox(body, "Lid", new Vector2(206, 56), light)).anchoredPosition = new Vector2(0, 50);
        Shape(UiStyle.Box(body, "Band", new Vector2(26, 130), light)).anchoredPosition = Vector2.Zero;
        Shape(UiStyle.RoundedBox(body, "Lock", new Vector2(40, 46), UiStyle.TextLight)).anchoredPosition = new Vector2(0, 18);
    }

    public static void Jewel(RectTransform cell, Vector2 at, float scale)
    {
        var gem = Shape(UiStyle.Box(cell, "JewelArt", new Vector2(120, 120), JewelDark));
        gem.anchoredPosition = at;
        gem.localScale = new Vector3(scale, scale, 1);
        // The turn stands the square on its corner and turns its children's offsets too: the
        // facet's (-12, 12) lands about 17 units straight left of the centre, before scaling.
        gem.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        Shape(UiStyle.Box(gem, "Facet", new Vector2(70, 70), JewelLight)).anchoredPosition = new Vector2(-12, 12);
        Shape(UiStyle.Box(gem, "Shine", new Vector2(22, 22), UiStyle.TextLight)).anchoredPosition = new Vector2(-26, 26);
    }

    /// <summary>
    /// Hands back the rect it was given so calls can be chained; one without an Image passes
    /// through unchanged.
    /// </summary>
    private static RectTransform Shape(RectTransform rect)
    {
        if (rect.gameObject.GetComponent<Image>() is { } image) image.raycastTarget = false;
        return rect;
    }
}
