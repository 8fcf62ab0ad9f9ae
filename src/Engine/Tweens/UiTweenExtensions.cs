using System.Numerics;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;

namespace Engine.Tweens;

/// <summary>Tweens of UI controls: an image's fill, a slider's value and a scroll view's position; each tween belongs to its control.</summary>
/// <remarks>
/// The values go through the controls' own setters, so the fill stays within 0–1, a slider keeps its range
/// and whole-number rounding and runs its value-changed event, and a scroll view moves its content.
/// </remarks>
public static class UiTweenExtensions
{
    /// <summary>Tweens the shown part of a filled image (0–1).</summary>
    public static Tween DOFillAmount(this Image image, float endValue, float duration) =>
        DOTween.To(image, static t => ((Image)t).fillAmount, static (t, v) => ((Image)t).fillAmount = v,
            Math.Clamp(endValue, 0f, 1f), duration);

    /// <summary>Tweens a slider's value; <paramref name="snapping"/> moves it in whole units.</summary>
    public static Tween DOValue(this Slider slider, float endValue, float duration, bool snapping = false) =>
        DOTween.To(slider, static t => ((Slider)t).value, static (t, v) => ((Slider)t).value = v, endValue, duration)
            .SetSnapping(snapping);

    /// <summary>Tweens both axes of a scroll view's normalized position (0,0 lower-left, 1,1 upper-right).</summary>
    public static Tween DONormalizedPos(this ScrollRect scroll, Vector2 endValue, float duration) =>
        DOTween.To(scroll, static t => ((ScrollRect)t).normalizedPosition, static (t, v) => ((ScrollRect)t).normalizedPosition = v,
            endValue, duration);

    /// <summary>Tweens a scroll view's vertical position (0 bottom, 1 top).</summary>
    public static Tween DOVerticalNormalizedPos(this ScrollRect scroll, float endValue, float duration) =>
        DOTween.To(scroll, static t => ((ScrollRect)t).verticalNormalizedPosition,
            static (t, v) => ((ScrollRect)t).verticalNormalizedPosition = v, endValue, duration);

    /// <summary>Tweens a scroll view's horizontal position (0 left, 1 right).</summary>
    public static Tween DOHorizontalNormalizedPos(this ScrollRect scroll, float endValue, float duration) =>
        DOTween.To(scroll, static t => ((ScrollRect)t).horizontalNormalizedPosition,
            static (t, v) => ((ScrollRect)t).horizontalNormalizedPosition = v, endValue, duration);
}
