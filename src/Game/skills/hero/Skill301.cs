using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>A slowing aura carried on the hero: one per volley, always ready to fire.</summary>
public class Skill301 : SkillBaseController
{
    public override int GetProjectileNumberModify() => 1;

    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }
}
