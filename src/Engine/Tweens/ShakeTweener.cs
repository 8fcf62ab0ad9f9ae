using System.Numerics;
using Random = Engine.Randomness.Random;

namespace Engine.Tweens;

/// <summary>Random jolts around the start value that end exactly on it (hit feedback, a shaking chest).</summary>
/// <remarks>
/// The shake visits vibrato × duration points (at least two): from the start, through random offsets within
/// the strength, back to the start. Each new direction turns about 180° ± randomness from the previous
/// one, so the shake goes back and forth instead of drifting. X and Y follow the direction; Z, when it has
/// a strength, jolts independently. With fade-out the offsets shrink towards the end. Directions come
/// from the cosmetic generator, so a shake never changes a game result.
/// </remarks>
internal sealed class ShakeTweener : Tweener<Vector3>
{
    private Vector3 strength;
    private int points;
    private float randomness;
    private bool fadesOut;

    private int segment;
    private float angle;
    private Vector3 from;
    private Vector3 to;

    internal void SetShape(Vector3 strengthVector, int vibrato, float randomnessDegrees, bool fadeOut)
    {
        strength = strengthVector;
        points = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * duration));
        randomness = Math.Clamp(randomnessDegrees, 0f, 180f);
        fadesOut = fadeOut;
    }

    internal override void ResetState()
    {
        base.ResetState();
        strength = default;
        points = 2;
        randomness = 90f;
        fadesOut = true;
        segment = -1;
        angle = 0f;
        from = to = default;
    }

    private protected override void OnStartup()
    {
        segment = -1;
        angle = Random.Cosmetic.Range(0f, 360f);
    }

    private protected override Vector3 Evaluate(float easedProgress)
    {
        if (easedProgress <= 0f || easedProgress >= 1f) return startValue;
        float x = easedProgress * points;
        int k = Math.Min((int)x, points - 1);
        if (k != segment)
        {
            from = k == segment + 1 ? to : PointAt(k);
            to = PointAt(k + 1);
            segment = k;
        }
        return startValue + Vector3.Lerp(from, to, x - k);
    }

    private Vector3 PointAt(int index)
    {
        if (index <= 0 || index >= points) return Vector3.Zero;
        var random = Random.Cosmetic;
        angle += 180f + random.Range(-randomness, randomness);
        float fade = fadesOut ? 1f - (float)index / points : 1f;
        float radians = angle * Maths.Mathf.Deg2Rad;
        return new Vector3(
            MathF.Cos(radians) * strength.X * fade,
            MathF.Sin(radians) * strength.Y * fade,
            random.Range(-1f, 1f) * strength.Z * fade);
    }

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    private protected override Vector3 Snap(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
}
