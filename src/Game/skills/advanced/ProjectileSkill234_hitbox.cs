namespace Game.Skills.Advanced;

/// <summary>Skill 234's damage area: skill 232's, on its own template.</summary>
public class ProjectileSkill234_hitbox : ProjectileSkill232_hitbox
{
}
