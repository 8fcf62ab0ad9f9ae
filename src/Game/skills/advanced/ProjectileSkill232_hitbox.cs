using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>Skill 232's damage area: every damage tick starts as a point and widens while it hits.</summary>
public class ProjectileSkill232_hitbox : PulsingHitBox
{
}
