using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>Skill 42's shot: a pulse shot as skill 41's, with its pulsing hit box.</summary>
public class ProjectileSkill42 : ProjectileSkill41
{
}
