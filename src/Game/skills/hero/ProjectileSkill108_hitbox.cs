namespace Game.Skills.Hero;

/// <summary>Skill 108's damage box: skill 107's.</summary>
public class ProjectileSkill108_hitbox : ProjectileSkill107_hitbox { }
