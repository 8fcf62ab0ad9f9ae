using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 227's shot: on enable its hit box takes the shot's data and hurts.</summary>
public class ProjectileSkill227 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitBox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null && _hitBox != null) _hitBox.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
