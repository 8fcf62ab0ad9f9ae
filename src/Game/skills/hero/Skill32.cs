using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 32: the base skill; its projectile carries the hit box.</summary>
public class Skill32 : SkillBaseController
{
}
