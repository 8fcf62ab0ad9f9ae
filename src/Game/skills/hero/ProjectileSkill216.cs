using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 216's piece on the hero: at every spawn it hands its data to its pulsing hitbox, which switches it on.</summary>
public class ProjectileSkill216 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        _hitbox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
