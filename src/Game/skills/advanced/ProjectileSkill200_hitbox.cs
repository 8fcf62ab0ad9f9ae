using Engine.Physics;
using Engine.Maths;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>
/// Skill 200's hit ring: on every tick its radius runs linearly from where it is to the full radius over the tick,
/// and drops to 0 when the tick window closes; so from the second tick on each tick is a ring expanding from the
/// centre, while the very first tick of a new hitbox starts at full radius.
/// </summary>
/// <remarks>PERF: the growth runs in the frame step, not a routine per tick, so a tick allocates nothing.</remarks>
public class ProjectileSkill200_hitbox : AttackBaseController
{
    [NonSerialized] private float _growElapsed = -1f;
    [NonSerialized] private float _growFrom;

    protected override void OnEnable()
    {
        base.OnEnable();
        transform.localScale = System.Numerics.Vector3.One;
    }

    protected override void OnDisable()
    {
        _growElapsed = -1f;
        base.OnDisable();
    }

    public override void DOTActiveFunction(bool isActive)
    {
        if (ThisCollider2D is not CircleCollider2D circle) return;
        if (isActive)
        {
            _growFrom = circle.radius;
            _growElapsed = 0f;
            return;
        }
        _growElapsed = -1f;
        circle.radius = 0f;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (_growElapsed < 0f || ThisCollider2D is not CircleCollider2D circle) return;
        _growElapsed += EngineTime.deltaTime;
        float t = DOTDelayTime > 0f ? Mathf.Clamp01(_growElapsed / DOTDelayTime) : 1f;
        circle.radius = _growFrom + (OriginalCollider2DRadius - _growFrom) * t;
        if (t >= 1f) _growElapsed = -1f;
    }
}
