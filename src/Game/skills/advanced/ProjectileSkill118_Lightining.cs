namespace Game.Skills.Advanced;

/// <summary>One bolt of skill 118's chain: skill 117's.</summary>
public class ProjectileSkill118_Lightining : ProjectileSkill117_Lightining { }
