using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>The shot of skills 232 and 234: once wired, it hands its data to its pulsing damage area and switches it on.</summary>
public class ProjectileSkill232 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitBox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) _hitBox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
