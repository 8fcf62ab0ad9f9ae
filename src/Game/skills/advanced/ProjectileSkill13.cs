using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 13's shot: the base projectile, flying straight and ending at its hit.</summary>
public class ProjectileSkill13 : AttackBaseController
{
}
