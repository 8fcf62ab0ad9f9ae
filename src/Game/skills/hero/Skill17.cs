using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 17: the base skill; its projectile carries the hit box.</summary>
public class Skill17 : SkillBaseController
{
}
