using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 235's shot: a plain projectile.</summary>
public class ProjectileSkill235 : AttackBaseController
{
}
