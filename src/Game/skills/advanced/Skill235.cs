using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>A skill that rouses the hero with its stat rows for its duration at every cast and fires exactly one shot from under the hero.</summary>
/// <remarks>Casts closer together than the duration stack: each push of the buff runs out on its own.</remarks>
public class Skill235 : SkillBaseController
{
    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    public override void BeforeExecuteSkill()
    {
        base.BeforeExecuteSkill();
        ApplyStats(Duration);
    }

    public override int GetProjectileNumberModify() => 1;
}
