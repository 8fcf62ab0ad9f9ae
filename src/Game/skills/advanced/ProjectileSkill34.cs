using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 34's projectile: a plain shot from the place of the explosion that set it off.</summary>
public class ProjectileSkill34 : AttackBaseController
{
}
