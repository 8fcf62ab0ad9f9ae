/*
 * Supplies float arithmetic to the base tweener: blending, adding and rounding.
 */
namespace Engine.Tweens;

internal sealed class FloatTweener : Tweener<float>
{
    private protected override float Evaluate(float easedProgress) => startValue * (1f - easedProgress) + endValue * easedProgress;

    private protected override float Add(float a, float b) => a + b;

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    private protected override float Snap(float value) => MathF.Round(value);
}
