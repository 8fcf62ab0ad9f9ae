using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 231's strike: once wired, it hands its data to its pulsing damage area and to its stat zone and switches both on.</summary>
public class ProjectileSkill231 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitBox;
    public AttackBaseController? _bonusStat;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _hitBox?.SetSubData(this);
        _bonusStat?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        if (_bonusStat != null && _bonusStat.gameObject.activeSelf) _bonusStat.gameObject.SetActive(false);
        base.OnDisable();
    }
}
