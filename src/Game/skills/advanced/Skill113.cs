using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 113: the base loop and targeting; its shot adds the rest.</summary>
public class Skill113 : SkillBaseController
{
}
