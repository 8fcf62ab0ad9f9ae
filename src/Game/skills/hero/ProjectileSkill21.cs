using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 21's shot: the base projectile, flying straight at the enemy its volley gave it.</summary>
public class ProjectileSkill21 : AttackBaseController
{
}
