using System.Collections;
using System.Numerics;
using Engine.Physics;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>A damage area that pulses: on every tick its circle grows from nothing to its full radius, so an enemy is hit when the circle reaches it.</summary>
/// <remarks>Between ticks the collider rests off for a random 1 to 5 ms. The base of the pulsing areas of other skills.</remarks>
public class ProjectileSkill104 : AttackBaseController
{
    public const float MinGapSeconds = 0.001f;
    public const float MaxGapSeconds = 0.005f;

    [NonSerialized] private readonly ReusableWait _tickWait = new();
    [NonSerialized] private readonly ReusableWait _gapWait = new();
    [NonSerialized] private float _growElapsed = -1f;

    protected override void OnDisable()
    {
        _growElapsed = -1f;
        base.OnDisable();
    }

    /// <summary>The tick loop: radius 0, collider on, grow to the full radius over one tick, collider off, a short random rest.</summary>
    public override IEnumerator DOTActive()
    {
        if (ThisCollider2D is not CircleCollider2D circle) yield break;
        if (OriginalCollider2DRadius == 0f) OriginalCollider2DRadius = circle.radius;
        while (AllowDealDOTDamage)
        {
            circle.radius = 0f;
            circle.enabled = true;
            DOTActiveFunction(true);
            // PERF: the growth runs in UpdateMe rather than as a routine per tick, so a tick allocates nothing.
            _growElapsed = 0f;
            ShowRadius(0f);
            yield return _tickWait.For(DOTDelayTime);
            _growElapsed = -1f;
            circle.enabled = false;
            yield return _gapWait.For(GameRandom.Range(MinGapSeconds, MaxGapSeconds));
        }
        circle.enabled = false;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (_growElapsed < 0f || ThisCollider2D is not CircleCollider2D circle) return;
        _growElapsed += EngineTime.deltaTime;
        float t = DOTDelayTime > 0f ? MathF.Min(_growElapsed / DOTDelayTime, 1f) : 1f;
        circle.radius = OriginalCollider2DRadius * t;
        ShowRadius(t);
    }

    private void ShowRadius(float share)
    {
        if (ImageObject != null) ImageObject.transform.localScale = new Vector3(share, share, 1f);
    }
}
