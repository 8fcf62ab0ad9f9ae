using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 52's blast: its child hit box takes the blast's record and does the damage.</summary>
public class ProjectileSkill52 : AttackBaseController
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
