namespace Game.Skills.Hero;

/// <summary>Skill 31's staff ring, carrying swords that crack and break after a number of hits.</summary>
public class Skill123 : Skill31 { }
