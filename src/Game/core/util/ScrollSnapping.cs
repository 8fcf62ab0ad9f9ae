using System.Numerics;
using Engine.Logging;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI.Layout;
using Engine.UI.Scrolling;

namespace Game.Core.Util;

/// <summary>Scrolls lists so that a chosen item comes into view: shop sections, talent rows, list entries.</summary>
/// <remarks>Each snap lays the list out first, so items added this frame are measured at their real sizes.</remarks>
public static class ScrollSnapping
{
    /// <summary>Seconds the content takes to slide to a section.</summary>
    public const float SnapSeconds = 0.1f;

    /// <summary>
    /// Slides <paramref name="contentPanel"/> up by the heights of the items before <paramref name="targetIndex"/>, so
    /// that item sits at the top of a vertical list; at once when there is nothing to slide past.
    /// </summary>
    /// <remarks>
    /// The slide runs on unscaled time, as every interface animation does, so a paused game still scrolls; a new snap
    /// replaces one still in flight. An index past the list slides past every item.
    /// </remarks>
    public static void SnapTo(ScrollRect scrollView, RectTransform contentPanel, IReadOnlyList<RectTransform> items, int targetIndex)
    {
        LayoutRebuilder.ForceRebuildLayoutImmediate(contentPanel);
        float sum = 0f;
        int end = Math.Min(targetIndex, items.Count);
        for (int i = 0; i < end; i++)
            if (items[i] != null) sum += items[i].sizeDelta.Y;

        scrollView.StopMovement();
        contentPanel.DOKill();
        if (sum == 0f)
        {
            var p = contentPanel.localPosition;
            contentPanel.localPosition = new Vector3(p.X, 0f, p.Z);
            return;
        }
        contentPanel.DOLocalMoveY(sum, SnapSeconds, snapping: true).SetUpdate(true);
    }

    /// <summary>
    /// Places the content so that <paramref name="target"/> sits where the content's origin was, shifted by
    /// <paramref name="bonusPos"/>, on each axis the view scrolls along.
    /// </summary>
    /// <remarks>On an axis the view does not scroll along, the content stays where it is.</remarks>
    public static void SnapTo(ScrollRect scrollView, RectTransform target, Vector2 bonusPos)
    {
        var content = scrollView.content;
        if (content == null) return;
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)scrollView.transform);
        var viewTransform = scrollView.transform;
        var contentPos = Flat(viewTransform.InverseTransformPoint(content.position));
        var targetPos = Flat(viewTransform.InverseTransformPoint(target.position));
        var end = bonusPos + contentPos - targetPos;
        var current = content.anchoredPosition;
        // A local position is not an anchored one: writing it back on a fixed axis would shift the content sideways.
        if (!scrollView.horizontal) end.X = current.X;
        if (!scrollView.vertical) end.Y = current.Y;
        scrollView.StopMovement();
        content.anchoredPosition = end;
    }

    /// <summary>Scrolls a vertical list by the normalized position so that child <paramref name="index"/> of the content comes to the top.</summary>
    /// <remarks>Nothing happens without content, for an index outside the content (logged) or for a viewport of no height.</remarks>
    public static void SnapTo(ScrollRect scrollView, int index)
    {
        var content = scrollView.content;
        if (content == null) return;
        if (index < 0 || index >= content.childCount)
        {
            Debug.LogWarning($"A scroll list of {content.childCount} entries cannot snap to entry {index}.");
            return;
        }
        var viewport = scrollView.viewRect;
        float viewportHeight = viewport.rect.height;
        if (viewportHeight <= 0f) return;
        float a = viewport.InverseTransformPoint(content.position).Y;
        float b = content.InverseTransformPoint(content.GetChild(index).position).Y;
        scrollView.normalizedPosition = new Vector2(0f, 1f - (a + b) / viewportHeight);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
