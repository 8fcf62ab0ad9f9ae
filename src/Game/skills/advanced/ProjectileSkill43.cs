using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>
/// A strike that stands at its aim, switches its hit box on <see cref="_delayDealDamage"/> seconds after it shows, and
/// raises <c>OnExplode</c> once, when it ends. The base of skill 44's strike.
/// </summary>
/// <remarks>The wait counts down in the frame step, so an enable allocates nothing; a strike hidden directly (its skill
/// switched off) ends without raising anything.</remarks>
public class ProjectileSkill43 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitBox;
    public float _delayDealDamage = 0.3f;

    [NonSerialized] public bool _isTrigger;
    [NonSerialized] private float _hitBoxLeft = -1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        _isTrigger = false;
        _hitBoxLeft = -1f;
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        if (AttackData == null) return;
        if (!AllowMove && !SkillBaseController.IsNoTarget(TargetPos)) transform.position = TargetPos;
        if (_delayDealDamage <= 0f) ShowHitBox();
        else _hitBoxLeft = _delayDealDamage;
    }

    protected override void OnDisable()
    {
        _hitBoxLeft = -1f;
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }

    public override void UpdateMe()
    {
        if (_hitBoxLeft > 0f)
        {
            _hitBoxLeft -= EngineTime.deltaTime;
            if (_hitBoxLeft <= 0f)
            {
                _hitBoxLeft = -1f;
                ShowHitBox();
            }
        }
        base.UpdateMe();
    }

    public override void SetActive(bool isActive)
    {
        bool wasOn = gameObject.activeSelf;
        base.SetActive(isActive);
        if (isActive || !wasOn || _isTrigger) return;
        _isTrigger = true;
        RaiseEvent(EventTypes.OnExplode);
    }

    private void ShowHitBox()
    {
        if (_hitBox != null) _hitBox.SetSubData(this);
    }
}
