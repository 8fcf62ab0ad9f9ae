using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 113's bolt: the base projectile, flying straight at its enemy and ending at its hit.</summary>
public class ProjectileSkill113 : AttackBaseController
{
}
