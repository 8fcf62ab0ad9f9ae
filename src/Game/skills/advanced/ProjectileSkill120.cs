using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 120's piece: rides on the hero facing the way it last moved, and carries two hit boxes that share its record.</summary>
/// <remarks>The hit boxes are filled again when the piece takes its tag, so they never keep the template's tag and strike the hero.</remarks>
public class ProjectileSkill120 : AttackBaseController
{
    public AttackBaseController? _hitbox;
    public AttackBaseController? _hitbox2;

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (gameObject.activeSelf) HeroFacing.Face(this);
    }

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        FillHitboxes();
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        FillHitboxes();
    }

    private void FillHitboxes()
    {
        if (AttackData == null) return;
        _hitbox?.SetSubData(this);
        _hitbox2?.SetSubData(this);
    }
}
