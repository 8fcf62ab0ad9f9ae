using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Lobs a bomb to the aim point on every cooldown; the bomb blasts where it lands or ends.</summary>
public class Skill7 : SkillBaseController
{
    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        IsRotateToTarget = false;
        IsSetTargetPos = true;
    }
}
