using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>An aimed shot that is all template: the base loop fires its projectiles at the nearest enemy.</summary>
public class Skill800 : SkillBaseController
{
}
