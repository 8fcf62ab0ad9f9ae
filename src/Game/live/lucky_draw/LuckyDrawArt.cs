using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Live.LuckyDraw;

/// <summary>The lucky draw's own shapes, drawn from the kit's boxes: rarity frames, the glow of epic and legendary prizes and the jumping highlight.</summary>
public static class LuckyDrawArt
{
    public static readonly Color Focus = new(1f, 0.95f, 0.4f, 1f);

    /// <summary>The frame colour of a rarity, from grey to gold.</summary>
    public static Color RarityColour(ItemRarities rarity) => rarity switch
    {
        ItemRarities.Uncommon => new Color(0.3f, 0.75f, 0.35f, 1f),
        ItemRarities.Rare => new Color(0.25f, 0.55f, 0.95f, 1f),
        ItemRarities.Epic => new Color(0.68f, 0.32f, 0.9f, 1f),
        ItemRarities.Legend => new Color(0.98f, 0.7f, 0.18f, 1f),
        ItemRarities.Divine => new Color(0.95f, 0.3f, 0.35f, 1f),
        _ => new Color(0.55f, 0.58f, 0.64f, 1f),
    };

    /// <summary>A soft halo behind a cell: a large faint pill and a smaller brighter one, hidden until the cell shows it.</summary>
    public static GameObject Glow(RectTransform cell, string name, Color colour, Vector2 size)
    {
        var outer = Shape(UiStyle.Pill(cell, name, size + new Vector2(36), new Color(colour.r, colour.g, colour.b, 0.28f)));
        outer.SetAsFirstSibling();
        Shape(UiStyle.Pill(outer, "Core", size + new Vector2(14), new Color(colour.r, colour.g, colour.b, 0.5f)));
        outer.gameObject.SetActive(false);
        return outer.gameObject;
    }

    /// <summary>The highlight that jumps between the cells: four bright bars around whatever it is parented to.</summary>
    public static RectTransform FocusFrame(Transform parent)
    {
        var frame = (RectTransform)GameObject.CreateUI("Focus", parent).transform;
        const float Bar = 12;
        foreach (var (name, min, max, size) in new (string, Vector2, Vector2, Vector2)[]
        {
            ("Top", new(0, 1), new(1, 1), new(0, Bar)),
            ("Bottom", new(0, 0), new(1, 0), new(0, Bar)),
            ("Left", new(0, 0), new(0, 1), new(Bar, 0)),
            ("Right", new(1, 0), new(1, 1), new(Bar, 0)),
        })
        {
            var bar = Shape(UiStyle.Box(frame, name, size, Focus));
            bar.anchorMin = min;
            bar.anchorMax = max;
            bar.sizeDelta = size;
            bar.anchoredPosition = Vector2.Zero;
        }
        frame.gameObject.SetActive(false);
        return frame;
    }

    private static RectTransform Shape(RectTransform rect)
    {
        rect.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return rect;
    }
}
