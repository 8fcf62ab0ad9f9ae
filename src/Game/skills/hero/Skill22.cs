namespace Game.Skills.Hero;

/// <summary>Skill 22: the spread volley of <see cref="Skill21"/>; its projectile adds the rest.</summary>
public class Skill22 : Skill21
{
}
