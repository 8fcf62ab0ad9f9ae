using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 114: the base loop and targeting; its shot adds the rest.</summary>
public class Skill114 : SkillBaseController
{
}
