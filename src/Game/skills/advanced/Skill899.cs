using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 899: its pieces ride on the hero and always point the way the hero last moved.</summary>
public class Skill899 : SkillBaseController
{
    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = HeroFacing.Parent(CharacterTransform);
    }
}
