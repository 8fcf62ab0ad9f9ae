using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 801's missile: a plain projectile carrying the copied damage.</summary>
public class ProjectileSkill801 : AttackBaseController
{
}
