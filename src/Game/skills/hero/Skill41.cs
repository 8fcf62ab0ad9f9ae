namespace Game.Skills.Hero;

/// <summary>Skill 41: the spread volley of <see cref="Skill21"/>; its projectile adds the rest.</summary>
public class Skill41 : Skill21
{
}
