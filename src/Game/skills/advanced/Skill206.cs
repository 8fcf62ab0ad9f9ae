using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>An arrow-strike ultimate with its own configured damage: the ultimate base alone; its strike carries the behaviour.</summary>
public class Skill206 : HeroUltimateSkillBaseController
{
}
