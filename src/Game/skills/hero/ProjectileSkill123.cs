namespace Game.Skills.Hero;

/// <summary>Skill 123's carrier: skill 31's, hanging swords instead of staffs.</summary>
public class ProjectileSkill123 : ProjectileSkill31 { }
