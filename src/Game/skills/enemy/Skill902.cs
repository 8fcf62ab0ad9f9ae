namespace Game.Skills.Enemy;

/// <summary>A hazard field of its own look and data.</summary>
public class Skill902 : Skill901
{
}
