using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 226's shot: once wired it hands its data to its hitbox, which does the hitting.</summary>
public class ProjectileSkill226 : AttackBaseController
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
