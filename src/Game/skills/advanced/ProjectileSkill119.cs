using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 119's piece: a child of the hero that turns every frame to the way the hero last moved.</summary>
public class ProjectileSkill119 : AttackBaseController
{
    public override void UpdateMe()
    {
        base.UpdateMe();
        if (gameObject.activeSelf) HeroFacing.Face(this);
    }
}
