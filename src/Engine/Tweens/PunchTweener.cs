using System.Numerics;

namespace Engine.Tweens;

/// <summary>A decaying swing away from the start value and back (a counter that pops when a coin lands).</summary>
/// <remarks>
/// The offset is punch × sin(π n t) × (1 − t), with n = vibrato × duration half swings (at least one).
/// Swings against the punch direction are scaled by the elasticity: 0 never passes the start value,
/// 1 swings as far back as out. The tween always ends exactly on its start value.
/// </remarks>
internal sealed class PunchTweener : Tweener<Vector3>
{
    private Vector3 punch;
    private float halfSwings;
    private float elasticity;

    internal void SetShape(Vector3 punchVector, int vibrato, float elasticityFactor)
    {
        punch = punchVector;
        halfSwings = MathF.Max(1f, MathF.Round(Math.Max(0, vibrato) * duration));
        elasticity = Maths.Mathf.Clamp01(elasticityFactor);
    }

    internal override void ResetState()
    {
        base.ResetState();
        punch = default;
        halfSwings = 1f;
        elasticity = 1f;
    }

    private protected override Vector3 Evaluate(float easedProgress)
    {
        if (easedProgress >= 1f) return startValue;
        float wave = MathF.Sin(MathF.PI * halfSwings * easedProgress);
        if (wave < 0f) wave *= elasticity;
        return startValue + punch * (wave * (1f - easedProgress));
    }

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    private protected override Vector3 Snap(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
}
