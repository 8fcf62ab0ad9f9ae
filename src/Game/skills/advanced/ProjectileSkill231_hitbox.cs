using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>Skill 231's damage area: every damage tick starts as a point and widens while it hits.</summary>
public class ProjectileSkill231_hitbox : PulsingHitBox
{
}
