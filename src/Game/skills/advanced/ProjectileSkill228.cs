namespace Game.Skills.Advanced;

/// <summary>Skill 228's orb: skill 39's growing orb, on its own template.</summary>
public class ProjectileSkill228 : ProjectileSkill39
{
}
