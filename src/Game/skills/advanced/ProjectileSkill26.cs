using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 26's projectile: a plain shot.</summary>
public class ProjectileSkill26 : AttackBaseController
{
}
