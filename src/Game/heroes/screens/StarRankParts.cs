/*
 * Builds the row that StarRankViewController fills, together with the hidden star it copies. Row
 * lays out an empty horizontal group and wires the view to it; Star makes the disc and its two
 * rings of pips through Pip. Nothing is visible at first: the view activates each copied star, and
 * StarRankItemController then switches single pips on.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Style;
using Game.Heroes.StarRank;

namespace Game.Heroes.Screens;

/// <summary>Builds star rows: a horizontal row of stars, each a disc with six shard pips and six preview pips around it.</summary>
public static class StarRankParts
{
    private static readonly Engine.Maths.Color StarColor = new(0.98f, 0.8f, 0.25f, 1f);
    private static readonly Engine.Maths.Color EmptyStar = new(0.3f, 0.3f, 0.38f, 1f);
    private static readonly Engine.Maths.Color PreviewColor = new(1f, 1f, 1f, 0.55f);

    /// <summary>A star row of stars <paramref name="starSize"/> wide; the star template hangs hidden under <paramref name="templates"/>.</summary>
    public static StarRankViewController Row(Transform parent, Transform templates, string name, Vector2 size, Vector2 at, float starSize)
    {
        var row = (RectTransform)GameObject.CreateUI(name, parent).transform;
        UiStyle.Place(row, size, at);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The gap scales with the star: stars 100 wide stand 15 apart.
        layout.spacing = starSize * 0.15f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        var view = row.gameObject.AddComponent<StarRankViewController>();
        // Copies must land in the row itself, since its layout group is what spaces them.
        view._starParent = row;
        view._starTemplate = Star(templates, starSize);
        return view;
    }

    /// <summary>
    /// Both pip arrays have ShardsPerStar entries and share an index: entry i of each sits at the
    /// same spot. The item controller lights shards below the count and previews at the count, so
    /// the two do not cover each other.
    /// </summary>
    private static StarRankItemController Star(Transform parent, float size)
    {
        var star = UiStyle.Pill(parent, "Star", new Vector2(size, size), EmptyStar);
        star.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var item = star.gameObject.AddComponent<StarRankItemController>();
        item._listShard = new GameObject?[StarRankManager.ShardsPerStar];
        item._listShardPre = new GameObject?[StarRankManager.ShardsPerStar];
        // For a star 100 wide, pips 30 wide sit 32 from the centre and reach out to 47, inside the
        // disc's edge at 50.
        float radius = size * 0.32f, pip = size * 0.3f;
        for (int i = 0; i < StarRankManager.ShardsPerStar; i++)
        {
            // Pip 0 is at the top and the rest follow clockwise; with six pips the angles are 90,
            // 30, -30 degrees and so on.
            double angle = Math.PI / 2 - i * Math.PI * 2 / StarRankManager.ShardsPerStar;
            var at = new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
            item._listShard[i] = Pip(star, "Shard" + i, pip, at, StarColor);
            item._listShardPre[i] = Pip(star, "Preview" + i, pip, at, PreviewColor);
        }
        star.gameObject.SetActive(false);
        return item;
    }

    private static GameObject Pip(RectTransform star, string name, float size, Vector2 at, Engine.Maths.Color color)
    {
        var pip = UiStyle.Pill(star, name, new Vector2(size, size), color);
        pip.anchoredPosition = at;
        pip.gameObject.GetComponent<Image>()!.raycastTarget = false;
        pip.gameObject.SetActive(false);
        return pip.gameObject;
    }
}
