using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 3's shot: the base projectile, flying straight along its facing.</summary>
public class ProjectileSkill3 : AttackBaseController
{
}
