using Game.Skills.Framework;

namespace Game.Skills.Enemy;

/// <summary>A shot of the aimed volley.</summary>
public class ProjectileSkill1008 : AttackBaseController
{
}
