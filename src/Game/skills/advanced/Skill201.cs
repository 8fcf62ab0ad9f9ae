using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Hero 1's ultimate: one growing projectile per shot, fired as soon as the ultimate starts, enemy or not.</summary>
public class Skill201 : HeroUltimateSkillBaseController
{
    public override int GetProjectileNumberModify() => 1;

    public override bool CheckCondition() => true;
}
