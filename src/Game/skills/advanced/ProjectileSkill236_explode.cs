using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 236's burst: stands where the trap went off and hurts through its hit box.</summary>
public class ProjectileSkill236_explode : AttackBaseController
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
