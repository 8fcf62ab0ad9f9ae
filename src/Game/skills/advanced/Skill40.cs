using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 40: the base loop and targeting; its shot adds the rest.</summary>
public class Skill40 : SkillBaseController
{
}
