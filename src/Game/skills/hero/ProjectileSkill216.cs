using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 216's piece on the hero: at every spawn it hands its data to its pulsing hitbox, which switches it on.</summary>
/// <remarks>
/// The hand-over comes before the skill gives the piece its side, so the tag set afterwards is passed on to the hitbox:
/// otherwise a fresh pooled piece's hitbox keeps the template's empty tag and its ticks hurt the hero it sits on.
/// </remarks>
public class ProjectileSkill216 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        _hitbox?.SetSubData(this);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(tag);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }
}
