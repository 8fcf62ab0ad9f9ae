namespace Game.Skills.Advanced;

/// <summary>Skill 234's shot: skill 232's, on its own template.</summary>
public class ProjectileSkill234 : ProjectileSkill232
{
}
