using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>Skill 229's strike: on enable its hit box takes the strike's data, and <see cref="ExplodeDelaySeconds"/> later it raises <c>OnExplode</c>, hit or not.</summary>
/// <remarks>A strike switched off sooner raises nothing; the wait counts down in the frame step, so an enable allocates nothing.</remarks>
public class ProjectileSkill229 : AttackBaseController
{
    public const float ExplodeDelaySeconds = 0.2f;

    // Template state.
    public AttackBaseController? _hitBox;

    [NonSerialized] private float _explodeLeft = -1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        _explodeLeft = -1f;
        if (AttackData == null) return;
        if (_hitBox != null) _hitBox.SetSubData(this);
        _explodeLeft = ExplodeDelaySeconds;
    }

    protected override void OnDisable()
    {
        _explodeLeft = -1f;
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }

    public override void UpdateMe()
    {
        if (_explodeLeft > 0f)
        {
            _explodeLeft -= EngineTime.deltaTime;
            if (_explodeLeft <= 0f)
            {
                _explodeLeft = -1f;
                RaiseEvent(EventTypes.OnExplode);
                if (!gameObject.activeSelf) return;
            }
        }
        base.UpdateMe();
    }
}
