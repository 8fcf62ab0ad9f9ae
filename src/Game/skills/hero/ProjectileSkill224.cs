using System.Collections;
using Engine.Tasks;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>
/// Skill 224's strike: two hitboxes that each switch on with the strike's data after their own delay and off again after
/// their own time; switching the strike off cancels what is still pending.
/// </summary>
public class ProjectileSkill224 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitBox1;
    public AttackBaseController? _hitBox2;
    public float _hitBox1Delay;
    public float _hitBox2Delay = 0.3f;
    public float _hitBox1ActiveTime = 0.2f;
    public float _hitBox2ActiveTime = 0.2f;

    // PERF: the four waits are made once; a strike allocates no wait when it appears.
    [NonSerialized] private WaitForSeconds? _delay1, _delay2, _active1, _active2;

    protected override void Awake()
    {
        base.Awake();
        _hitBox1?.gameObject.SetActive(false);
        _hitBox2?.gameObject.SetActive(false);
        _delay1 = new WaitForSeconds(_hitBox1Delay);
        _delay2 = new WaitForSeconds(_hitBox2Delay);
        _active1 = new WaitForSeconds(_hitBox1ActiveTime);
        _active2 = new WaitForSeconds(_hitBox2ActiveTime);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        if (_hitBox1 != null) StartCoroutine(Strike(_hitBox1, _delay1!, _active1!));
        if (_hitBox2 != null) StartCoroutine(Strike(_hitBox2, _delay2!, _active2!));
    }

    protected override void OnDisable()
    {
        if (_hitBox1 != null && _hitBox1.gameObject.activeSelf) _hitBox1.gameObject.SetActive(false);
        if (_hitBox2 != null && _hitBox2.gameObject.activeSelf) _hitBox2.gameObject.SetActive(false);
        base.OnDisable();
    }

    private IEnumerator Strike(AttackBaseController hitbox, WaitForSeconds delay, WaitForSeconds active)
    {
        yield return delay;
        hitbox.SetSubData(this);
        yield return active;
        if (hitbox.gameObject.activeSelf) hitbox.gameObject.SetActive(false);
    }
}
