namespace Game.Skills.Hero;

/// <summary>Skill 217's area: the pulsing damage area of skill 104, unchanged.</summary>
public class ProjectileSkill217 : ProjectileSkill104
{
}
