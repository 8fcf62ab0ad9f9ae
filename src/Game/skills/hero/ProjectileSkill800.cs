using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The straight-flying shot of skill 800: the base projectile, as its template sets it.</summary>
public class ProjectileSkill800 : AttackBaseController
{
}
