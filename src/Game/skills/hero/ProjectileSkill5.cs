using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 5's shot: a plain projectile that flies from its place on the arc to the target point.</summary>
public class ProjectileSkill5 : AttackBaseController
{
}
