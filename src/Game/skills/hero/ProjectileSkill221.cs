namespace Game.Skills.Hero;

/// <summary>Skill 221's piece: grows in as <see cref="ProjectileSkill218"/>.</summary>
public class ProjectileSkill221 : ProjectileSkill218
{
}
