namespace Game.Skills.Hero;

/// <summary>Skill 108's knock-back box: built on the 108 damage box, so it grows on each tick and stays, hurting and pushing with the shared record.</summary>
public class ProjectileSkill108_knockBackBox : ProjectileSkill108_hitbox { }
