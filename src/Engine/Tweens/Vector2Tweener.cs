/*
 * Gives the tween base its Vector2 arithmetic: a weighted blend of start and end, component-wise
 * addition, and snapping to whole units.
 */
using System.Numerics;

namespace Engine.Tweens;

internal sealed class Vector2Tweener : Tweener<Vector2>
{
    private protected override Vector2 Evaluate(float easedProgress) => startValue * (1f - easedProgress) + endValue * easedProgress;

    private protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    private protected override Vector2 Snap(Vector2 value) => new(MathF.Round(value.X), MathF.Round(value.Y));
}
