using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Tasks;
using Engine.Tweens;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>
/// Skill 223's beam from the hero: <see cref="_delayDealDamage"/> seconds after it appears its damage box switches on and
/// widens from nothing to <see cref="_hitboxWidth"/> along <see cref="_scaleAnim"/> over <see cref="_scaleTime"/> seconds,
/// then closes again.
/// </summary>
public class ProjectileSkill223 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitboxAtk;
    public BoxCollider2D? _hitbox;
    public float _hitboxWidth = 1f;
    public float _scaleTime = 0.4f;
    public AnimationCurve? _scaleAnim;
    public float _delayDealDamage = 0.15f;

    /// <summary>The box as made: no width, its full length.</summary>
    public Vector2 _hitboxOriginalSize;

    [NonSerialized] private WaitForSeconds? _delay;

    protected override void Awake()
    {
        base.Awake();
        if (_hitbox != null) _hitboxOriginalSize = new Vector2(0f, _hitbox.size.Y);
        _delay = new WaitForSeconds(_delayDealDamage);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        transform.localRotation = Quaternion.Identity;
        StartCoroutine(DelayThenScale());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseBox();
    }

    /// <summary>Switches the damage box on with the beam's data and widens it, one step a frame, then closes it.</summary>
    public IEnumerator ScaleHitbox()
    {
        if (_hitboxAtk == null || _hitbox == null) yield break;
        _hitboxAtk.SetSubData(this);
        float t = 0f, rate = _scaleTime > 0f ? 1f / _scaleTime : float.MaxValue;
        var target = new Vector2(_hitboxWidth, _hitbox.size.Y);
        while (true)
        {
            if (t >= 1f)
            {
                CloseBox();
                yield break;
            }
            t += rate * EngineTime.deltaTime;
            float k = Math.Clamp(_scaleAnim?.Evaluate(t) ?? t, 0f, 1f);
            _hitbox.size = _hitboxOriginalSize + (target - _hitboxOriginalSize) * k;
            yield return null;
        }
    }

    private IEnumerator DelayThenScale()
    {
        yield return _delay;
        yield return ScaleHitbox();
    }

    private void CloseBox()
    {
        if (_hitbox != null) _hitbox.size = _hitboxOriginalSize;
        if (_hitboxAtk != null && _hitboxAtk.gameObject.activeSelf) _hitboxAtk.gameObject.SetActive(false);
    }
}
