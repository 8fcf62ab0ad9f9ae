namespace Game.Skills.Enemy;

/// <summary>A hazard of field 902.</summary>
public class ProjectileSkill902 : ProjectileSkill901
{
}
