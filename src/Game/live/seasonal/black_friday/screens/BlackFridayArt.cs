using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The sale's own shapes, drawn from the kit's boxes: the black-and-gold banner, the stage's spotlight and the sold-out cover.</summary>
public static class BlackFridayArt
{
    public static readonly Color Night = new(0.07f, 0.07f, 0.09f, 1f);
    public static readonly Color Gold = new(0.98f, 0.76f, 0.2f, 1f);
    public static readonly Color SaleRed = new(0.9f, 0.16f, 0.22f, 1f);

    /// <summary>A black band crossed by gold stripes, behind the tabs.</summary>
    public static RectTransform Banner(Transform parent, Vector2 size, Vector2 at)
    {
        var band = Shape(UiStyle.RoundedBox(parent, "Banner", size, Night));
        band.anchoredPosition = at;
        band.gameObject.AddComponent<RectMask2D>();
        const float stripe = 26, gap = 70;
        for (float x = -size.X / 2; x < size.X / 2 + gap; x += gap)
        {
            var bar = Shape(UiStyle.Box(band, "Stripe", new Vector2(stripe, size.Y * 1.6f), UiStyle.WithAlpha(Gold, 0.22f)));
            bar.anchoredPosition = new Vector2(x, 0);
            bar.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 7);
        }
        var edge = Shape(UiStyle.Box(band, "Edge", new Vector2(size.X, 6), Gold));
        edge.anchoredPosition = new Vector2(0, -size.Y / 2 + 3);
        return band;
    }

    /// <summary>The soft light the focused hero stands in: two faint discs, the brighter one smaller.</summary>
    public static GameObject Spotlight(Transform parent, Vector2 size)
    {
        var outer = Shape(UiStyle.Pill(parent, "Filter", size, UiStyle.WithAlpha(Gold, 0.12f)));
        Shape(UiStyle.Pill(outer, "Core", size * 0.7f, UiStyle.WithAlpha(Gold, 0.18f)));
        return outer.gameObject;
    }

    /// <summary>The red "-N%" badge.</summary>
    public static (GameObject Badge, Text Value) Discount(Transform parent, Vector2 at)
    {
        var badge = Shape(UiStyle.Pill(parent, "Profit", new Vector2(130, 56), SaleRed));
        badge.anchoredPosition = at;
        var value = UiStyle.Label(badge, "ProfitValue", "", UiStyle.SmallSize);
        UiStyle.Place(value.rectTransform, new Vector2(120, 50), Vector2.Zero);
        value.raycastTarget = false;
        return (badge.gameObject, value);
    }

    /// <summary>The dark cover with a tilted red stamp over a cell bought up to its limit, hidden.</summary>
    public static (GameObject Cover, Text Stamp) SoldOut(Transform parent, Vector2 size)
    {
        var cover = Shape(UiStyle.RoundedBox(parent, "SoldOut", size, new Color(0, 0, 0, 0.62f)));
        var stamp = Shape(UiStyle.RoundedBox(cover, "Stamp", new Vector2(size.X - 40, 80), SaleRed));
        stamp.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 12);
        var text = UiStyle.Label(stamp, "StampText", "", UiStyle.SmallSize);
        UiStyle.Place(text.rectTransform, new Vector2(size.X - 60, 70), Vector2.Zero);
        text.raycastTarget = false;
        cover.gameObject.SetActive(false);
        return (cover.gameObject, text);
    }

    private static RectTransform Shape(RectTransform rect)
    {
        if (rect.gameObject.GetComponent<Image>() is { } image) image.raycastTarget = false;
        return rect;
    }
}
