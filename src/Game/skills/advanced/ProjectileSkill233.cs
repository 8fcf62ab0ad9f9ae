namespace Game.Skills.Advanced;

/// <summary>Skill 233's projectile piece: hands its data to its area as skill 232's does; the skill itself never shows it.</summary>
public class ProjectileSkill233 : ProjectileSkill232
{
}
