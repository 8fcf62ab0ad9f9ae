/*
 * Plays one timed ring per activation: OnEnable rewinds the clock, Update turns elapsed time into
 * a progress from 0 to 1, and Apply turns that into scale and alpha. At 1 the object deactivates
 * itself, so activating it again replays the effect.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Lines;
using Engine.Timing;

namespace Game.Battle.Fx;

/// <summary>Grows a ring from the hero outwards and fades it, then puts the effect away for its pool.</summary>
public sealed class ShockWaveFx : Behaviour
{
    public LineRenderer? ring;
    public float durationSeconds = 0.5f;
    public float endRadius = 12f;

    [NonSerialized] private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Apply(0);
    }

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        // A zero or negative duration ends on the first update instead of dividing by zero.
        float t = durationSeconds > 0 ? Math.Clamp(elapsed / durationSeconds, 0f, 1f) : 1f;
        Apply(t);
        if (t >= 1f) gameObject.SetActive(false);
    }

    private void Apply(float t)
    {
        // With endRadius 12, half way gives 0.5 + 11.5 * 0.5 = 6.25.
        float radius = 0.5f + (endRadius - 0.5f) * t;
        transform.localScale = new Vector3(radius, radius, 1f);
        if (ring == null) return;
        var color = ring.startColor;
        color.a = 1f - t;
        ring.startColor = ring.endColor = color;
    }
}
