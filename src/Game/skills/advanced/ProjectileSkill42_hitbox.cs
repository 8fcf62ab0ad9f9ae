using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>The pulsing hit box of skill 42's shot.</summary>
public class ProjectileSkill42_hitbox : ProjectileSkill41_hitbox
{
}
