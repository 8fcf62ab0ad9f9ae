using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 4's shot: the base projectile, flying straight along its facing.</summary>
public class ProjectileSkill4 : AttackBaseController
{
}
