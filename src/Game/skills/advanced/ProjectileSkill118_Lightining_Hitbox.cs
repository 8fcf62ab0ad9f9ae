namespace Game.Skills.Advanced;

/// <summary>The hit box of skill 118's bolts: skill 117's.</summary>
public class ProjectileSkill118_Lightining_Hitbox : ProjectileSkill117_Lightining_Hitbox { }
