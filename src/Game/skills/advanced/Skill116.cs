namespace Game.Skills.Advanced;

/// <summary>Skill 116: always ready as <see cref="Skill115"/>; its blade is the base shot.</summary>
public class Skill116 : Skill115
{
}
