namespace Game.Skills.Enemy;

/// <summary>A hazard of field 905.</summary>
public class ProjectileSkill905 : ProjectileSkill901
{
}
