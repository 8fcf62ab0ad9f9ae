using System.Numerics;
using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Framework;

/// <summary>A pooled flash (muzzle or impact) that swells a little and hides itself after <see cref="Seconds"/> of battle time.</summary>
/// <remarks>Counts down in its own update rather than a routine, so showing one allocates nothing.</remarks>
public sealed class SelfHidingEffect : Behaviour
{
    public float Seconds = 0.15f;
    public float StartScale = 0.6f;
    public float EndScale = 1.2f;

    [NonSerialized] private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        transform.localScale = new Vector3(StartScale, StartScale, 1f);
    }

    protected override void Update()
    {
        _elapsed += EngineTime.deltaTime;
        float k = Seconds > 0f ? MathF.Min(1f, _elapsed / Seconds) : 1f;
        float s = StartScale + (EndScale - StartScale) * k;
        transform.localScale = new Vector3(s, s, 1f);
        if (_elapsed >= Seconds) gameObject.SetActive(false);
    }
}
