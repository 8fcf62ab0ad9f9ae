namespace Game.Skills.Hero;

/// <summary>Skill 205's blast: a carrier that feeds its hitbox as skill 203's shock does.</summary>
public class ProjectileSkill205 : ProjectileSkill203
{
}
