using Game.Skills.Framework;

namespace Game.Skills.Enemy;

/// <summary>Falling hazards: the base loop sends volleys that travel down; on a bounded map each starts at its own random spot.</summary>
public class Skill904 : SkillBaseController
{
    public override void InitTarget()
    {
        base.InitTarget();
        TargetFromPos = EnvironmentPlacement.OnMap(TargetFromPos);
    }
}
