namespace Game.Skills.Advanced;

/// <summary>Skill 112's beam: skill 111's.</summary>
public class ProjectileSkill112 : ProjectileSkill111 { }
