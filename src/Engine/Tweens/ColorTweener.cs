/*
 * Supplies colour arithmetic to the base tweener; back and elastic eases can carry blends past
 * endValue.
 */
using Engine.Maths;

namespace Engine.Tweens;

internal sealed class ColorTweener : Tweener<Color>
{
    private protected override Color Evaluate(float easedProgress) => startValue * (1f - easedProgress) + endValue * easedProgress;

    private protected override Color Add(Color a, Color b) => a + b;
}
