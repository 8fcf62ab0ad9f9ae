using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>Skill 213's shot: skill 17's hit-box shot, unchanged.</summary>
public class ProjectileSkill213 : ProjectileSkill17
{
}
