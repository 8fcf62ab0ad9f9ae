/*
 * Builds a masked, vertically scrolling column and attaches the HomeScreenFeatureScrollController
 * that sizes it and switches its arrows. The caller adds buttons to the returned content, and
 * should do so before the controller's single delayed count, because buttons added later are not
 * counted.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;

namespace Game.Shell.Home;

/// <summary>
/// A vertical column of home buttons that shows a few at a time and scrolls through the rest,
/// with arrows above and below while buttons are hidden that way.
/// </summary>
public static class HomeScrollColumn
{
    /// <summary>The column <paramref name="name"/> under <paramref name="parent"/>; returns the content its buttons go in.</summary>
    public static RectTransform Build(Transform parent, string name, float width, float itemHeight, float spacing, int maxItem, Vector2 centre)
    {
        var column = GameObject.CreateUI(name, parent);
        // Spacing is not included: 4 items of 150 give 600. The controller works out the visible
        // height with the same product, so the two must stay equal.
        float height = itemHeight * maxItem;
        UiStyle.Place((RectTransform)column.transform, new Vector2(width, height), centre);
        var viewport = (RectTransform)GameObject.CreateUI("Viewport", column.transform).transform;
        UiStyle.Stretch(viewport.gameObject);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", viewport).transform;
        // Anchors and pivot on the top edge make the content's y 0 at the top of the list and
        // larger as it scrolls down, which the arrow check relies on.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, height);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        // Grows the content with its buttons; the arrow check compares this height with the
        // visible one.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;

        var controller = column.AddComponent<HomeScreenFeatureScrollController>();
        controller._scrollLayout = column.AddComponent<LayoutElement>();
        controller._scrollContent = content;
        controller._itemHeight = itemHeight;
        controller._maxItem = maxItem;
        // Arrows belong to the column, not the viewport, so the mask doesn't cut them off. For a
        // height of 600 they sit at ±326.
        controller._topArrow = Arrow(column.transform, "TopArrow", "^", height / 2 + 26);
        controller._botArrow = Arrow(column.transform, "BotArrow", "v", -height / 2 - 26);
        return content;
    }

    private static GameObject Arrow(Transform parent, string name, string glyph, float y)
    {
        var label = UiStyle.Label(parent, name, glyph, UiStyle.BodySize);
        UiStyle.Place((RectTransform)label.transform, new Vector2(80, 44), new Vector2(0, y));
        label.raycastTarget = false;
        // Hidden until the controller's check finds buttons out of view on that side.
        label.gameObject.SetActive(false);
        return label.gameObject;
    }
}
