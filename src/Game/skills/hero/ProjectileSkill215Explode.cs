using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 215's blast: stands where the bomb went off and hurts through its hit box.</summary>
public class ProjectileSkill215Explode : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) _hitbox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
