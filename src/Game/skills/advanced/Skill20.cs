namespace Game.Skills.Advanced;

/// <summary>Skill 20: the returning volley of <see cref="Skill19"/>; its shot opens the black hole.</summary>
public class Skill20 : Skill19
{
}
