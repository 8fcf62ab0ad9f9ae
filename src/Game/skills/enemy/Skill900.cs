using Game.Skills.Framework;

namespace Game.Skills.Enemy;

/// <summary>Meteor strikes: the base loop drops marked meteors; on a bounded map each starts at its own random spot.</summary>
public class Skill900 : SkillBaseController
{
    public override void InitTarget()
    {
        base.InitTarget();
        TargetFromPos = EnvironmentPlacement.OnMap(TargetFromPos);
    }
}
