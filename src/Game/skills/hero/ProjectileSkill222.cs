namespace Game.Skills.Hero;

/// <summary>Skill 222's area: the pulsing damage area of skill 104, unchanged.</summary>
public class ProjectileSkill222 : ProjectileSkill104
{
}
