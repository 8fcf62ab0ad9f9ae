namespace Game.Skills.Hero;

/// <summary>Skill 205's blast hitbox: grows in as skill 203's does.</summary>
public class ProjectileSkill205_hitbox : ProjectileSkill203_hitbox
{
}
