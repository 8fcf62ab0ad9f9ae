namespace Game.Skills.Enemy;

/// <summary>A hazard of field 903.</summary>
public class ProjectileSkill903 : ProjectileSkill901
{
}
