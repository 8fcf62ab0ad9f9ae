namespace Game.Skills.Advanced;

/// <summary>Skill 118's chain: skill 117's, with its own bolts.</summary>
public class ProjectileSkill118 : ProjectileSkill117 { }
