using System.Numerics;
using Engine.Transforms;

namespace Engine.Tweens;

/// <summary>Tweens of a UI rectangle's placement and size; each tween belongs to the rect transform.</summary>
public static class RectTransformTweenExtensions
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween DOAnchorPos(this RectTransform rect, Vector2 endValue, float duration, bool snapping = false) =>
        DOTween.To(rect, static t => ((RectTransform)t).anchoredPosition, static (t, v) => ((RectTransform)t).anchoredPosition = v, endValue, duration)
            .SetSnapping(snapping);

    /// <summary>Moves the anchored position along X only.</summary>
    public static Tween DOAnchorPosX(this RectTransform rect, float endValue, float duration, bool snapping = false) =>
        DOTween.To(rect, static t => ((RectTransform)t).anchoredPosition.X, static (t, v) =>
        {
            var r = (RectTransform)t;
            var p = r.anchoredPosition;
            p.X = v;
            r.anchoredPosition = p;
        }, endValue, duration).SetSnapping(snapping);

    /// <summary>Moves the anchored position along Y only.</summary>
    public static Tween DOAnchorPosY(this RectTransform rect, float endValue, float duration, bool snapping = false) =>
        DOTween.To(rect, static t => ((RectTransform)t).anchoredPosition.Y, static (t, v) =>
        {
            var r = (RectTransform)t;
            var p = r.anchoredPosition;
            p.Y = v;
            r.anchoredPosition = p;
        }, endValue, duration).SetSnapping(snapping);

    /// <summary>Moves the lower-left anchor.</summary>
    public static Tween DOAnchorMin(this RectTransform rect, Vector2 endValue, float duration, bool snapping = false) =>
        DOTween.To(rect, static t => ((RectTransform)t).anchorMin, static (t, v) => ((RectTransform)t).anchorMin = v, endValue, duration)
            .SetSnapping(snapping);

    /// <summary>Moves the upper-right anchor (a bar filling its parent).</summary>
    public static Tween DOAnchorMax(this RectTransform rect, Vector2 endValue, float duration, bool snapping = false) =>
        DOTween.To(rect, static t => ((RectTransform)t).anchorMax, static (t, v) => ((RectTransform)t).anchorMax = v, endValue, duration)
            .SetSnapping(snapping);

    /// <summary>Resizes the rectangle by its size delta.</summary>
    public static Tween DOSizeDelta(this RectTransform rect, Vector2 endValue, float duration, bool snapping = false) =>
        DOTween.To(rect, static t => ((RectTransform)t).sizeDelta, static (t, v) => ((RectTransform)t).sizeDelta = v, endValue, duration)
            .SetSnapping(snapping);
}
