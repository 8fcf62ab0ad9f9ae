using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 212's projectile: in a spread volley, every one with an odd index turns a further half turn and flies the other way.</summary>
public class ProjectileSkill212 : AttackBaseController
{
    public override void UpdateAngle(float spread, int i, int numberBullet)
    {
        base.UpdateAngle(spread, i, numberBullet);
        if (i % 2 == 1) TurnBy(180f);
    }
}
