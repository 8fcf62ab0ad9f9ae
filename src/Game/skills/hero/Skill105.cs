using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Throws a bomb at the aim point; it lands with a shake, its sound and a growing explosion.</summary>
public class Skill105 : SkillBaseController
{
    public override void InitTarget()
    {
        base.InitTarget();
        IsSetTargetPos = true;
    }
}
