using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 37's explosion: stands where the bolt went off and hurts through its hit box.</summary>
public class ProjectileSkill37_explode : AttackBaseController
{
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
