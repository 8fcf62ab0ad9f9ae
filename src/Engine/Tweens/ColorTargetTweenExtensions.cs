using Engine.Graphics;
using Engine.Maths;

namespace Engine.Tweens;

/// <summary>Fades and colour tweens of anything drawn with a tint (<see cref="IColorTarget"/>) or with an opacity of its own (<see cref="IAlphaTarget"/>).</summary>
/// <remarks>
/// A fade drives only the alpha, so a colour tween of the same target can run beside it. The tween
/// belongs to the target: it ends silently when that component is destroyed.
/// </remarks>
public static class ColorTargetTweenExtensions
{
    /// <summary>Tweens the alpha of the target's colour.</summary>
    public static Tween DOFade(this IColorTarget target, float endValue, float duration) =>
        DOTween.To(target, static t => ((IColorTarget)t).color.a, static (t, v) =>
        {
            var c = (IColorTarget)t;
            var color = c.color;
            color.a = v;
            c.color = color;
        }, endValue, duration);

    /// <summary>Tweens the target's whole colour, alpha included.</summary>
    public static Tween DOColor(this IColorTarget target, Color endValue, float duration) =>
        DOTween.To(target, static t => ((IColorTarget)t).color, static (t, v) => ((IColorTarget)t).color = v, endValue, duration);

    /// <summary>Tweens the target's own alpha (a canvas group).</summary>
    public static Tween DOFade(this IAlphaTarget target, float endValue, float duration) =>
        DOTween.To(target, static t => ((IAlphaTarget)t).alpha, static (t, v) => ((IAlphaTarget)t).alpha = v, endValue, duration);
}
