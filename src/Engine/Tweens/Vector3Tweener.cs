/*
 * Blends Vector3 values by weighting start and end, and can first rewrite the end so that each
 * rotation angle turns the short way.
 */
using System.Numerics;

namespace Engine.Tweens;

internal sealed class Vector3Tweener : Tweener<Vector3>
{
    /// <summary>Rotation tweens in <see cref="RotateMode.Fast"/>: each angle takes the shortest way to its end.</summary>
    internal bool takesShortestAngles;

    internal override void ResetState()
    {
        base.ResetState();
        takesShortestAngles = false;
    }

    private protected override void OnStartup()
    {
        if (!takesShortestAngles || isRelative) return;
        // The end becomes start plus the shortest signed difference, so 350 to 10 turns into 350
        // to 370 and the linear blend moves 20 degrees forward, not 340 back.
        endValue = new Vector3(
            startValue.X + Maths.Mathf.DeltaAngle(startValue.X, endValue.X),
            startValue.Y + Maths.Mathf.DeltaAngle(startValue.Y, endValue.Y),
            startValue.Z + Maths.Mathf.DeltaAngle(startValue.Z, endValue.Z));
    }

    private protected override Vector3 Evaluate(float easedProgress) => startValue * (1f - easedProgress) + endValue * easedProgress;

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    private protected override Vector3 Snap(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
}
