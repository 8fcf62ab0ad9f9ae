namespace Game.Skills.Hero;

/// <summary>Skill 108's area: skill 107's, with its own boxes.</summary>
public class ProjectileSkill108 : ProjectileSkill107 { }
