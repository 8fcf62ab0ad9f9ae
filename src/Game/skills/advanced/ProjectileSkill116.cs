using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 116's shot: the base projectile, flying straight and ending at its hit.</summary>
public class ProjectileSkill116 : AttackBaseController
{
}
